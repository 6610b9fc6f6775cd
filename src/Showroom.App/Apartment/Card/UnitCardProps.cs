/*
 * Fills the labels for floor, rooms, areas and facing from one apartment, with UnitTexts wording
 * each value; UnitCardMobile calls SetData again when the language changes on an open card, since
 * nothing here listens for that.
 */
namespace Showroom.App.Apartment.Card;

/// <summary>An apartment's details: floor, rooms, areas and facing.</summary>
public sealed class UnitCardProps : UnitCardBlock
{
    public Label? _floor { get; init; }
    public Label? _bedrooms { get; init; }
    public Label? _aptSize { get; init; }
    public Label? _balconySize { get; init; }
    public Label? _explosure { get; init; }

    public override void SetData(AptEntity _data)
    {
        _floor?.Text = UnitTexts.Floor(_data);
        _bedrooms?.Text = UnitTexts.Rooms(_data);
        _aptSize?.Text = UnitTexts.Area(_data.totalSpace);
        _balconySize?.Text = UnitTexts.Area(_data.balconySize);
        _explosure?.Text = UnitTexts.Facing(_data);
    }
}
