namespace Showroom.Desktop.Rendering;

/// <summary>A camera's geometry for one picture. Offsets from the eye stay exact far from the origin.</summary>
internal readonly struct Viewpoint
{
    private readonly int layers;

    /// <summary>A shift of the picture by a fraction of a pixel, in pixels; culling and the sky ignore so little.</summary>
    public Viewpoint(Camera camera, int width, int height, Vector2 shift = default)
    {
        var size = new Vector2(width, height);
        var projection = camera.Projection(size);
        var turn = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);
        bool isFlat = camera.FlatHalfHeight is not null;

        Eye = camera.Owner.Position;
        PixelsPerMetre = projection.M22 * height / 2;
        layers = camera.LayerSet;
        NearReach = camera.Near * new Vector3(1 / projection.M11, 1 / projection.M22, 1).Length();
        Frustum = new(camera.View * projection);
        UnshiftedEyeToClip = Matrix4x4.Transpose(turn) * projection;
        EyeToClip = shift == default
            ? UnshiftedEyeToClip
            : UnshiftedEyeToClip * Matrix4x4.CreateTranslation(2 * shift.X / width, 2 * shift.Y / height, 0);
        ParallelGaze = isFlat ? new(camera.Owner.Forward, 1) : default;
        Viewer = isFlat ? new(-camera.Owner.Forward, 0) : new(Eye, 1);
        ClipToEye = Matrix4x4.CreateScale(isFlat ? Vector3.One : new(1 / projection.M11, 1 / projection.M22, 1)) * turn;
    }

    public Vector3 Eye { get; }

    /// <summary>In perspective, at a distance of one metre.</summary>
    public float PixelsPerMetre { get; }

    /// <summary>How far from the eye the near plane's corners are.</summary>
    public float NearReach { get; }

    public Frustum Frustum { get; }
    public Matrix4x4 EyeToClip { get; }
    public Matrix4x4 UnshiftedEyeToClip { get; }
    public Matrix4x4 ClipToEye { get; }
    public Vector4 ParallelGaze { get; }

    /// <summary>What triangles must face to be seen: the eye, or for an orthographic camera the direction to it.</summary>
    public Vector4 Viewer { get; }

    public bool Shows(MeshView view) => Layers.Holds(layers, view.Owner.Layer);
}
