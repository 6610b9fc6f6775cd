namespace Showroom.Desktop.Rendering;

/// <summary>A camera's geometry for one picture. Shaders work with offsets from the eye, which stay exact far from the origin.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera, int width, int height)
    {
        var size = new Vector2(width, height);
        var projection = camera.Projection(size);
        var turn = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);
        bool isFlat = camera.FlatHalfHeight is not null;

        Eye = camera.Owner.Position;
        LayerMask = camera.LayerMask;
        Frustum = new(camera.View * projection);
        EyeToClip = Matrix4x4.Transpose(turn) * projection;
        ParallelGaze = isFlat ? new(camera.Owner.Forward, 1) : default;
        Viewer = isFlat ? new(-camera.Owner.Forward, 0) : new(Eye, 1);

        // In perspective this reaches the plane one metre ahead; dividing by a fragment's w goes the rest of the way.
        var half = new Vector2(1 / projection.M11, 1 / projection.M22);
        var pixelToView = Matrix4x4.CreateScale(new Vector3(2 * half / size, isFlat ? camera.Far - camera.Near : 0));
        pixelToView.Translation = new(-half, isFlat ? camera.Near : 1);
        PixelToEye = pixelToView * turn;
    }

    public Vector3 Eye { get; }
    public int LayerMask { get; }
    public Frustum Frustum { get; }
    public Matrix4x4 EyeToClip { get; }
    public Matrix4x4 PixelToEye { get; }
    public Vector4 ParallelGaze { get; }

    /// <summary>What triangles must face to be seen: the eye, or for an orthographic camera the direction to it.</summary>
    public Vector4 Viewer { get; }
}
