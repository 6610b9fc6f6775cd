/*
 * Shows the components that react to language or orientation, each in a labelled strip, with a
 * card that switches both. Build creates the services first, then passes one captioned card to
 * each of the group methods, which fill it using Strip and Mark. The components do the reacting
 * themselves; the code here gives them something to move, align or swap. Sets also returns an
 * action, because its dots need a restart from the tool card.
 */
namespace Showroom.Scenes.Developer;

/// <summary>
/// The components that follow the language or the orientation one property at a time, on a surface that does not mirror.
/// </summary>
public static class LayoutScene
{
    /// <summary>
    /// A mark of 32 with an inset of 4 above and below fills the strip's 40 exactly, so changing
    /// one means changing the others.
    /// </summary>
    private const float StripHeight = 40, MarkSize = 32, Inset = 4;

    public static void Build(Scene scene, ProjectFolder project)
    {
        // Of what the services return, the language is kept: it is switched from the card, and its
        // two fonts are set apart as regular and bold so that the font sample has a visible change
        // to show.
        var (language, _, _) = ServicesObject.Build(scene.Root, project);
        (language.EnglishFont, language.HebrewFont) = (Font.Regular, Font.Bold);

        var column = scene.ExhibitColumn();
        Texts(column.Exhibit("Text"));
        Places(column.Exhibit("Place"));
        var dots = Sets(column.Exhibit("One of two"));
        Typing(column.Exhibit("Typing"));
        Orientation(column.Exhibit("Orientation"));

        var tools = scene.ToolCard(
            "Language and orientation",
            "Switch the language, and make the window taller than it is wide. A turn below lasts until the window is next looked at.");
        tools.Tools(("Switch language", language.SwitchLang), ("Restart dots", dots));
        // This component is looked up and not created here, so the scene must already hold one
        // when the buttons are made.
        var turn = scene.Root.FindBelow<ScreenOrientationChange>()!;
        tools.Tools(("Portrait", turn.ToPortrait), ("Landscape", turn.ToLandscape));
        tools.Tools(("Landscape left", turn.ToLandscapeLeft), ("Landscape right", turn.ToLandscapeRight));
    }

    /// <summary>A tinted strip beside the name of the component that works in it.</summary>
    private static Picture Strip<T>(Picture card)
    {
        // T supplies just the name for the label and the panel; the caller still has to add the
        // component. The fixed label width lines the strips up under each other.
        var row = card.Row();
        row.Note(typeof(T).Name).Coloured(Theme.Ink).Wide(176);
        return row.Panel(typeof(T).Name, Theme.Mist, 8).Tall(StripHeight).Grow();
    }

    private static Icon Mark(Widget strip, IconKind icon) => strip.Icon(icon, MarkSize, Theme.Accent);

    private static void Texts(Picture card)
    {
        // The first two samples start empty because their component supplies the words; the others
        // keep their text and change its side or font.
        Sample("", new LanguageTranslateObjMobile { keyFormDictionary = "search" });
        Sample("", new LanguageTextSwitchObj { ltrString = "Hello", rtlString = Globals.Reverse("שלום") });
        Sample("Reading side", new LanguageAllignObj());
        Sample("Far side", new LanguageTextAlign { _ltrAlignmentOptions = Align.Right, _rtlAlignmentOptions = Align.Left });
        Sample("Bold in Hebrew", new LanguageFontSwitcher());
        Sample("Always top right", new TextAlignmentFix());

        // T is inferred from the component passed in, so the label names the component that is
        // really at work.
        void Sample<T>(string text, T component)
            where T : Component => Strip<T>(card).Body(text).Fill((Theme.Gap, 0)).Having(component);
    }

