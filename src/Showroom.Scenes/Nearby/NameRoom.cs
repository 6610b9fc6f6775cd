namespace Showroom.Scenes.Nearby;

/// <summary>Takes up the room of a building's name on the screen, so that the signs of places give way to it.</summary>
internal sealed class NameRoom(WorldLabel name, HitBox shape, CollisionChecker checker) : Component
{
    public static void Build(SceneObject parent, WorldLabel name)
    {
        var room = new SceneObject("Name room", parent) { Layer = Layers.IgnoreRaycast };
        var shape = room.Add(new HitBox { IsTrigger = true, Centre = new(0, 0, PlaceSign.Apart) });
        room.Add(new NameRoom(name, shape, room.Add(new CollisionChecker { priority = -1 })));
    }

    protected override void OnFixedStep()
    {
        checker.TakesRoom = name.IsLive;
        if (!name.IsLive || Camera.Main is not { } camera)
            return;

        var centre = camera.ToScreen(name.Owner.Position).AsVector2();
        var corner = camera.ToScreen(name.Owner.ToWorld(new(name.Size / 2, 0))).AsVector2();
        Owner.Position = new(centre, 0);
        shape.Size = new(2 * Vector2.Abs(corner - centre), 1);
    }
}
