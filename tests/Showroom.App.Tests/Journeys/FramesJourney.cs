using Showroom.Scenes;
using SkiaSharp;

namespace Showroom.App.Tests.Journeys;

/// <summary>The moves a sales office shows on its big screen, frame by frame, with no frame that belongs to neither end.</summary>
public sealed class FramesJourney : IDisposable
{
    private const string Journey = "frames";

    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    public static TheoryData<Languages, int, int> Screens => new()
    {
        { Languages.English, 1280, 720 },
        { Languages.Hebrew, 1280, 720 },
        { Languages.English, 430, 860 },
        { Languages.Hebrew, 430, 860 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_page_opens_from_the_menu_through_its_own_waiting_and_never_a_bare_white_screen(
        Languages language, int width, int height)
    {
        Begin(language, width, height);
        PressInTheMenu("Menu gallery");

        var white = visit.Frames(Journey, $"page-{language}-{width}", pixels => WhiteShare(pixels) < 0.5f);
        visit.Pass(1);
        Assert.Empty(white);
        Assert.True(visit.Shows(LanguageManager.fields["gallery"]));
        Assert.NotNull(visit.Browser.Page);
    }

    /// <summary>From the press on, through the opening of the page, the screen is the page's frame whole.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_page_s_frame_stands_whole_from_the_press_that_opens_it(Languages language, int width, int height)
    {
        Begin(language, width, height);
        PressInTheMenu("Menu gallery");

        var stray = FrameFrames($"frame-{language}-{width}", bar: 64, LanguageManager.fields["gallery"]);
        Assert.Empty(stray);
    }

    /// <summary>The frame's ways out work while it waits for its page: the page that then comes is never shown.</summary>
    [Theory]
    [InlineData("Close page")]
    [InlineData("Previous page")]
    public void A_page_s_frame_left_before_its_page_comes_leaves_no_page(string wayOut)
    {
        Begin(Languages.English, 1280, 720);
        PressInTheMenu("Menu gallery");
        visit.Pass(0.2f);
        visit.Press(wayOut);
        visit.Pass(1.5f);

        Assert.False(visit.CanPress("Close page"));
        Assert.False(UIManagerMobile.Instance.webViewModule.IsOpenWebView);
        Assert.Null(visit.Browser.Page);
        Assert.True(visit.CanPress("Menu"));
    }

    /// <summary>
    /// Turning the window while the opening clip plays passes to the other orientation's clip: every frame shows a picture
    /// of one of them, never the ground behind them, and the turned one plays on.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 430, 860)]
    [InlineData(430, 860, 1280, 720)]
    public void Turning_the_window_while_the_opening_clip_plays_shows_a_picture_in_every_frame(
        int width, int height, int turnedWidth, int turnedHeight)
    {
        visit.Resize(width, height);
        visit.Press("Accept");
        visit.Locate("Continue");
        visit.Pass(1);
        var opening = visit.Stage.Find<OpeningScreenController>()!;
        var clips = new[] { opening.ScreenVideoPortrait, opening.ScreenVideoLandscape }.Select(it => it.Require<VideoView>()).ToList();
        Assert.Contains(clips, clip => clip is { IsPlaying: true, HasPicture: true, Owner.IsLive: true });

        var (drawn, bare) = (0, new List<int>());
        visit.Renderer = new FrameWatch(() =>
        {
            if (!clips.Any(clip => clip is { HasPicture: true, Owner.IsLive: true }))
                bare.Add(drawn);
            drawn++;
        });
        visit.Frames($"opening-turned-{turnedWidth}x{turnedHeight}", () => visit.Resize(turnedWidth, turnedHeight));
        visit.Renderer = null;

        Assert.Empty(bare);
        var turned = turnedHeight > turnedWidth ? clips[0] : clips[1];
        Assert.True(turned is { IsPlaying: true, HasPicture: true, Owner.IsLive: true });
    }

    /// <summary>
    /// The developer's card is the app's own, not a web page: it stands from the press of its entry, and its banner shows a
    /// picture of the clip in every frame, never the grey of an empty frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_developer_s_card_stands_whole_with_its_banner_from_the_press_of_its_entry(
        Languages language, int width, int height)
    {
        Begin(language, width, height);
        PressInTheMenu("Menu developer");

        var stray = CardFrames($"developer-{language}-{width}");
        Assert.Empty(stray);
        var prose = visit.Project.AboutDeveloper!;
        Assert.True(visit.Shows((language == Languages.Hebrew ? prose.Hebrew : prose.English).Split('\n')[0][..12]));
    }

    /// <summary>The project's card opens at once from its button, and again after it was closed, banner and all.</summary>
    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void The_project_s_card_shows_its_banner_each_time_it_opens(Languages language, int width, int height)
    {
        Begin(language, width, height);
        visit.Press("About");
        var stray = CardFrames($"about-{language}-{width}");
        visit.Pass(3);
        visit.Press("Close page");
        visit.Pass(1);

        visit.Press("About");
        stray.AddRange(CardFrames($"about-again-{language}-{width}").Select(frame => frame + 20));
        Assert.Empty(stray);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void A_tour_s_frame_stands_whole_from_the_press_of_its_button(Languages language, int width, int height)
    {
        Begin(language, width, height);
        visit.ToTower().Select(apt => apt is { propType: "Penthouse", IsAvailable: true });
        visit.Enter();
        visit.Press("360");

        var stray = FrameFrames($"tour-frame-{language}-{width}", bar: height > width ? 80 : 64);
        Assert.Empty(stray);
        Assert.NotNull(visit.Browser.Page);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_message_over_the_log_in_over_the_apply_now_panel_dims_the_screen_once_and_never_lifts(
        Languages language, int width, int height)
    {
        Begin(language, width, height);
        visit.ToTower().Select();
        visit.Enter();
        visit.Press("Apply now");
        visit.Pass(1);
        var dimmed = 0f;
        visit.Frames(Journey, $"apply-now-{language}-{width}", pixels => (dimmed = Edge(pixels)) >= 0);

        visit.Press("Leave a message");
        var stray = visit.Frames(Journey, $"dialogs-{language}-{width}", pixels => Math.Abs(Edge(pixels) - dimmed) <= 3);
        visit.Pass(2);
        stray.AddRange(visit.Frames(Journey, $"dialogs-settled-{language}-{width}", pixels => Math.Abs(Edge(pixels) - dimmed) <= 3));

        Assert.Equal(LanguageManager.fields["loginRequired"], visit.ReadMessage());

        // Sending the empty form puts a message over it in turn.
        visit.Press("Log in");
        stray.AddRange(visit.Frames(Journey, $"sent-{language}-{width}", pixels => Math.Abs(Edge(pixels) - dimmed) <= 3));
        Assert.Empty(stray);
        Assert.StartsWith(LanguageManager.fields["emptyFields"], visit.ReadMessage());
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_new_user_sees_the_cover_and_then_the_confirmation_and_no_empty_form_between(
        Languages language, int width, int height)
    {
        Begin(language, width, height);
        visit.FillSignUp();
        var panel = CanvasManagerMobile.instance.logInManager;
        panel.clicked_SighnUp();
        var cover = CanvasManagerMobile.instance.loadingScreen._canvasGroup.Owner;
        var bare = visit.Frames(Journey, $"sign-up-{language}-{width}", _ => !panel.Owner.IsLive || cover.IsLive);
        visit.Until(() => RESTModule.Instance.IsLogedIn);

        Assert.Empty(bare);
        Assert.Equal(LanguageManager.fields["loginSuccessful"], visit.ReadMessage());
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Signing_up_and_logging_in_keep_the_screen_dimmed_from_the_form_to_the_confirmation(
        Languages language, int width, int height)
    {
        Begin(language, width, height);
        foreach (var (form, send) in new[] { ("sign-up", "Sign up"), ("log-in", "Log in") })
        {
            if (form == "sign-up")
                visit.FillSignUp();
            else
                visit.FillLogIn();
            visit.Pass(2);
            var dimmed = 0f;
            visit.Frames(Journey, $"{form}-form-{language}-{width}", pixels => (dimmed = Edge(pixels)) >= 0);

            visit.Press(send);
            List<int> lifted = [];
            for (var batch = 0; batch < 20 && !(RESTModule.Instance.IsLogedIn && Message.IsShowing); batch++)
                lifted.AddRange(visit.Frames(Journey, $"{form}-sent-{language}-{width}", pixels => Edge(pixels) <= dimmed + 3));
            lifted.AddRange(visit.Frames(Journey, $"{form}-answered-{language}-{width}", pixels => Edge(pixels) <= dimmed + 3));

            Assert.Empty(lifted);
            Assert.Equal(LanguageManager.fields["loginSuccessful"], visit.ReadMessage());
            visit.Choose("Menu log out");
            visit.Pass(2);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_contact_card_under_the_log_in_is_dimmed_whole_and_shows_no_bright_edge(Languages language, int width, int height)
    {
        Begin(language, width, height);
        visit.ToTower().Select();
        visit.Press("MoreDetails");
        visit.Press("AskAboutUnit");
        visit.Pass(2.5f);
        visit.Press("Leave a message");
        Assert.Equal(LanguageManager.fields["loginRequired"], visit.ReadMessage());
        visit.Pass(2);

        var card = CanvasManagerMobile.instance.contactUSManager.CardBackgroundRect.ScreenArea;
        var dialog = CanvasManagerMobile.instance.logInManager.Owner.Child("Dialog")!.Require<Picture>().Box.ScreenArea;
        List<SKPointI> strips = [];
        if (card.Max.Y - dialog.Max.Y > 8)
            strips.Add(new((int)card.Centre.X, (int)(Screen.Height - ((card.Max.Y + dialog.Max.Y) / 2))));
        if (dialog.Min.Y - card.Min.Y > 8)
            strips.Add(new((int)card.Centre.X, (int)(Screen.Height - ((card.Min.Y + dialog.Min.Y) / 2))));

        // The card's white, dimmed as the screen is, is well below this; undimmed it is near white.
        var bright = visit.Frames(Journey, $"contact-log-in-{language}-{width}", pixels => strips.All(at => Brightness(pixels, at) < 190));
        Assert.True(visit.CanPress("Log in"));
        Assert.Empty(bright);
    }

    private void Begin(Languages language, int width, int height)
    {
        visit.Resize(width, height);
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        visit.Pass(0.5f);
    }

    private void PressInTheMenu(string entry)
    {
        visit.Press("Menu");
        visit.Pass(1);
        visit.Press(entry);
    }

    /// <summary>
    /// Ten frames from the press, and ten more over the page's opening a second after it and the end of the press's
    /// feedback: the numbers of those in which the frame does not stand whole.
    /// </summary>
    /// <param name="title">What heads the frame, for a frame of the browser's own.</param>
    private List<int> FrameFrames(string name, float bar, string? title = null)
    {
        var stray = visit.Frames(Journey, name, Stands);
        visit.Pass(0.45f);
        stray.AddRange(visit.Frames(Journey, $"{name}-opening", Stands).Select(frame => frame + 10));
        return stray;

        // Its bar across the top and its ground to the bottom corners, where no sheet of another shape leaves a gap.
        bool Stands(SKPixmap pixels)
        {
            var scale = pixels.Width / Screen.Size.X;
            var (right, top, bottom) = (pixels.Width - 4, (int)(bar * scale / 2), pixels.Height - 4);
            return visit.CanPress("Close page") && visit.CanPress("Previous page")
                && (title is null || UIManagerMobile.Instance.webViewModule._headerLandscape?.Text == title)
                && IsColour(pixels, 3, top, Theme.Paper) && IsColour(pixels, right, top, Theme.Paper)
                && IsColour(pixels, 3, bottom, Theme.Mist) && IsColour(pixels, right, bottom, Theme.Mist);
        }
    }

    /// <summary>
    /// Ten frames from the press, and ten more a second after it: the numbers of those without a card whose banner
    /// shows a picture of the clip over the card's own ground.
    /// </summary>
    private List<int> CardFrames(string name)
    {
        var stray = visit.Frames(Journey, name, Whole);
        visit.Pass(0.45f);
        stray.AddRange(visit.Frames(Journey, $"{name}-opening", Whole).Select(frame => frame + 10));
        return stray;

        bool Whole(SKPixmap pixels)
        {
            var clip = visit.Stage.FindAll<VideoView>().FirstOrDefault(it => it.Owner.FindAbove<AboutPage>() is not null);
            if (clip is not { HasPicture: true } || !visit.CanPress("Close page"))
                return false;
            var scale = pixels.Width / Screen.Size.X;
            var middle = clip.Box.ScreenArea.Centre * scale;
            return !IsColour(pixels, (int)middle.X, (int)middle.Y, Theme.Mist);
        }
    }

    private static bool IsColour(SKPixmap pixels, int x, int y, Colour colour)
    {
        var seen = pixels.GetPixelColor(x, y);
        return Math.Abs(seen.Red - (colour.R * 255)) + Math.Abs(seen.Green - (colour.G * 255)) + Math.Abs(seen.Blue - (colour.B * 255))
            < 12;
    }

    private static float WhiteShare(SKPixmap pixels)
    {
        var (white, all) = (0, 0);
        for (var y = 0; y < pixels.Height; y += 8)
        {
            for (var x = 0; x < pixels.Width; x += 8, all++)
                white += pixels.GetPixelColor(x, y) is { Red: >= 250, Green: >= 250, Blue: >= 250 } ? 1 : 0;
        }

        return (float)white / all;
    }

    private static PopUpMessageManager Message => UIManagerMobile.Instance.popUpMessageManager;

    private static float Brightness(SKPixmap pixels, SKPointI at) =>
        pixels.GetPixelColor(at.X, at.Y) is var colour ? (colour.Red + colour.Green + colour.Blue) / 3f : 0;

    /// <summary>The brightness at the screen's leading edge, half way down, where no dialog reaches.</summary>
    private static float Edge(SKPixmap pixels)
    {
        var sum = 0f;
        for (var y = (pixels.Height / 2) - 4; y < (pixels.Height / 2) + 4; y++)
            sum += pixels.GetPixelColor(2, y) is var colour ? colour.Red + colour.Green + colour.Blue : 0;
        return sum / 24;
    }

}