    private static void Places(Picture card)
    {
        var gathered = Strip<LanguageLayoutAlign>(card).AsRow(4, Inset);
        Numbers(gathered);
        // Require finds the Stack that AsRow put on the strip, so the strip must be made a row
        // first.
        gathered.Having(new LanguageLayoutAlign { _layoutGroup = gathered.Owner.Require<Stack>() });

        var sorted = Strip<LanguageLayoutSorter>(card).AsRow(4, Inset, Align.Centre);
        // Numbers both creates the three marks in the strip and returns their objects, in the
        // order 1, 2, 3, as the list to sort.
        sorted.Having(new LanguageLayoutSorter { _toSort = Numbers(sorted) });

        Mark(Strip<LanguagePositionObj>(card), IconKind.MapMarker)
            .Having(new LanguagePositionObj { _ltrPosition = new(-48, 0, 0), _rtlPosition = new(48, 0, 0) });

        var arrow = Mark(Strip<LanguageRotationObj>(card), IconKind.ArrowRight);
        arrow.Having(new LanguageRotationObj { target = arrow.Box, _rtlRotation = new(0, 0, 180) });

        var anchored = Mark(Strip<LanguageSwitchAnchor>(card), IconKind.Anchor);
        // The two get methods take no arguments and work from the target's present placing, so
        // each must directly follow its own At: left for left-to-right, right for right-to-left.
        // Calling both after the second At would give them the same side.
        var anchors = anchored.Owner.Add(new LanguageSwitchAnchor { _targetTransform = anchored.Box });
        anchored.At(Align.Left);
        anchors.getLTR();
        anchored.At(Align.Right);
        anchors.getRTL();

        static List<SceneObject> Numbers(Widget row) =>
            [.. new[] { IconKind.Numeric1Box, IconKind.Numeric2Box, IconKind.Numeric3Box }.Select(it => Mark(row, it).Owner)];
    }

    /// <returns>What makes the dots choose their side anew.</returns>
    private static Action Sets(Picture card)
    {
        var strip = Strip<LanguageSwitchObj>(card);
        strip.Having(new LanguageSwitchObj
        {
            _ltrObjects = [Mark(strip, IconKind.FormatAlignLeft).Owner],
            _rtlObjects = [Mark(strip, IconKind.FormatAlignRight).Owner],
        });

        var next = Strip<LanguageSwitcher>(card).Button("Next language", Theme.Paper).Fill((Inset, Inset));
        List<LangButton> faces = [Face(Languages.English, "English"), Face(Languages.Hebrew, "עברית")];
        next.OnClick(next.Owner.Add(new LanguageSwitcher { buttons = faces }).OnSwitchLangClicked);

        var dots = Strip<DotLangAnim>(card);
        var (ltr, rtl) = (Dots("Loading...", Align.Left), Dots("..." + Globals.Reverse("טוען"), Align.Right));
        // The first call adds the component, and the same function is then returned for the
        // button.
        Restart();
        return Restart;

        LangButton Face(Languages language, string name)
        {
            var face = next.Body(name).Fill((Theme.Gap, 0)).Centred();
            face.RightToLeft = language == Languages.Hebrew;
            return new(language, face.Owner);
        }

        SceneObject Dots(string text, Align side) => dots.Body(text).At(side, Theme.Gap).Owner;

        void Restart()
        {
            // The component is replaced, not told to update, because a new one picks its side
            // afresh. On the first call there is none to remove, which the null check allows for.
            dots.Owner.Get<DotLangAnim>()?.Remove();
            dots.Owner.Add(new DotLangAnim { ltrDot = ltr, rtlDot = rtl });
        }
    }

    private static void Typing(Picture card)
    {
        var field = Strip<SetLtrRtlModeText>(card).Tall(Theme.Floating).Field("Typed").Fill();
        field.Having(new SetLtrRtlModeText { InputField = field });

        // A field puts its text in reading order by itself, so the side it keeps to is what shows the flag.
        field.Having(new EachFrame(() => field.Display.Align = field.Display.RightToLeft ? Align.Right : Align.Left));

        var echo = Strip<InputRtlConverter>(card).Body("What you type above").Fill((Theme.Gap, 0));
        // The converter is on the field's object but writes to the text in the next strip, so
        // typing in one shows in the other.
        field.Changed += field.Owner.Add(new InputRtlConverter { textToUpdate = echo }).inputChanged;
    }

    private static void Orientation(Picture card)
    {
        // The mark moves between two empty holders, one at each end of the strip. The variables
        // are reused for the second strip, which leaves the first component alone, as it was
        // already given its own boxes.
        var (mark, portrait, landscape) = Mover(Strip<CustomOrientationRect>(card), IconKind.ScreenRotation);
        mark.Having(new CustomOrientationRect { _currentRect = mark, _portPos = portrait, _landPos = landscape });

        (mark, portrait, landscape) = Mover(Strip<ToursCylButton>(card), IconKind.Rotate360);
        mark.Having(new ToursCylButton { _currentRect = mark, _portPos = portrait, _landPos = landscape });

        var strip = Strip<OrientationSubscriber>(card);
        strip.Having(new OrientationSubscriber { texts = [strip.Body("Portrait only").Fill((Theme.Gap, 0))] });

        static (Box Mark, Box Portrait, Box Landscape) Mover(Widget strip, IconKind icon) =>
            (Mark(strip, icon).Box, strip.Holder("Portrait").At(Align.Left, 24), strip.Holder("Landscape").At(Align.Right, 24));
    }
}
