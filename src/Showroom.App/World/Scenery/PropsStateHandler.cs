namespace Showroom.App.World.Scenery;

/// <summary>Keeps some objects active only while this one is in view.</summary>
public sealed class PropsStateHandler : VisibilitySwitch
{
    public List<SceneObject> controlledObjects { get; init; } = [];

    protected override void Switch(bool visible) => controlledObjects.ForEach(prop => prop.Active = visible);
}
