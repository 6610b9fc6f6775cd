namespace Showroom.App.DevTools.Prototypes;

/// <summary>Gives its object's mesh the first of two materials on the R key, and the second on G.</summary>
public sealed class ChangeMat : Component
{
    public required Material[] Mats { get; init; }

    public void ShowFirst() => Show("r", Mats[0]);

    public void ShowSecond() => Show("g", Mats[1]);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.R))
            ShowFirst();
        if (Keyboard.WentDown(Key.G))
            ShowSecond();
    }

    private void Show(string key, Material material)
    {
        Log.Info(key);
        Owner.Require<MeshView>().Material = material;
    }
}
