namespace Showroom.App.UI;

/// <summary>Keeps its object on the screen over a point in the world.</summary>
public sealed class EntranceArrow : Component
{
    public SceneObject? target { get; set; }

    private SceneObject arrow => Owner;

    /// <summary>The height at the foot of the arrow's box that it leaves empty, in points: where its point ends above it.</summary>
    public float BareBelow { get; set; }

    /// <summary>Whether the arrow, as shown, stands over part of a box, given in its own axes and placed in the world.</summary>
    public bool Covers(Box3 bounds, in Matrix4x4 toWorld)
    {
        if (!Owner.IsLive || Owner.Get<Box>() is not { } shown || Camera.Main is not { } camera)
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
        if (target is not null && Camera.Main is { } camera)
            arrow.Position = camera.ToScreen(target.Position);
    }
}
