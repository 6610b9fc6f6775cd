/*
 * Builds the complete app through MainScene and lays a card of developer controls over it.
 * MainScene.Build must come first, because the rest looks up the app's components in the finished
 * scene. The helper methods then add their blocks to the card in the order of the calls, and
 * attach the older debug components to the card's own object. The view-mode controls follow
 * KavoContext's event, and the ray log is fed from the application's log entries.
 */
using Showroom.App.Core.Older;
using Showroom.App.Core.Records.Older;

namespace Showroom.Scenes.Developer;

/// <summary>
/// The whole app with a panel on top, to switch view modes, tune the camera, see what rays hit, try the message card and the
/// older start-up cover, and forget the settings.
/// </summary>
public static class DebugPanelsScene
{
    private const int KeptLines = 8;

    /// <summary>
    /// Buttons are laid out two to a row in this order.
    /// </summary>
    private static readonly VIEW_MODE[] Modes =
        [VIEW_MODE.BuildingOverview, VIEW_MODE.BuildingNav, VIEW_MODE.Floor, VIEW_MODE.POI];

    public static void Build(Scene scene, ProjectFolder project)
    {
        MainScene.Build(scene, project);
        scene.Root.FindBelow<WorldGlobals>()!._camera.Owner.Add<RaysFromCamera>();
        foreach (var shell in scene.Root.FindAllBelow<ClickableLowpoly>())
            shell.Owner.Add<ShowCollider>();

        var panel = Layer(scene, "Debug panels").Card("Panel").At(Align.TopLeft, Theme.Margin, 88).Wide(300).AsColumn(8, 16);
        ViewModes(panel);
        Sensitivity(panel);
        var tools = panel.Row();
        // The toggle goes into the row made just above, while the hidden log lines become the next
        // block of the card, between that row and the cover's buttons.
        RayLog(panel, tools.Tool("Ray log"));

        // The scene is defined under the name that loadPoiTemp holds, and before its button is
        // wired, so that the name is known by the time of a click.
        Stage.Current.Define(loadPoiTemp.SceneName, ExtraScene);
        tools.Tool("Extra scene").OnClick(panel.Owner.Add<loadPoiTemp>().onClickLoad);

        // Nothing in the app holds the view; this is the way to try it.
        tools.Tool("Hold view").OnClick(() => WorldGlobals.instance.orbitController.StartOrbitAll());
        Covers(scene, project, panel);
    }

    /// <summary>A test message, the older start-up cover under the panel, and ways to forget what the app remembers.</summary>
    private static void Covers(Scene scene, ProjectFolder project, Widget panel)
    {
        // The message card may be switched off while it has nothing to say, so inactive objects
        // are searched as well.
        var popUp = scene.Root.FindBelow<PopUpMessageManager>(includeInactive: true)!;
        (popUp.type, popUp.mess) = (PopUpMessageManager.IconType.Success, "A test message");
        // One step below the order that Layer gives the panel, so the panel stays on top and its
        // buttons can still dismiss the cover.
        var older = StartUpOverlay.BuildOlder(scene.Root, project, Depth.Dialogs - 1);
        older.Owner.Add<LoadAllScripts>();
        panel.Tools(
            ("Message", popUp.DebugShowPopUp),
            ("Older cover", () => older.EnableDisable(true)),
            ("Fade it", older.ShowNextScreen));

        var start = scene.Root.FindBelow<AppStart>()!;
        panel.Tools(("Forget the terms", start.ClearEula), ("Forget all settings", start.ClearAll));
    }

    private static Surface Layer(Scene scene, string name) => scene.Add(name).Add(new Surface { Order = Depth.Dialogs }).Fill();

    private static void ViewModes(Widget panel)
    {
        var switcher = panel.Owner.Add<debugContextChenge>();
        var header = panel.Row();
        var state = header.Strong("View mode").Grow();
        var back = header.IconButton("Previous mode", IconKind.Undo).OnClick(switcher.PrevMode);
        // Going back starts disabled and is judged again at each change of mode: it needs more
        // than one view on the stack.
        back.Interactable = false;
        KavoContext.onViewModeChanged += (entered, _) =>
            (state.Text, back.Interactable) = ($"Now in {entered}", KavoContext.viewsStack.Count > 1);

        foreach (var pair in Modes.Chunk(2))
        {
            var row = panel.Row();
            foreach (var mode in pair)
            {
                // The two handlers depend on their order: the first stores this button's mode in
                // the switcher that the buttons share, the second tells the switcher to act on it.
                var button = row.Tool($"{mode}").OnClick(() => switcher.changeToMode = mode).OnClick(switcher.ChangeMode);

                // Only an entered building has floors to show; from anywhere else the site would be left bare.
                if (mode == VIEW_MODE.Floor)
                    KavoContext.onViewModeChanged += (entered, _) => button.Interactable = entered == VIEW_MODE.BuildingNav;
            }
        }
    }

    private static void Sensitivity(Widget panel)
    {
        var caption = panel.Row();
        caption.Note("Vertical drag sensitivity").Grow();
        var slider = panel.Row(padding: (Theme.Gap, 0)).Slider("Sensitivity").Grow();
        slider.SetLimits(0, 200);
        slider.IsIntegral = true;

        // The tuner needs the slider and a note for its state, and is subscribed after the limits
        // are set, so that setting them does not count as a drag.
        var tuner = panel.Owner.Add(new debudRotsens { slider = slider, sladerState = caption.Note() });
        slider.Changed += _ => tuner.OnsliderVAlueChange();
    }

    private static void RayLog(Widget panel, Button toggle)
    {
        var lines = panel.Column(2).Hidden();
        var template = panel.Note();
        // The note is made in the panel and then detached, so that it serves as a pattern for log
        // lines without showing as an empty line on the card.
        template.Owner.AttachTo(null);

        var log = panel.Owner.Add(new DebugCanvasController
        {
            LogPanel = lines.Owner,
            LogTextTemplate = template.Owner,
            ContentTransform = lines.Owner,
        });
        toggle.OnClick(log.onShowLogButton_Clicked);
        panel.Owner.Add(new LogTap(entry =>
        {
            if (entry.Message.StartsWith("RAYCAST"))
                log.AddLoogLine(entry.Message);
            // Checked after a line may have been added: a ninth line removes the oldest. One
            // removal for each entry is enough as long as an entry adds one line at most.
            if (lines.Owner.Children.Count > KeptLines)
                lines.Owner.Children[0].DestroyNow();
        }));
    }

    private static void ExtraScene(Scene scene)
    {
        var layer = Layer(scene, "Extra scene");
        layer.Scrim();
        var card = layer.Dialog("Card");
        var (title, close) = card.Header();
        title.Text = "Extra scene";
        close.OnClick(() => Stage.Current.Unload(scene));
        card.Owner.Add(new DebugOutput { textOutput = card.Paragraph() })
            .AddToLog($"Loaded on top of: {string.Join(", ", Stage.Current.Scenes.Select(open => open.Name))}");
    }
}
