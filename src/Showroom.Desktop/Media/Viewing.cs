namespace Showroom.Desktop.Media;

/// <summary>A camera that looks at a point from some distance; angles are in degrees.</summary>
internal readonly record struct Viewing(Vector3 Target, float Yaw, float Pitch, float Distance)
{
    /// <summary>Where the app's camera stands when the opening ends.</summary>
    public static Viewing Overview { get; } = new(new(0, 18, 0), 162, 26, 200);

    public void Place(SceneObject camera)
    {
        camera.Euler = new(Pitch, Yaw, 0);
        camera.Position = Target - camera.Forward * Distance;
    }

    public Viewing Towards(Viewing other, float share) => new(
        Vector3.Lerp(Target, other.Target, share),
        float.Lerp(Yaw, other.Yaw, share),
        float.Lerp(Pitch, other.Pitch, share),
        Distance * MathF.Pow(other.Distance / Distance, share));
}
