/*
 * Checks two sides of language support: the text functions that put Hebrew into visual order and
 * name facings, and the LanguageManager, which supplies the dictionary and tells labels and
 * layouts of a switch. Tests of the second kind add the manager to a bare stage and pass time by
 * hand.
 */
namespace Showroom.App.Tests.Core;

public sealed class LanguageTests : IDisposable
{
    private readonly BareStage app = new();

    private readonly LanguageManager manager = new()
    {
        EnglishLocalization = """[{"KeyString":"floor","ValueString":"Floor"}]""",
        HebrewLocalization = """[{"KeyString":"floor","ValueString":"קומה"}]""",
    };

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The pieces of a text come out in reverse order: Hebrew and punctuation are mirrored
    /// character by character, while a Latin word or a number keeps its own order, along with its
    /// plus sign, decimal point and dashes. Two spaces stay two, and null stays null.
    /// </summary>
    [Theory]
    [InlineData("דירה 12 בקומה", "המוקב 12 הריד")]
    [InlineData("Bay  Road", "Road  Bay")]
    [InlineData("דירה 007", "007 הריד")]
    [InlineData("חייגו +972", "+972 וגייח")]
    [InlineData("חייגו +972-3-5550100", "+972-3-5550100 וגייח")]
    [InlineData("שטח 12.5", "12.5 חטש")]
    [InlineData("צפון,מזרח?!", "!?חרזמ,ןופצ")]
    [InlineData("אב\tגד", "דג\tבא")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void Visual_order_mirrors_Hebrew_and_leaves_Latin_and_numbers_as_written(string? logical, string? visual) =>
        Assert.Equal(visual, Globals.ReverseOnlyHebrew(logical));

    /// <summary>
    /// Case does not matter, Hebrew is recognised both in logical order (the first name in the
    /// second row) and in visual order (the name after it), and an unknown name passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("North,EAST", false, "N • E")]
    [InlineData("דרום,ברעמ", true, "South • West")]
    [InlineData("north,Sea view", true, "North • Sea view")]
    [InlineData("", true, "___")]
    public void A_facing_is_named_in_English(string facing, bool longForm, string named) =>
        Assert.Equal(named, LanguageManager.ParseExplosure(facing, longForm));

    [Fact]
    public void A_switch_is_heard_twice_with_the_new_dictionary_in_place()
    {
        List<string> heard = [];
        // Reads the dictionary inside the handler, so each entry shows which one was in place when
        // the event was raised.
        LanguageManager.OnLanguageChanged += (_, direction) => heard.Add($"{direction} {LanguageManager.fields["floor"]}");
        app.Load(scene => scene.Root.Add(manager));
        app.Pass(0.2f);

        manager.SwitchLang();
        Assert.Equal(["LTR Floor", "RTL קומה"], heard);
        app.Pass(0.2f);
        Assert.Equal(["LTR Floor", "RTL קומה", "RTL קומה"], heard);
    }

    [Fact]
    public void A_key_the_dictionary_lacks_reads_as_nothing_and_is_named_in_the_log_once()
    {
        app.Load(scene => scene.Root.Add(manager));
        app.Pass(0.2f);

        string[] read = [LanguageManager.fields["floor"], LanguageManager.fields["keyAddedLater"], LanguageManager.fields["keyAddedLater"]];

        Assert.Equal(["Floor", "", ""], read);
        Assert.Single(app.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.EndsWith("keyAddedLater"));
    }

    [Fact]
    public void A_label_waits_for_the_dictionary_follows_switches_and_catches_up_after_being_hidden()
    {
        var label = new Label();
        var root = app.Load(scene => scene.Add("Label").Add(label).Owner
            .Add(new LanguageTranslateObjMobile { keyFormDictionary = "floor", useLtrRtl = true })).Root;
        // A frame runs before the manager is in the scene, so the label has to fill in later.
        app.Step();
        root.Add(manager);
        app.Pass(0.5f);
        Assert.Equal(("Floor", Align.Left, false), (label.Text, label.Align, label.RightToLeft));

        label.Owner.Active = false;
        manager.SwitchLang();
        Assert.Equal("Floor", label.Text);

        // No frame runs between this and the check, so activation itself must bring the label up
        // to date.
        label.Owner.Active = true;
        Assert.Equal(("קומה", Align.Right, true), (label.Text, label.Align, label.RightToLeft));
    }

    /// <summary>
    /// One switch raises the language event twice, and mirroring twice would restore the old order.
    /// The siblings x and y are not members and keep places 1 and 4.
    /// </summary>
    [Fact]
    public void The_sorter_mirrors_its_members_once_for_each_switch_and_leaves_other_siblings_alone()
    {
        var row = app.Load(scene => scene.Root.Add(manager)).Root;
        var members = "AxBCyD".Select(name => row.AddChild($"{name}")).Where(child => char.IsUpper(child.Name[0])).ToList();
        row.Add(new LanguageLayoutSorter { _toSort = members });

        foreach (var order in new[] { "DxCByA", "AxBCyD" })
        {
            manager.SwitchLang();
            app.Pass(0.2f);
            Assert.Equal(order, string.Concat(row.Children.Select(child => child.Name)));
        }
    }
}
