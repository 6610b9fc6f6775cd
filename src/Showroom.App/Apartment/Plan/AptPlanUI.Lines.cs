using System.Globalization;

namespace Showroom.App.Apartment.Plan;

// The three lines that name the apartment. Hebrew lines are put together in visual order.
public sealed partial class AptPlanUI
{
    private static readonly string[] AmenityWords = ["lobby", "roof", "spa"];

    public required Label AptInfoLine0 { get; init; }

    public required Label AptInfoLine1 { get; init; }

    public required Label AptInfoLine2 { get; init; }

    /// <summary>What stands to the left of the amount in English.</summary>
    public string EnglishPricePrefix { get; set; } = "from $";

    /// <summary>What stands to the left of the amount in Hebrew, in logical order.</summary>
    public string HebrewPricePrefix { get; set; } = "אלף ש''ח";

    public AptEntity? dataApt { get; private set; }

    /// <summary>The dictionary key that names an amenity, or null for an apartment, also one called "Spacious".</summary>
    public static string? AmenityKeyOf(AptEntity apt) =>
        apt.modelName?.ToLowerInvariant() is { } key && AmenityWords.Any(key.Contains) && LanguageManager.fields.ContainsKey(key)
            ? key
            : null;

    public static string Reverse(string s) => Globals.Reverse(s);

    private void SetDatInUI(AptEntity apt)
    {
        Log.Info("SetDatInUI");
        var texts = LanguageManager.fields;
        var amenity = AmenityKeyOf(apt);
        ApplyNowBtn.Active = amenity is null;
        if (amenity is not null)
        {
            (AptInfoLine0.Text, AptInfoLine1.Text, AptInfoLine2.Text) = (texts[amenity], "", apt.propNum);
            return;
        }

        var building = UIManagerMobile.Instance.buildingNameUILabel.GetBuildingName();

        // A studio has no room count to give: "0 rooms" would read as a home without rooms.
        var rooms = apt.roomNum == 0 ? texts["studio"]
            : LanguageManager.IsHebrew ? $"{texts["rooms"]} {apt.roomNum}" : $"{apt.roomNum} Rooms";
        (AptInfoLine0.Text, AptInfoLine1.Text) = LanguageManager.IsHebrew
            ? ($"{apt.propNum} {texts["aptTitle"]} | {Reverse(building)}", $"{rooms} • {apt.floorNum} {texts["floor"]}")
            : ($"{building} | {texts["aptTitle"]} {apt.propNum}", $"{texts["floor"]} {apt.floorNum} • {rooms}");
        AptInfoLine2.Text = apt.IsAvailable ? FromPrice(apt.salePrice) : "";
    }

    private string FromPrice(int price)
    {
        var amount = $"<b>{price.ToString("N0", CultureInfo.InvariantCulture)}</b>";
        return LanguageManager.IsHebrew
            ? $"{Globals.ReverseOnlyHebrew(HebrewPricePrefix.Trim())} {amount}{LanguageManager.fields["priceFrom"]}"
            : $"{EnglishPricePrefix.Trim()} {amount}";
    }
}
