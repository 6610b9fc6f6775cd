namespace Showroom.Platform.Input.Gestures;

/// <summary>Remembers which fingers came down on its object's shape.</summary>
public sealed class Grabbable : Component
{
    readonly HashSet<int> holders = [];

    /// <summary>The camera it is seen through; the main camera when unset.</summary>
    public Camera? Camera { get; set; }

    /// <summary>While it is selected, every finger holds it, wherever that came down.</summary>
    public bool IsSelected { get; set; }

    public bool IsHeldBy(Finger finger) => IsSelected || holders.Contains(finger.Id);

    protected override void OnFrame()
    {
        foreach (var finger in Touches.All)
        {
            if (finger.IsLifted)
                holders.Remove(finger.Id);
            else if (finger.Stage == TouchStage.Began && IsAt(finger.Position))
                holders.Add(finger.Id);
        }
    }

    protected override void OnDisabled() => holders.Clear();

    bool IsAt(Vector2 point) => (Camera ?? Camera.Main) is { } camera && Rays.Cast(camera.RayThrough(point))?.Object == Owner;
}
