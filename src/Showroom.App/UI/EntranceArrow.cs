namespace Showroom.App.UI;

/// <summary>Keeps its object on the screen over a point in the world.</summary>
public sealed class EntranceArrow : Component
{
    public SceneObject? target { get; set; }

    private SceneObject arrow => Owner;

    /// <summary>The height at the foot of the arrow's box that it leaves empty, in points: where its point ends above it.</summary>
    public float BareBelow { get; set; }

    /// <summary>
    /// Which way the target looks out, level, if it can be seen from one side only; the arrow fades as the camera goes round
    /// to its back, where it would stand over a wall that hides what it points at.
    /// </summary>
    public Vector2? Facing { get; set; }

    /// <summary>How much of the arrow shows: less as the camera goes round behind what it points at.</summary>
    public float Shown { get; private set; } = 1;

    /// <summary>Whether the arrow, as shown, stands over part of a box, given in its own axes and placed in the world.</summary>
    public bool Covers(Box3 bounds, in Matrix4x4 toWorld)
    {
        if (!Owner.IsLive || Shown <= 0 || Owner.Get<Box>() is not { } shown || Camera.Main is not { } camera)
            return false;

        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.ToScreen(Vector3.Transform(
                new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z),
                toWorld));
            if (point.Z <= 0)
                return false;

            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        var drawn = shown.ScreenArea;
        drawn = new(drawn.Min + new Vector2(0, BareBelow), drawn.Size - new Vector2(0, BareBelow));
        return drawn.Overlaps(new Area(min, max - min));
    }

    // After the camera's own late step: placed before it, the pin stood where the lobby was in the last picture, and in
    // the first frame of a flight from tower to tower, on the tower being left.
    protected override void OnLateFrame()
    {
        if (target is null || Camera.Main is not { } camera)
            return;

        arrow.Position = camera.ToScreen(target.Position);
        var towards = camera.Owner.Position - target.Position;
        Shown = Facing is { } facing && new Vector2(towards.X, towards.Z) is { } level && level != Vector2.Zero
            ? Math.Clamp(Vector2.Dot(Vector2.Normalize(level), facing) * 3 + 1, 0, 1)
            : 1;
        Owner.Get<Group>()?.Alpha = Shown;
    }
}
