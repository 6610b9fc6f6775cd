namespace Showroom.App.Content.Poi.Older;

/// <summary>Tells whoever listens that a control over the map has been taken hold of, or let go.</summary>
public sealed class EventTrigerPoiSender : Component
{
    public delegate void BlockDelegate();

    public delegate void ReleaseDelegate();

    public static event BlockDelegate? OnBlock;
    public static event ReleaseDelegate? OnRelease;

    public void BlockAct() => OnBlock?.Invoke();

    public void ReleaseAct() => OnRelease?.Invoke();
}
