namespace Showroom.Demo.Modelling;

/// <summary>Where shapes are being put: nested moves, turns and scalings, each undone at the end of its using block.</summary>
public sealed class Placement
{
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>Applies a transform that keeps shapes unmirrored and their proportions unchanged.</summary>
    public Scope Push(Matrix4x4 transform)
    {
        var scope = new Scope(this, Matrix);
        Matrix = transform * Matrix;
        return scope;
    }

    /// <summary>Yaw is in degrees, clockwise on a map.</summary>
    public Scope Push(Vector3 position, float yaw, float scale) => Push(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Restores the placement that held before.</summary>
    public readonly struct Scope(Placement placement, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => placement.Matrix = before;
    }
}
