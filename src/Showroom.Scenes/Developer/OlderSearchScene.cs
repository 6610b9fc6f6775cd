using Showroom.App.UI.Search.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The widgets of the older search panel, each on a card of its own.</summary>
public static class OlderSearchScene
{
    private const int Cheapest = 1_200_000, Dearest = 9_500_000;

    public static void Build(Scene scene, ProjectFolder project)
    {
        var (language, world, _) = ServicesObject.Build(scene.Root, project);
        world.searchBarEntity = new()
        {
            MinBudget = Cheapest,
            MinBudgetRange = Cheapest,
            MaxBudget = Dearest,
            MaxBudgetRange = Dearest,
            AvailableOnly = true,
        };

        var column = scene.ExhibitColumn();
        var rooms = Bedrooms(column.Exhibit("Bedrooms"));
        Prices(column.Exhibit("Price"));
        var deal = SaleOrRent(column.Exhibit("Sale or rent"));
        var budget = Budget(column.Exhibit("Budget, with the app's own slider"), deal);
        column.Owner.Add(new SearchBarData { sliderRoomsMobile = rooms, sliderBudgetMobile = budget });
        column.Owner.Add<SearchInfoText>();

        var tools = scene.ToolCard("Older search widgets", "They keep their choices to themselves, and filter nothing.");
        tools.Tools(("1 to 5 rooms", () => rooms.ChangeToNewMinMax(1, 5)), ("2 to 9 rooms", () => rooms.ChangeToNewMinMax(2, 9)));
        tools.Tools(("Reset rooms", rooms.ResetSliderValues), ("Switch language", language.SwitchLang));
    }

    private static SliderRoomsMobile Bedrooms(Picture card)
    {
        var heading = card.Row();
        var range = heading.Heading();
        card.Owner.Add(new RoomNumSection { circle = heading.Panel("Circle", Theme.Accent, Theme.Round).Sized(8).Owner });

        var slider = card.RangeSlider("Bedroom range").Having(new BedRoomRangeSlider());
        return card.Owner.Add(new SliderRoomsMobile
        {
            Min_Rooms_Range = 1,
            Max_Rooms_Range = 5,
            MinSlider = slider.Lower,
            MaxSlider = slider.Upper,
            Text_BedroomsRangeNum = range,
        });
    }

    private static void Prices(Picture card)
    {
        var (from, to) = Ends(card);
        var slider = card.RangeSlider("Price range").Having(new PriceRangeSlider());
        card.Owner.Add(new PriceRangeSlider_
        {
            Min_Rooms_Range = Cheapest,
            Max_Rooms_Range = Dearest,
            MinSlider = slider.Lower,
            MaxSlider = slider.Upper,
            Text_PeiceMinRangeNum = from,
            Text_PeiceMaxRangeNum = to,
        });
    }

    private static SaleRentSectionMobile SaleOrRent(Picture card)
    {
        var button = card.Row().Button("Swap", Theme.Ink, Theme.Round).Tall(Theme.Target).AsRow(24, (24, 0));
        var section = card.Owner.Add(new SaleRentSectionMobile { Sale = button.Strong("Sale"), Rent = button.Strong("Rent") });
        section.SetColors(Theme.Muted, Theme.Line, Theme.Selected, Theme.Paper);
        section.TurnOnSale();
        section.TurnOffRent();
        button.OnClick(section.SaleRentButtonClicked);
        return section;
    }

    private static SliderBudgetMobile Budget(Picture card, SaleRentSectionMobile deal)
    {
        var title = card.Heading();
        var slider = card.RangeSlider("Budget range");
        var (from, to) = Ends(card);
        var budget = card.Owner.Add(new SliderBudgetMobile
        {
            Step = 10_000,
            MinSlider = slider.Lower,
            MaxSlider = slider.Upper,
            Text_BudgetMinNum = from,
            Text_BudgetMaxNum = to,
            _available = slider.Owner,
            _unavailable = card.Note("Applies to available apartments only").Owner,
        });
        budget.ChangeToNewMinMax(Cheapest, Dearest);

        var section = card.Owner.Add(new BudgetNumSection { TitleText = title, SliderBudgetMobile = budget });
        card.Owner.Add(new EachLanguage(() => section.SetUpPriceInMorK(deal.forSaleOn, deal.forRentOn)));
        return budget;
    }

    private static (Label From, Label To) Ends(Picture card)
    {
        var row = card.Row();
        return (row.Strong().Grow(), row.Strong());
    }
}
