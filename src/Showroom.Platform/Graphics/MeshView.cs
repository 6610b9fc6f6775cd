namespace Showroom.Platform.Graphics;

/// <summary>Shows a mesh at its object's pose. Disable it to hide the mesh and keep the object.</summary>
public sealed class MeshView : Listed<MeshView>
{
    public Mesh? Mesh { get; set; }

    /// <summary>One material for each part of the mesh; the last serves any parts left over.</summary>
    public Material[] Materials { get; set; } = [new()];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            if (Materials[0] != value)
                Materials = [value, .. Materials.AsSpan(1)];
        }
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A box in the mesh's space that opaque surfaces enclose while the view is on. What it hides is skipped.</summary>
    public Box3? Solid { get; init; }

    /// <summary>Among transparent views, a higher order is drawn later.</summary>
    public int DrawOrder { get; set; }

    /// <summary>The world-space box around the mesh.</summary>
    public Box3 Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);
}
