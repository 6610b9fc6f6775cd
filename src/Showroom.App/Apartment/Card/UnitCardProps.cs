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
        var floor = LanguageManager.fields["floor"];
        _floor?.Text = LanguageManager.IsHebrew ? $"{_data.floorNum} {floor}" : $"{floor} {_data.floorNum}";
        _bedrooms?.Text = Rooms(_data.roomNum);
        _aptSize?.Text = Area(_data.totalSpace);
        _balconySize?.Text = Area(_data.balconySize);
        _explosure?.Text = LanguageManager.ParseExplosure(_data.facing, false);
    }

    private static string Rooms(int count)
    {
        var word = LanguageManager.fields[count switch { 0 => "studio", 1 => "room", _ => "rooms" }];
        return LanguageManager.IsHebrew ? $"{word} {count}" : count == 0 ? word : $"{count} {word}";
    }

    private static string Area(int squareMetres) =>
        LanguageManager.IsHebrew ? $"{LanguageManager.fields["sqm"]} {squareMetres}" : $"{squareMetres} m<sup>2</sup>";
}
