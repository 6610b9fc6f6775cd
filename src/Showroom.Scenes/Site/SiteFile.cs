namespace Showroom.Scenes.Site;

/// <summary>The objects of a site file. A required node that is missing is a fault of the project folder.</summary>
internal sealed class SiteFile
{
    private readonly string name;

    public SiteFile(string path, SceneObject parent)
    {
        name = path;
        try
        {
            var services = Stage.Current.Services;
            var model = services.Find<SiteReading>()?.Take(path) ?? Model.Read(File.ReadAllBytes(path));
            Root = services.Add(model).Build("Site", parent);
        }
        catch (ModelException damage)
        {
            throw new ProjectFolderException(name, "", damage.Message);
        }
    }

    public SceneObject Root { get; }

    /// <summary>The material that the apartments have in the file.</summary>
    public Material EverydayPaint =>
        Root.FindAllBelow<MeshView>().Find(view => BuildingManager.IsApartment(view.Owner.Name))?.Material ?? new();

    public SceneObject? Find(string node, SceneObject? below = null) =>
        (below ?? Root).Branch().FirstOrDefault(it => it.Name == node);

    public SceneObject Require(string node, SceneObject? below = null) => Find(node, below) ?? throw Lacks(below ?? Root, node);

    public ProjectFolderException Lacks(SceneObject parent, string node) => new(name, parent.Name, $"has no node {node}");
}
