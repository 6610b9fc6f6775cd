/*
 * Shows the page and underlines the button at the chosen index and switches the others off; an
 * index outside the list leaves no page showing. Enabling the component goes back to tab 0.
 */
namespace Showroom.App.UI.Search;

/// <summary>The tabs of the search panel.</summary>
public sealed class SerchCategories : Component
{
    private int categoryIndexCurrent;

    public required IReadOnlyList<Category> categories { get; init; }

    public int CategoryIndexCurrent => categoryIndexCurrent;

    public void ClickOnCategory(int index)
    {
        categoryIndexCurrent = index;
        foreach (var (i, category) in categories.Index())
        {
            category.CategoryBtn.Require<CategoryButton>().Show(highlighted: i == index);
            category.CategoryTab.Active = i == index;
        }
    }

    protected override void OnEnabled() => ClickOnCategory(0);
}
