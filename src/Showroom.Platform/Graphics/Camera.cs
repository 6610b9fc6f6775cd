namespace Showroom.Platform.Graphics;

/// <summary>A view of the scene along its object's forward axis, filling the screen.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The site camera; nothing while it is disabled.</summary>
    public static Camera? Main => Stage.Current.Roster<Camera>().Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Degrees across the screen's shorter side.</summary>
    public float ViewAngle { get; set; } = 60;

    /// <summary>When set, the camera is orthographic and sees this many metres above its axis.</summary>
    public float? FlatHalfHeight { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 2000;
    public int LayerSet { get; set; } = Layers.All;

    /// <summary>Cameras draw in ascending order.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Whether it starts from the sky, or draws over what earlier cameras left.</summary>
    public bool DrawsSky { get; set; } = true;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>The projection for a picture of some size, with depth from −1 to 1.</summary>
    public Matrix4x4 Projection(Vector2 size)
    {
        var half = HalfExtent(size);
        var depth = Far - Near;
        return FlatHalfHeight is null
            ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0)
            : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1);
    }

    public Matrix4x4 ViewProjection(Vector2 size) => View * Projection(size);

    /// <summary>The screen position of a world point, with its distance ahead of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var across = seen.AsVector2() / (FlatHalfHeight is null ? seen.Z : 1) / HalfExtent(Screen.Size);
        return new((across + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    /// <summary>The world point at a screen position, some distance ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float distance)
    {
        var across = (screenPoint / Screen.Size * 2 - Vector2.One) * HalfExtent(Screen.Size);
        return Owner.Position + Owner.Rotation.Apply(new(across * (FlatHalfHeight is null ? distance : 1), distance));
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint, Near);
        return new(origin, ToWorld(screenPoint, Far) - origin);
    }

    /// <summary>Half the picture's width and height: in metres when flat, otherwise at one metre's distance.</summary>
    Vector2 HalfExtent(Vector2 size) => FlatHalfHeight is { } height
        ? size / size.Y * height
        : size / MathF.Min(size.X, size.Y) * MathF.Tan(float.DegreesToRadians(ViewAngle / 2));
}
