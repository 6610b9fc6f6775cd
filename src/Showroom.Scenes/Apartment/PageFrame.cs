namespace Showroom.Scenes.Apartment;

/// <summary>A frame of the in-app browser: a bar with back, a title and close, above the room for the page.</summary>
internal sealed record PageFrame(Box Content, Box Title, Button Back, Button Close)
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
        content.Having(new Standby(content.Spinner().Owner, notice.Owner));
        return new(content, title, back, close);
    }

    /// <summary>What shows behind the page view until it has a picture, or when it never will.</summary>
    private sealed class Standby(SceneObject spinner, SceneObject notice) : Component
    {
        public static PageView? Page => UIManagerMobile.Instance.webViewModule.pageViewObject;

        protected override void OnLateFrame()
        {
            spinner.Active = Page is { Url: not null, HasPicture: false, IsUnavailable: false };
            notice.Active = Page is { IsUnavailable: true };
        }
    }
}
