using System.Globalization;

namespace Showroom.App.Apartment.Plan;

/// <summary>The strip that names an apartment beside its tour. Hebrew lines are put together in visual order, English in reading order.</summary>
public sealed class AptInfo360UI : Component
{
    public required Label UnitNum { get; init; }

    public required Label AptInfoLine1 { get; init; }

    public required Label AptInfoLine2 { get; init; }

    public SceneObject? BackButton { get; init; }

    public string Currency { get; set; } = "ח''ש ";

    public AptEntity? dataApt { get; private set; }

    public Picture? backButtonImage { get; private set; }

    public void SetUpAptPlan3D(AptEntity data)
    {
        Take(data);
        Owner.Active = true;
    }

    protected override void OnStart() => Take(WorldGlobals.instance?.curAptVO ?? dataApt);

    private void Take(AptEntity? apt)
    {
        dataApt = apt;
        backButtonImage ??= BackButton?.Get<Picture>();
        if (apt is not null)
            SetDatInUI(apt);
    }

    private void SetDatInUI(AptEntity apt)
    {
        var texts = LanguageManager.fields;

        // Records name their type in English or in Hebrew, and the conversion starts from Hebrew.
        var type = LanguageManager.ConvertType(UnitType.Named(apt.propType)?.HebrewWord ?? apt.propType);
        (UnitNum.Text, AptInfoLine1.Text, AptInfoLine2.Text) = LanguageManager.IsHebrew
            ? ($"{apt.propNum} {type}",
                $"{texts["sqft"]} {apt.totalSpace} • {apt.floorNum} {texts["floor"]} • {apt.modelName} םגד",
                $"{Prices(apt)}{Rooms(apt)}")
            : ($"{type} {apt.propNum}",
                $"{apt.totalSpace} {texts["sqft"]} • {texts["floor"]} {apt.floorNum} • {apt.modelName}",
                $"{Prices(apt)}{Rooms(apt)}");
    }

    // A studio has no room count to give: "0 rooms" would read as a home without rooms. The dictionary gives the word as a
    // heading; after a count English reads "5 rooms", as the unit card does.
    private static string Rooms(AptEntity apt)
    {
        var texts = LanguageManager.fields;
        if (apt.roomNum == 0)
            return texts["studio"];
        return LanguageManager.IsHebrew
            ? $"{texts["bedrooms"]} {apt.roomNum}"
            : $"{apt.roomNum} {texts["bedrooms"].ToLower(CultureInfo.InvariantCulture)}";
    }

    /// <summary>What precedes the bedroom count, with its separator.</summary>
    private string Prices(AptEntity apt)
    {
        var hebrew = LanguageManager.IsHebrew;
        var prices = apt switch
        {
            { IsAvailable: true } or { rentPrice: 0, salePrice: 0 } => "",
            { rentPrice: 0 } => $"{apt.salePrice:0,0}  ",
            { salePrice: 0 } => $"{apt.rentPrice:n0}{(hebrew ? "  " : " ")}• ",
            _ => $"{apt.rentPrice:n0}/{apt.salePrice.ToString("N0", CultureInfo.InvariantCulture)} ",
        };
        return hebrew && prices.Length > 0 ? $"{Currency} {prices}" : prices;
    }
}
