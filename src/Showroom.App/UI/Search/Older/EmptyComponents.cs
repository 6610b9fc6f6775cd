namespace Showroom.App.UI.Search.Older;

// Components that mark an object and do nothing.

public sealed class PriceRangeSlider : Component;

public sealed class BedRoomRangeSlider : Component;

public sealed class SearchInfoText : Component
{
    public void SetSearchInfoText() { }
}
