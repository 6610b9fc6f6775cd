namespace Showroom.App.World.Older;

/// <summary>Finds interiors, and the places they go, by the first listed type that occurs in a name.</summary>
public sealed class InteriorHoolder : Component
{
    public static InteriorHoolder inst { get; private set; } = null!;

    public List<interiorObj> InteriorObjects { get; init; } = [];
    public List<interiorTransform> ReferenceTypeTransform { get; init; } = [];

    public SceneObject? GetInterior(string type, SceneObject? requesting) =>
        InteriorObjects.Find(entry => type.Contains(entry.Type))?.interior;

    public SceneObject? GetTransform(string type) => ReferenceTypeTransform.Find(entry => type.Contains(entry.Type))?.transform;

    protected override void OnWake() => inst = this;
}
