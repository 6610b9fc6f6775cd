namespace Showroom.Scenes.Screens;

/// <summary>The cover over the first seconds, which later serves as the busy cover of the account forms.</summary>
public static class StartUpOverlay
{
    public static AppStart Build(SceneObject parent, ProjectFolder project)
    {
        var surface = parent.Surface("Start-up", Depth.Overlay);
        var cover = surface.Backdrop("Cover");

        var middle = cover.Column(16, align: Align.Top).Across(Theme.Margin);
        middle.Emblem(IconKind.Domain, 88, Theme.Paper, Theme.Paper.WithAlpha(0.14f));
        middle.Label("", 32, Font.SemiBold).Coloured(Theme.Paper).Centred()
            .InBothLanguages(project.Name.English, project.Name.Hebrew);

        var status = middle.Holder("Status").Sized(340, 132);
        var loading = Status(status, "Loading");
        loading.Spinner(32, Theme.Paper);
        loading.Body().Coloured(Theme.Available).Centred().InBothLanguages("Just a moment…", "רק רגע…");

        return surface.Owner.Add(new AppStart
        {
            _canvasGroup = cover.Owner.Add<Group>(),
            loadingText = loading.Owner,
            noInternetEnglish = Notice(status, "No internet connection", "Check the network, then start the app again."),
            noInternetHebrew = Notice(status, "אין חיבור לאינטרנט", "בדקו את הרשת והפעילו את היישום מחדש.", hebrew: true),
            waitForServersTimeout = 0.2f,
        });
    }

    private static Box Status(Box status, string name) =>
        status.Column(Theme.Gap, align: Align.Top).At(Align.Top, 0, 24).Named(name);

    private static SceneObject Notice(Box status, string headline, string advice, bool hebrew = false)
    {
        var notice = Status(status, "No internet").Hidden();
        notice.Icon(IconKind.WifiOff, 32, Theme.Selected);
        notice.Heading(headline).Coloured(Theme.Paper).Centred().RightToLeft = hebrew;
        notice.Body(advice).Coloured(Theme.Available).Centred().RightToLeft = hebrew;
        return notice.Owner;
    }
}
