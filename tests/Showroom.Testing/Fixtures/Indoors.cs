namespace Showroom.App.Tests.Fixtures;

/// <summary>Steps and sights inside an apartment.</summary>
public static class Indoors
{
    public static readonly Vector2 Middle = new(640, 360);

    extension(Visit visit)
    {
        public SceneObject? Model => WorldGlobals.instance.assetBundleLoader.instantiatedObj is { IsLive: true } model ? model : null;

        public SceneObject Eye => visit.Stage.Find<AptMode>()!.Cam.Owner;

        public string[] CachedBundles => Directory.GetFiles(DataFolder.Current.Subfolder("bundles").Root);

        /// <summary>Enters the selected apartment by the card's button.</summary>
        public void Enter()
        {
            visit.Press("EnterUnit");
            visit.AwaitModel();
        }

        public void AwaitModel()
        {
            visit.Until(() => visit.Model is not null);
            visit.Pass(1);
        }

        public void Leave()
        {
            visit.Press("Leave apartment");
            visit.Until(() => visit.Mode == VIEW_MODE.BuildingNav);
            visit.Pass(1);
        }

        /// <summary>Presses a view's button, and waits out the tilt and the buttons' lock.</summary>
        public void View(string button)
        {
            visit.Press(button);
            visit.Pass(1.1f);
        }

        /// <summary>The names of the model's storeys and overlays that can be seen.</summary>
        public string[] Showing =>
        [
            .. visit.Model!.Children.Chunk(2).SelectMany(pair => pair[0].Children.Append(pair[1]))
                .Where(part => part.IsLive).Select(part => part.Name),
        ];
    }
}
