namespace Showroom.App.Content.Poi.Cards;

/// <summary>The tabs of the landscape point card; buttons and pages go by index.</summary>
public sealed class CardTab : Component
{
    public required IReadOnlyList<TabButton> tabButtons { get; init; }
    public required IReadOnlyList<SceneObject> tabs { get; init; }

    public void SetTab(TabButton tabBtn)
    {
        foreach (var (button, page) in tabButtons.Zip(tabs))
        {
            page.Active = button == tabBtn;
            if (page.Active)
                button.HilightButton();
            else
                button.DefaultButton();
        }
    }

    public void SetFirsTab() => SetTab(tabButtons[0]);
}
