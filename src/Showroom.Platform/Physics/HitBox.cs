namespace Showroom.Platform.Physics;

/// <summary>A box in its object's space. Unless given a size it fits the object's mesh, or is a unit cube.</summary>
public sealed class HitBox : HitShape
{
    Vector3? centre;
    Vector3? size;

    public Vector3 Centre
    {
        get => centre ?? Fitted.Centre;
        set => centre = value;
    }

    public Vector3 Size
    {
        get => size ?? Fitted.Size;
        set => size = value;
    }

    internal override Box3 LocalBounds => Box3.Around(Centre, Size);

    Box3 Fitted => (Owner?.Get<MeshView>()?.Mesh ?? Shapes.Cube).Bounds;

    public override void FixForm() => (centre, size) = (Centre, Size);

    private protected override float? Hit(Vector3 origin, Vector3 direction) =>
        LocalBounds.Entry(origin, direction) is >= 0 and var distance ? distance : null;
}
