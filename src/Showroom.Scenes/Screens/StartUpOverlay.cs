using Showroom.App.Core.Older;

namespace Showroom.Scenes.Screens;

/// <summary>The cover over the first seconds, which later serves as the busy cover of the account forms.</summary>
public static class StartUpOverlay
{
    public static AppStart Build(SceneObject parent, ProjectFolder project)
    {
        var cover = Cover(parent, "Start-up", Depth.Overlay, project);
        return cover.Surface.Add(new AppStart
        {
            _canvasGroup = cover.Group,
            loadingText = cover.Loading,
            noInternetEnglish = cover.English,
            noInternetHebrew = cover.Hebrew,
            waitForServersTimeout = 0.2f,
        });
    }

    /// <summary>
    /// The cover as it first looks, in the project's first language, with nothing behind it. A host shows it while it builds
    /// the scene, whose own cover then takes its place unchanged.
    /// </summary>
    public static void BuildStandIn(SceneObject parent, ProjectFolder project) =>
        Cover(parent, "Start-up stand-in", Depth.Overlay, project, fixedHebrew: project.StartsInHebrew);

    /// <summary>The same cover without the signing in and loading, hidden until something shows it.</summary>
    public static LoadingScreen BuildOlder(SceneObject parent, ProjectFolder project, int order)
    {
        var cover = Cover(parent, "Older cover", order, project);
        cover.Group.Owner.Active = false;
        return cover.Surface.Add(new LoadingScreen
        {
            _canvasGroup = cover.Group,
            loadingText = cover.Loading,
            noInternetEnglish = cover.English,
            noInternetHebrew = cover.Hebrew,
        });
    }

    /// <param name="fixedHebrew">Set, the texts are in that language alone and do not follow the language manager.</param>
    private static Parts Cover(SceneObject parent, string name, int order, ProjectFolder project, bool? fixedHebrew = null)
    {
        var surface = parent.Surface(name, order);
        var cover = surface.Backdrop("Cover");

        var middle = cover.Column(16, align: Align.Top).Across(Theme.Margin);
        middle.Emblem(IconKind.Domain, 88, Theme.Paper, Theme.Paper.WithAlpha(0.14f));
        Texts(middle.Label("", 32, Font.SemiBold).Coloured(Theme.Paper).Centred(), project.Name.English, project.Name.Hebrew);

        var status = middle.Holder("Status").Sized(340, 132);
        var loading = Status(status, "Loading");
        loading.Spinner(32, Theme.Paper);
        Texts(loading.Body().Coloured(Theme.Available).Centred(), "Just a moment…", "רק רגע…");

        return new(
            surface.Owner,
            cover.Owner.Add<Group>(),
            loading.Owner,
            Notice(status, "No internet connection", "Check the network, then start the app again."),
            Notice(status, "אין חיבור לאינטרנט", "בדקו את הרשת והפעילו את היישום מחדש.", hebrew: true));

        void Texts(Label label, string english, string hebrew)
        {
            if (fixedHebrew is not { } isHebrew)
            {
                label.InBothLanguages(english, hebrew);
                return;
            }

            // As the language components would lay it out.
            label.RightToLeft = true;
            label.Text = isHebrew ? Language.DigitsReversed(hebrew) : english;
        }
    }

    private static Box Status(Box status, string name) =>
        status.Column(Theme.Gap, align: Align.Top).At(Align.Top, 0, 24).Named(name);

    private static SceneObject Notice(Box status, string headline, string advice, bool hebrew = false)
    {
        var notice = Status(status, "No internet").Hidden();
        notice.Icon(IconKind.WifiStrengthOff, 32, Theme.Selected);
        notice.Heading(headline).Coloured(Theme.Paper).Centred().RightToLeft = hebrew;
        notice.Body(advice).Coloured(Theme.Available).Centred().RightToLeft = hebrew;
        return notice.Owner;
    }

    private sealed record Parts(SceneObject Surface, Group Group, SceneObject Loading, SceneObject English, SceneObject Hebrew);
}
