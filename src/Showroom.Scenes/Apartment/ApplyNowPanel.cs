/*
 * Builds the apply-now choices twice, once for each orientation, over one shared tint, and hands
 * them with their fade settings to an ApplyNowButton. Both groups get the same content from Panel:
 * the sales channels, a portal item if there is a link, and the application buttons. The caller
 * opens them through the ApplyNowButton that Build returns.
 */
namespace Showroom.Scenes.Apartment;

/// <summary>The ways to take the next step with an apartment: a card by the apply-now button, or a sheet in portrait.</summary>
internal static class ApplyNowPanel
{
    public static ApplyNowButton Build(Widget parent, ProjectFolder project)
    {
        var layer = parent.Holder("Apply-now panel").Fill().Having(SalesChannels.Of(project));
        // The same scrim at zero alpha, so the fade changes only opacity and never the hue.
        var closed = Theme.Scrim.WithAlpha(0);
        return layer.Owner.Add(new ApplyNowButton
        {
            _background = layer.Panel("Tint", closed).Fill().PassThrough().With(it => it.Dims = true),
            _buttonGroupPortrail = Panel(layer, project.Links, portrait: true),
            _buttonGroupLandscape = Panel(layer, project.Links, portrait: false),
            _fadeInColor = Theme.Scrim,
            _fadeOutColor = closed,
            _fadeInTime = 0.2f,
            _fadeOutTime = 0.2f,
        });
    }

    private static Group Panel(Widget parent, ProjectLinks links, bool portrait)
    {
        // Transparent, not interactable and hidden, so neither orientation shows or takes presses
        // before it is opened.
        var panel = parent.Child(portrait ? "Portrait" : "Landscape", new Group { Alpha = 0, Interactable = false })
            .Fill().Hidden();
        panel.Button("Outside", cornerRadius: 0).Fill().With(it => it.Highlights = false).Calls<ApplyNowButton>(it => it.Hide());
        var card = portrait
            ? panel.Sheet("Card")
            : panel.Card("Card").At(Align.BottomEnd, Theme.Margin, Theme.Margin).Wide(360).AsColumn(Theme.Gap, Theme.CardPadding);
        card.Header("nextStep").Close.Calls<ApplyNowButton>(it => it.Hide());

        var (ways, _) = SalesChannels.List(card);
        // An empty link leaves the item out; the link must not be null, as its length is read.
        if (links.CustomerPortal.Length > 0)
        {
            // PageCover stands only while the browser is closed, and lasts only while the click
            // animation's object is active, so both steps are registered before Open.
            ways.MenuItem("Portal", "portal", IconKind.HomeCityOutline)
                .Having(new OpenExtTour { _url = links.CustomerPortal })
                .With(it => it.OnClick(() => ClickAnimationController.instance.SetTargetPosition(it.Symbol.Owner)))
                .With(it => it.OnClick(() => PageCover.BeforeBrowser("portal")))
                .Calls<OpenExtTour>(it => it.Open());
        }

        var apply = card.Row();
        apply.PrimaryButton("Application form", "applicationForm", IconKind.FileSign).Grow()
            .Calls<ContactUsGroupFunc>(it => it.ClickApplyNow());
        if (links.ApplyNow.Length > 0)
        {
            apply.SecondaryButton("Apply outside", null, IconKind.OpenInNew)
                .Having(new OpenURLButton { url = links.ApplyNow }).Calls<OpenURLButton>(it => it.Open());
        }
        return panel;
    }
}
