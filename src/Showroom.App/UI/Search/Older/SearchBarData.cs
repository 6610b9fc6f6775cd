/*
 * Holds plain settable values: assigning one neither checks it against its counterpart nor raises
 * an event, and both slider references may be null.
 */
namespace Showroom.App.UI.Search.Older;

/// <summary>A place to keep the choices of the older search panel.</summary>
public sealed class SearchBarData : Component
{
    public float UserCurrenChosenMaxPrice { get; set; }
    public float UserCurrenChosenMinPrice { get; set; }
    public float UserCurrenChosenMinBedroom { get; set; }
    public float UserCurrenChosenMaxBedroome { get; set; }
    public bool ForSaleOn { get; set; }
    public bool ForRentOn { get; set; }
    public bool Availability { get; set; }
    public SliderRoomsMobile? sliderRoomsMobile { get; set; }
    public SliderBudgetMobile? sliderBudgetMobile { get; set; }
}
