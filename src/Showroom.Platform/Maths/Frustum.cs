namespace Showroom.Platform.Maths;

/// <summary>The volume a camera sees, from a view-projection matrix whose depth runs from −1 to 1.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool MayShow(in Box3 box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w + z) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
