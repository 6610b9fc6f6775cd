namespace Showroom.Platform.Graphics;

/// <summary>A parsed glTF binary. Read it on any thread, then make scene objects from it as often as needed.</summary>
public sealed class Model(IReadOnlyList<ModelNode> roots, IReadOnlyList<Texture> textures) : IDisposable
{
    public IReadOnlyList<ModelNode> Roots { get; } = roots;

    /// <exception cref="ModelException">The file is damaged, or is not a self-contained glTF binary.</exception>
    public static Model Read(byte[] file) => GltfReader.Read(file);

    /// <summary>Makes one object with the file's top-level nodes as its children.</summary>
    public SceneObject Build(string name, SceneObject? parent = null) => new ModelNode(name, Roots).Build(parent);

    /// <summary>Frees the textures; objects made from the model lose them too.</summary>
    public void Dispose()
    {
        foreach (var texture in textures)
            texture.Dispose();
    }
}
