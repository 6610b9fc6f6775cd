/*
 * Shows small shell widgets in a column of exhibits, most of them driven by switches and buttons
 * on one tool card. Build makes the card first and passes it to the helpers that add controls to
 * it. Those helpers follow one pattern: create the widgets, hand them to the component that
 * manages them, then connect that component's methods to the controls.
 */
using Showroom.App.DevTools.Leftovers;
using Showroom.App.UI.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The small pieces of the shell that no screen of the app uses.</summary>
public static class ShellPartsScene
{
    public static void Build(Scene scene, ProjectFolder project)
    {
        var tools = scene.ToolCard("Shell parts", "The slim icon bar, the older side bar, and helpers for single widgets.")
            .Having(new CatchCanvasButtonEvents()).Having(new CatchEventMobileExample());
        scene.Root.Add<ScenesController>();
        scene.Root.Add<SetVersionScript>();
        var exhibits = scene.ExhibitColumn();
        SlimBar(exhibits.Exhibit("Slim bar"), tools);
        Drawer(exhibits.Exhibit("Older side bar"), tools);
        Tile(exhibits.Exhibit("A tile's colour, scale and shadow, and a fading button"), tools);
        ApartmentList(exhibits.Exhibit("Older list of apartments"));
        // Without a clip in the project the exhibit is left out altogether.
        if (project.LandscapeClip is { } clip)
            exhibits.Exhibit("Looping clip").Holder("Screen").Tall(180).Holder("Clip").Sized(320, 180)
                .Having(new StreamVideo { videoToPlay = clip });
    }

    private static void SlimBar(Widget exhibit, Widget tools)
    {
        var row = exhibit.Row();
        var dot = row.Panel("Red dot", Theme.Heart, Theme.Round).Sized(10);
        // Each "on" button starts hidden beside its plain twin, so the bar opens with neither
        // search nor bookmarks lit.
        var bar = row.Owner.Add(new SlimSideBarManager
        {
            BackButton = row.IconButton("Back", IconKind.ArrowLeft),
            SearchButton = row.IconButton("Search", IconKind.Magnify),
            SearchButtonOn = row.IconButton("Search on", IconKind.Magnify, Theme.Accent).Hidden(),
            BookMarkButton = row.IconButton("Bookmarks", IconKind.BookmarkOutline),
            BookMarkOnButton = row.IconButton("Bookmarks on", IconKind.Bookmark, Theme.Accent).Hidden(),
            BookMarkRedDot = dot.Owner,
        });
        // Count less one is the last place among the row's children, so the dot, though made
        // first, ends up after the buttons.
        dot.Owner.Order = row.Owner.Children.Count - 1;

        bar.SearchButton.OnClick(bar.UpdateSlimBarToSideBar3point1penState);
        bar.BookMarkButton.OnClick(bar.UpdateSlimBarToSideBar3point2penState);
        // The plain search and bookmark buttons each open a state; these three lead back to the
        // bar alone.
        foreach (var button in new[] { bar.BackButton, bar.SearchButtonOn, bar.BookMarkOnButton })
            button.OnClick(bar.UpdateSlimBarToSlimBarOnlyState);
        // Option sets the switch before it subscribes the handler, so neither method runs at the
        // start. The widgets must already be built in the state that isOn claims.
        tools.Option("Show the slim bar", isOn: true, bar.DisableEnableSlimBar);
        tools.Option("Mark the bookmarks", isOn: true, bar.EnableDisableBookMarkRedDot);
    }

    private static void Drawer(Widget exhibit, Widget tools)
    {
        const float Width = 160;
        var lane = exhibit.Panel("Lane", Theme.Mist).Tall(56).Clipped();
        var drawer = lane.Panel("Drawer", Theme.Accent).At(Align.Start).Wide(Width).Down();
        drawer.Owner.Add<SideBarManagerThreePointOne>();
        // The two holders are empty marks for the ends of the slide. Closed lies at 16 - 160 =
        // -144, so 16 units of the drawer stay in view and the clipped lane hides the rest. The
        // drawer itself starts at the open mark.
        var bar = drawer.Owner.Add(new SideBar
        {
            SideBarRectTransform = drawer.Box,
            BarOpenTrandform = lane.Holder("Open").At(Align.Start),
            BarClosedTrandform = lane.Holder("Closed").At(Align.Start, 16 - Width),
        });
        tools.Tools(("Slide in", bar.StartBarLerpOpen), ("Slide out", bar.StartBarLerpClose));
    }

    /// <summary>The list and its cards only mark where they stand; sample rows show the place they take.</summary>
    private static void ApartmentList(Widget exhibit)
    {
        var list = exhibit.Column(4).Named("List").Having(new AllAptListManager());
        // Each tuple is apartment number, rooms and floor, so the first card reads "Apartment 12"
        // and "4 rooms | floor 3".
        foreach (var (number, rooms, floor) in new[] { (12, 4, 3), (31, 5, 7) })
        {
            var row = list.Panel($"Card {number}", Theme.Mist, Theme.ControlRadius).AsColumn(2, 8).Having(new ListCard());
            row.Strong($"Apartment {number}");
            row.Note($"{rooms} rooms | floor {floor}");
        }
    }

    private static void Tile(Widget exhibit, Widget tools)
    {
        var row = exhibit.Row(24, (16, 16));
        var tile = row.Holder("Tile").Sized(48);
        // Shadow and face are both 48 square, so the shift of 4 on each axis is what lets an edge
        // of the shadow show.
        var shadow = tile.Panel("Shadow", Theme.Outline, 8).At(Align.Centre, 4, -4).Sized(48);
        var face = tile.Panel("Face", Theme.Paper, 8).Sized(48).Having(new resetContent());
        tile.Having(new GloballAppCollor { _globalAppColor = Theme.Selected, _backGrounds = [face] });
        var shade = tile.Owner.Add(new EnableDisableShadow { _shadow = shadow.Owner });

        var slider = row.Slider("Scale").Grow();
        slider.SetLimits(1, 1.6);
        var scale = slider.Owner.Add(new slideScale { target = tile.Owner });
        // The value that Changed passes is dropped, as SetScale takes none; the component sits on
        // the slider's own object and is told only its target, the tile.
        slider.Changed += _ => scale.SetScale();

        var button = row.Button("Fading", Theme.Accent, Theme.Round).Sized(Theme.Target).With(it => it.Icon(IconKind.Magnify));
        var fading = button.Owner.Add(new FadingButton { SearchBackground = button.Face, SearchIcon = button.Symbol });
        // A press fades the button itself out, which is why the way back, "Fade in", is on the
        // card.
        button.OnClick(fading.FadeOutEnter);

        tools.Tools(("Shadow", shade.ChangeState), ("Reset scale", scale.RestScale), ("Fade in", fading.FadeInEnter));
    }
}
