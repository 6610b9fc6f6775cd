namespace Showroom.App.DevTools.Prototypes;

/// <summary>On the A key, drops its children to its own height: each from higher up, and for longer, than the last.</summary>
public sealed class FallingApt : Component
{
    public List<SceneObject> childApts { get; } = [];
    public float timeOfTravel { get; set; } = 0.5f;
    public required SceneObject StartHight { get; init; }

    public void Drop()
    {
        StopRoutines();
        foreach (var (index, apartment) in childApts.Index())
            Run(Fall(apartment, index + 1));
    }

    protected override void OnStart() => childApts.AddRange(Owner.Children.Where(child => child.Get<MeshView>() is not null));

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.A))
            Drop();
    }

    private IEnumerable<Wait> Fall(SceneObject apartment, int turn)
    {
        for (var elapsed = 0f; ; elapsed += Clock.Delta)
        {
            var fallen = Blend.Progress(elapsed, timeOfTravel * turn);
            var height = Blend.Linear(StartHight.Position.Y * turn, Owner.Position.Y, fallen);
            apartment.Position = apartment.Position with { Y = height };
            if (fallen == 1)
                yield break;

            yield return Wait.Frame;
        }
    }
}
