namespace Showroom.App.UI;

/// <summary>A component that follows the screen's orientation while enabled, starting with the current one.</summary>
public abstract class OrientationListener : Component
{
    protected abstract void OnOrientation(ScreenOrientation orientation);

    protected override void OnEnabled()
    {
        ScreenOrientationChange.onScreenOrientationChange += OnOrientation;
        OnOrientation(Screen.Orientation);
    }

    protected override void OnDisabled() => ScreenOrientationChange.onScreenOrientationChange -= OnOrientation;
}
