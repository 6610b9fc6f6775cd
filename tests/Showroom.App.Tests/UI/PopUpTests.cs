/*
 * Shows messages on a bare stage that holds only a language manager and the pop-up card, and
 * checks how they block, close, translate and align. The constructor builds the card and keeps its
 * manager, which the tests drive through ShowPopUp and the close button.
 */
using Showroom.Scenes;
using Showroom.Scenes.Screens;
using static Showroom.App.UI.PopUpMessageManager;

namespace Showroom.App.Tests.UI;

public sealed class PopUpTests : IDisposable
{
    private readonly BareStage app = new();
    private PopUpMessageManager popUp = null!;

    public PopUpTests() => app.Load(scene =>
    {
        // The key is only the beginning of the server text used below, so a match cannot depend on
        // the whole text.
        scene.Root.Add(new LanguageManager
        {
            EnglishLocalization = """[{"KeyString":"User already exists in","ValueString":"Taken"}]""",
        });
        popUp = PopUpCard.Build(scene.Root);
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_message_blocks_the_screen_until_it_is_closed_and_a_new_one_outlasts_a_close()
    {
        var corner = new Vector2(100, 100);
        popUp.ShowPopUp(IconType.Success, "First");
        app.Step();
        Assert.True(Touches.IsOverUi(corner));

        app.Press("Close message");
        Assert.False(Touches.IsOverUi(corner));

        // Shown with no time passed since the close. A closed card is inactive after 2.1, so
        // waiting 3 would reveal a leftover close hiding this message.
        popUp.ShowPopUp(IconType.Error, "Second");
        app.Pass(3);
        Assert.True(app.Shows("Second"));
        Assert.Equal((popUp.PopUpCardRectIn.Offset, Theme.Scrim.A), (popUp.PopUpCardRect.Offset, popUp.Background.Colour.A));

        app.Press("Close message");
        app.Pass(2.1f);
        Assert.False(popUp.Owner.Active);
    }

    /// <summary>
    /// "3 חדרים" starts with a digit and stays left to right although Hebrew follows.
    /// </summary>
    [Theory]
    [InlineData("שלום", "שלום", true)]
    [InlineData("3 חדרים", "3 חדרים", false)]
    [InlineData("", "", false)]
    [InlineData("User already exists in this project\nLog in.", "Taken", false)]
    public void The_first_letter_sets_the_direction_and_a_known_server_text_is_translated(
        string text, string shown, bool fromRight)
    {
        popUp.ShowPopUp(IconType.Error, text);

        Assert.Equal((shown, fromRight), (popUp.PopUpText.Text, popUp.PopUpText.RightToLeft));
    }
}
