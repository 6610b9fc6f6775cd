/*
 * Follows a single finger from the object it lands on to the one it leaves, remembering the first
 * between calls of Detect.
 */
namespace Showroom.Platform.Physics;

/// <summary>Turns a lone finger on a shape into calls of its <see cref="IPressListener"/>s.</summary>
sealed class Presses
{
    SceneObject? pressed;

    public void Detect()
    {
        if (Touches.Count != 1 || Touches.At(0).HasTravelled)
        {
            // Forgetting the object here means that a finger left over from two cannot tap; only a
            // new touch sets it again.
            pressed = null;
            return;
        }

        var touch = Touches.At(0);
        if (touch.Stage == TouchStage.Began)
        {
            // A touch that began over the widgets stores null, so its end is no tap either.
            pressed = touch.OverUi ? null : ObjectAt(touch.Position);
            pressed?.Notify<IPressListener, Finger>(touch, static (listener, _) => listener.OnPressed());
        }
        else if (touch.Stage == TouchStage.Ended && pressed is not null && pressed == ObjectAt(touch.Position))
        {
            pressed.Notify<IPressListener, Finger>(touch, static (listener, _) => listener.OnTapped());
        }
    }

    static SceneObject? ObjectAt(Vector2 point) =>
        Camera.Main is { } camera ? Rays.Cast(camera.RayThrough(point))?.Object : null;
}
