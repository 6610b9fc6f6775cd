namespace Showroom.App.UI.Search;

/// <summary>The button of one room count, highlighted while that count is wanted.</summary>
public sealed class RoomButton : TwoLookButton
{
    public required Colour HiloadCatTxtColor { get; init; }
    public required Colour UnHiloadCatTxtColor { get; init; }

    public bool isHilight { get; private set; } = true;

    public override void Show(bool highlighted)
    {
        base.Show(highlighted);
        categoryText.Colour = highlighted ? HiloadCatTxtColor : UnHiloadCatTxtColor;
        isHilight = highlighted;
    }
}
