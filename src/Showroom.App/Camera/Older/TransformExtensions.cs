namespace Showroom.App.Cameras.Older;

/// <summary>Turns an object towards a point while keeping it level.</summary>
public static class TransformExtensions
{
    public static void LookAtXZ(this SceneObject transform, Vector3 point) => transform.Rotation = Heading(transform, point);

    /// <summary>Turns by at most <paramref name="speed"/> degrees.</summary>
    public static void LookAtXZ(this SceneObject transform, Vector3 point, float speed)
    {
        var (now, wanted) = (transform.Rotation, Heading(transform, point));
        transform.Rotation = Blend.Arc(now, wanted, Blend.Progress(speed, now.DegreesTo(wanted)));
    }

    private static Quaternion Heading(SceneObject from, Vector3 point) => Turn.Facing((point - from.Position).Level);
}
