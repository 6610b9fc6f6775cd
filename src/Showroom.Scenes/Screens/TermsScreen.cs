/*
 * Builds the hidden terms-of-use surface and hands its widgets to a UserAgreementController, which
 * goes back to the caller. The header, the scrolling text and the row of answers are laid out
 * first, because the controller's initialiser takes references to them. The answers are hooked up
 * last, since their handlers are methods of that controller. No agreement text is set here, only
 * the label that the controller is given for it.
 */
namespace Showroom.Scenes.Screens;

/// <summary>The terms of use, on a card with its two answers.</summary>
public static class TermsScreen
{
    public static UserAgreementController Build(SceneObject parent, ProjectFolder project)
    {
        var surface = parent.Surface("Terms", Depth.Terms).Having(new Group()).Hidden();
        surface.Backdrop();

        var card = surface.Card("Card").Fill().AtMost(760, 720).AsColumn(16, Theme.Margin);
        var header = card.Row(16).Named("Header");
        header.Emblem(IconKind.FileDocumentOutline, 48);
        var titles = header.Column(0).Grow();
        titles.Note().InBothLanguages(project.Name.English, project.Name.Hebrew);
        titles.Title().Translated("termsOfUse");
        card.Divider();

        // The text takes the card's whole width between its margins, in either direction; the bar stands in the margin.
        var view = card.Scroll("Text", LayoutAxis.Vertical).With(it => it.BarOutset = Scrolling.BarClearance);
        var text = view.Content.Paragraph().At(Align.Top).Across().With(it => it.LatinKeepsLeft = true);
        card.Divider();

        var answers = card.Row(Theme.Gap).Named("Answers");
        var decline = answers.SecondaryButton("Decline", "decline").Grow();
        var accept = answers.PrimaryButton("Accept", "accept").Grow(2);

        // The controller gets the scrolling view and, as ScrollView, the box of the whole card.
        // The two places are empty boxes anchored by shares of the surface: a margin of 0.15 by
        // 0.04 spans 0.15 to 0.85 across and 0.04 to 0.96 in height.
        var terms = surface.Owner.Add(new UserAgreementController
        {
            agreeButton = accept,
            agreementText = text,
            sRect = view,
            contentRectTtransform = view.Content,
            ScrollView = card.Box,
            ScrollViewPortrait = Place(surface, "Portrait place", margin: new(0.04f, 0.05f)),
            ScrollViewLandscape = Place(surface, "Landscape place", margin: new(0.15f, 0.04f)),
        });
        accept.OnClick(terms.AgreeBtn_Clicked);
        decline.OnClick(terms.DeclineAgreeClick);
        return terms;
    }

    /// <param name="margin">As shares of the screen's width and height.</param>
    private static Box Place(Widget parent, string name, Vector2 margin) =>
        parent.Child(name, new Box { LowAnchor = margin, HighAnchor = Vector2.One - margin });
}
