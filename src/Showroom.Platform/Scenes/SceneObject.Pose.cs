/*
 * Keeps an object's pose as local position, rotation and scale, and derives the world matrix from
 * them only when it is read. A changed local part, or a new parent, marks the object and its
 * branch stale through PoseChanged; the next read of WorldMatrix or PoseVersion runs Recompute,
 * which pulls in the parent's matrix first. World-space setters convert to local values, so the
 * local parts stay the only source.
 */
namespace Showroom.Platform.Scenes;

public sealed partial class SceneObject
{
    Matrix4x4 world;
    bool worldIsStale = true;
    int poseVersion;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, Quaternion.Normalize(value)); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Turn.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix has no inverse, such as one scaled to zero on an axis,
        // ToLocal gives zero and the object lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Multiplies rotations up the parent chain instead of reading the matrix, so scale never
        // distorts the result.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Turn.FromEuler(value);
    }

    /// <summary>
    /// Row lengths carry no sign: a scale of -2 reads as 2.
    /// </summary>
    public Vector3 WorldScale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length(), WorldMatrix.Z.Length());
    public Vector3 Forward => Rotation.Apply(Axis.Forward);
    public Vector3 Right => Rotation.Apply(Axis.Right);
    public Vector3 Up => Rotation.Apply(Axis.Up);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
                Recompute();
            return ref world;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion
    {
        // Recomputing first lets a pending change count; three moves between two readings raise
        // the number by one.
        get
        {
            if (worldIsStale)
                Recompute();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis towards a point; standing on the point changes nothing.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Unit is var direction && direction != Vector3.Zero)
            Rotation = Turn.Facing(direction, up);
    }

    /// <summary>Carries the object round an axis through a point, turning it as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Turn.Around(axis, degrees);
        Position = centre + turn.Apply(Position - centre);
        Rotation = turn * Rotation;
    }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        PoseChanged();
    }

    void PoseChanged()
    {
        // Below a stale object everything is stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.PoseChanged();
    }

    void Recompute()
    {
        // Scale applies first, then rotation, position and parent: with scale 2 and position
        // (5,0,0), local (1,0,0) becomes (7,0,0) in the parent's space.
        world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = LocalPosition;
        if (Parent is not null)
            world *= Parent.WorldMatrix;
        worldIsStale = false;
        poseVersion++;
    }
}
