using Showroom.Scenes.Site;

namespace Showroom.Scenes.Nearby;

/// <summary>Takes up room on the screen as the most important sign of all, so that the signs of places give way.</summary>
internal sealed class NoSigns(Func<Area?> room, HitBox shape, CollisionChecker checker) : Component
{
    /// <summary>Wider than any sign.</summary>
    private const float Beyond = 400;

    public static void Over(SceneObject parent, WorldLabel name) =>
        Add(parent, () => name.IsLive && Camera.Main is { } camera ? ClearOfControls.ScreenAreaOf(name, camera) : null);

    public static void Under(SceneObject parent, Box control) => Add(parent, () => control.IsLive ? control.ScreenArea : null);

    /// <summary>A sign stands above its point, so the bottom edge cuts none.</summary>
    public static void AcrossTheEdges(SceneObject parent)
    {
        Add(parent, () => new(new(-Beyond, 0), Screen.Size with { X = Beyond }));
        Add(parent, () => new(Screen.Size with { Y = 0 }, Screen.Size with { X = Beyond }));
        Add(parent, () => new(Screen.Size with { X = 0 }, Screen.Size with { Y = Beyond }));
    }

    protected override void OnFixedStep()
    {
        var taken = room();
        checker.TakesRoom = taken is not null;
        if (taken is { } area)
            (Owner.Position, shape.Size) = (new(area.Centre, 0), new(area.Size, 1));
    }

    private static void Add(SceneObject parent, Func<Area?> room)
    {
        var owner = new SceneObject("No signs", parent) { Layer = Layers.IgnoreRaycast };
        var shape = owner.Add(new HitBox { IsTrigger = true, Centre = new(0, 0, PlaceSign.Apart) });
        owner.Add(new NoSigns(room, shape, owner.Add(new CollisionChecker { priority = -1 })));
    }
}
