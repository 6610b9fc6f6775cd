namespace Showroom.App.UI;

/// <summary>Watches the screen's orientation, ten times a second, and broadcasts each change.</summary>
public sealed class ScreenOrientationChange : Component
{
    private const float PollSeconds = 0.1f;

    private ScreenOrientation _currentOrientation;

    public static event Action<ScreenOrientation>? onScreenOrientationChange;

    public static ScreenOrientationChange instance { get; private set; } = null!;

    public static ScreenOrientation CurrentOrientation => instance._currentOrientation;

    public void ToPortrait() => Broadcast(ScreenOrientation.Portrait);

    public void ToLandscape() => ToLandscapeLeft();

    public void ToLandscapeLeft() => Broadcast(ScreenOrientation.LandscapeLeft);

    public void ToLandscapeRight() => Broadcast(ScreenOrientation.LandscapeRight);

    // Taken now, not on the first frame: the panels lay themselves out on waking, and the window may turn in between.
    protected override void OnWake() => (instance, _currentOrientation) = (this, Screen.Orientation);

    protected override void OnStart() => Run(Poll());

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            if (Screen.Orientation != _currentOrientation)
                Broadcast(Screen.Orientation);

            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void Broadcast(ScreenOrientation orientation)
    {
        _currentOrientation = orientation;
        onScreenOrientationChange?.Invoke(orientation);
        WidgetLayer.Current.LayOut();
    }
}
