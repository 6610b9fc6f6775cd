namespace Showroom.App.DevTools;

/// <summary>Loads an extra scene on top of those that are open.</summary>
public sealed class loadPoiTemp : Component
{
    public const string SceneName = "Extra";

    public void onClickLoad() => Stage.Current.Load(SceneName);
}
