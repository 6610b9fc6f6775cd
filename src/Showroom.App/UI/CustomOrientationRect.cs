namespace Showroom.App.UI;

/// <summary>Puts a box where its portrait or its landscape template is.</summary>
public class CustomOrientationRect : OrientationListener
{
    public required Box _currentRect { get; init; }

    public required Box _portPos { get; init; }

    public required Box _landPos { get; init; }

    protected override void OnOrientation(ScreenOrientation orientation) =>
        _currentRect.PlaceLike(orientation.Pick(_portPos, _landPos));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnOrientation(Screen.Orientation);
    }
}
