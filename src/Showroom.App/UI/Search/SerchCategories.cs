namespace Showroom.App.UI.Search;

/// <summary>The tabs of the search panel.</summary>
public sealed class SerchCategories : Component
{
    public required IReadOnlyList<Category> categories { get; init; }

    public int CategoryIndexCurrent { get; private set; }

    public void ClickOnCategory(int index)
    {
        CategoryIndexCurrent = index;
        foreach (var (i, category) in categories.Index())
        {
            category.CategoryBtn.Require<CategoryButton>().Show(highlighted: i == index);
            category.CategoryTab.Active = i == index;
        }
    }

    protected override void OnEnabled() => ClickOnCategory(0);
}
