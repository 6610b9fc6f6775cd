/*
 * Steps its object through the materials in order, starting from the first and wrapping round
 * after the last.
 */
namespace Showroom.App.World.Older;

/// <summary>Shows its object in one of a ring of materials.</summary>
public sealed class ReplacableMaterial : Component
{
    public required Material[] materials { get; init; }
    public int currentMaterial { get; private set; }

    public void replaceMaterialToNext() => Show(currentMaterial + 1);

    public void setMaterial(Material material) => Owner.Require<MeshView>().Material = material;

    protected override void OnStart() => Show(0);

    private void Show(int index)
    {
        // An empty ring leaves the object's own material in place and avoids a remainder by zero.
        if (materials.Length == 0)
            return;

        // With 3 materials, index 3 wraps to 0.
        currentMaterial = index % materials.Length;
        setMaterial(materials[currentMaterial]);
    }
}
