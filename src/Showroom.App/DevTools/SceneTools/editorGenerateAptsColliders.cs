namespace Showroom.App.DevTools.SceneTools;

/// <summary>Turns the apartments of a building, its object's grandchildren, into invisible boxes to tap.</summary>
public sealed class editorGenerateAptsColliders : Component
{
    public void generateCollidersToApts()
    {
        foreach (var apartment in Owner.Children.Reverse().SelectMany(floor => floor.Children.Reverse()))
        {
            if (apartment.Name.Contains("Corridor_"))
                continue;

            if (apartment.Get<HitShape>() is null)
                apartment.Add<HitBox>();
            foreach (var shape in apartment.Components.OfType<HitShape>())
                shape.FixForm();
            apartment.Get<MeshView>()?.RemoveNow();
        }
    }

    /// <summary>Gives an apartment an inactive cube, a little wider and lower than its hit box.</summary>
    public SceneObject addCube(SceneObject GO)
    {
        var bounds = GO.Require<HitBox>().Bounds;
        var cube = new SceneObject("Cube")
        {
            Active = false,
            Position = bounds.Centre + new Vector3(0, 0.2f, 0),
            LocalScale = bounds.Size * new Vector3(1.1f, 0.9f, 1.1f),
            Rotation = Owner.LocalRotation,
        };
        cube.Add(new MeshView { Mesh = Shapes.Cube });
        cube.MoveUnder(GO);
        return cube;
    }
}
