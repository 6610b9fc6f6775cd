namespace Showroom.App.UI.Search;

/// <summary>The button of a search tab, underlined while its page shows.</summary>
public sealed class CategoryButton : TwoLookButton
{
    public required Picture categoryLine { get; init; }

    public override void Show(bool highlighted)
    {
        base.Show(highlighted);
        categoryText.Colour = categoryIcon.Colour;
        categoryLine.Enabled = highlighted;
    }
}
