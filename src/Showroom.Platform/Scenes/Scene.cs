namespace Showroom.Platform.Scenes;

/// <summary>A named tree of objects that is built and wired whole, then loaded onto the stage and woken in order.</summary>
public sealed class Scene
{
    public Scene(string name) => Root = new SceneObject(name) { RootOf = this };

    public string Name => Root.Name;
    public SceneObject Root { get; }
    public bool IsLoaded { get; internal set; }

    /// <summary>Makes a top-level object.</summary>
    public SceneObject Add(string name) => new(name, Root);
}
