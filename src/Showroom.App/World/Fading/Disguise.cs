namespace Showroom.App.World.Fading;

/// <summary>The meshes below an object, with a way to cover them in one material and uncover them again.</summary>
internal sealed class Disguise(SceneObject root)
{
    private readonly (MeshView View, Material Own)[] parts =
        [.. root.FindAllBelow<MeshView>().Select(view => (view, view.Material))];

    public void PutOn(Material material) => Array.ForEach(parts, part => part.View.Material = material);

    public void TakeOff() => Array.ForEach(parts, part => part.View.Material = part.Own);

    public void SetDrawn(bool drawn) => Array.ForEach(parts, part => part.View.Enabled = drawn);
}
