namespace Showroom.Platform.Scenes;

public sealed partial class Stage
{
    readonly List<Scene> scenes = [];
    readonly OrderedDictionary<string, Action<Scene>> recipes = [];
    readonly Dictionary<Type, object> rosters = [];

    public IReadOnlyList<Scene> Scenes => scenes;

    IEnumerable<SceneObject> LiveObjects => scenes.SelectMany(scene => scene.Root.Branch());

    /// <summary>Makes a scene loadable by name, for components that know nothing of how it is laid out.</summary>
    public void Define(string name, Action<Scene> build) => recipes[name] = build;

    public Scene Load(string name) => Load(name, recipes[name]);

    /// <summary>Builds a scene whole, then wakes it beside those already loaded.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        var scene = new Scene(name);
        build(scene);
        scenes.Add(scene);
        scene.IsLoaded = true;
        scene.Root.RefreshLife();
        return scene;
    }

    /// <summary>At the end of the frame, replaces all open scenes with one, counted in the order of definition.</summary>
    public void SwitchTo(int index)
    {
        var name = recipes.GetAt(index).Key;
        AtFrameEnd(() =>
        {
            Array.ForEach([.. scenes], Unload);
            Load(name);
            SceneChanged();
        });
    }

    public Scene? Loaded(string name) => scenes.Find(scene => scene.Name == name);

    public void Unload(Scene scene)
    {
        scenes.Remove(scene);
        scene.IsLoaded = false;
        scene.Root.DestroyNow();
    }

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => LiveObjects.SelectMany(it => it.Components.OfType<T>());

    public SceneObject? FindNamed(string name) => LiveObjects.FirstOrDefault(it => it.Name == name);

    public SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public IEnumerable<SceneObject> FindAllTagged(string tag) => LiveObjects.Where(it => it.Tag == tag);

    /// <summary>The live components of one <see cref="Listed{TSelf}"/> kind, without a search.</summary>
    public List<T> Roster<T>() where T : Listed<T>
    {
        if (!rosters.TryGetValue(typeof(T), out var roster))
            rosters[typeof(T)] = roster = new List<T>();
        return (List<T>)roster;
    }
}
