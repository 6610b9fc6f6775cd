namespace Showroom.App.World.Scenery;

/// <summary>Builds a wall up, part by part, as the view steepens.</summary>
public sealed class AngleSnap : Component
{
    public List<SceneObject> wallpart { get; init; } = [];
    public required SceneObject target { get; init; }

    protected override void OnFrame()
    {
        var shown = target.Euler.X switch { <= 50 => 1, <= 60 => 2, <= 70 => 3, <= 80 => 4, _ => wallpart.Count };
        for (var i = 0; i < wallpart.Count; i++)
            wallpart[i].Active = i < shown;
    }
}
