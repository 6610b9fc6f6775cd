namespace Showroom.Scenes.Apartment;

/// <summary>A frame of the in-app browser: a bar with back, a title and close, above the room for the page.</summary>
internal sealed record PageFrame(Box Content, Box Title, Button Back, Button Close, Button Leave)
{
    public static PageFrame Build(Widget parent, bool portrait, float barHeight = 64)
    {
        var frame = parent.Panel(portrait ? "Portrait frame" : "Landscape frame", Theme.Mist).Fill().Hidden();
        var bar = frame.Panel("Bar", Theme.Paper).At(Align.Top).Across().Tall(barHeight).AsRow(8, (portrait ? 8 : 16, 0));
        var back = bar.IconButton("Previous page", IconKind.ArrowLeft);
        var title = bar.Holder("Title").Grow();
        var close = bar.IconButton("Close page", IconKind.Close).Dismisses();
        bar.Divider().Floating().At(Align.Bottom).Across();

        var content = frame.Holder("Page").Fill(new(0, barHeight, 0, 0));
        var notice = content.Column(16, align: Align.Top).Named("No browser").Wide(360).Within().Hidden();
        notice.Emblem(IconKind.WebOff, 64);
        notice.Paragraph().Centred().Translated("noBrowser", logical: true);
        notice.PrimaryButton("Open outside", "openOutside", IconKind.OpenInNew)
            .OnClick(() => OutsideLinks.Open(Standby.Page?.Url));

        // In place of the browser's own page when the host does not answer, which would offer to reload it in its words.
        var unreachable = content.Column(16, align: Align.Top).Named("Unreachable").Wide(360).Within().Hidden();
        unreachable.Emblem(IconKind.CloudOffOutline, 64);
        unreachable.Paragraph().Centred().Translated("pageUnreachable", logical: true);
        var leave = unreachable.PrimaryButton("Back to the app", "backToApp", IconKind.ArrowLeft);

        content.Having(new Standby(content.Spinner().Owner, notice.Owner, unreachable.Owner));
        back.OnClick(PageCover.Dismiss);
        close.OnClick(PageCover.Dismiss);
        return new(content, title, back, close, leave);
    }

    /// <summary>Both ways out of the frame: its close button, and the one under the notice of a page that cannot be had.</summary>
    public void Closes<T>(Action<T> handler)
        where T : class
    {
        Close.Calls(handler);
        Leave.Calls(handler);
    }

    /// <summary>
    /// What shows behind the page view until it has a picture, or when it never will. A frame that stands with no page view
    /// at all covers the wait for one (<see cref="PageCover"/>).
    /// </summary>
    private sealed class Standby(SceneObject spinner, SceneObject notice, SceneObject unreachable) : Component
    {
        public static PageView? Page => UIManagerMobile.Instance.webViewModule.pageViewObject;

        protected override void OnLateFrame()
        {
            spinner.Active = Page is null or { Url: not null, HasPicture: false, IsUnavailable: false, IsUnreachable: false };
            notice.Active = Page is { IsUnavailable: true };
            unreachable.Active = Page is { IsUnreachable: true, IsUnavailable: false };
        }
    }
}
