/*
 * Gives the paths under which content is registered and linked, so that both sides agree.
 */
namespace Showroom.Demo.Content;

/// <summary>Where everything stands on the content host.</summary>
public static class DemoPaths
{
    public const string CameraConfiguration = "/mobileappconfig/contconfig.json";
    public const string Contacts = "/mobileappconfig/aditionalcontacts.json";
    public const string Points = "/mobileappconfig/poiDebug.json";
    public const string PointOffsets = "/mobileappconfig/offsetDebug.json";
    /// <summary>
    /// The trailing slash is needed, as the host appends the file name directly.
    /// </summary>
    public const string Pictures = "/pictures/";
    /// <summary>
    /// The content host picks the glTF media type from this extension.
    /// </summary>
    public const string BundleExtension = ".glb";

    // The app appends "en" or "he" to these three.
    public const string Map = "/pages/map/";
    public const string About = "/pages/about/";
    public const string Gallery = "/pages/gallery/";

    /// <summary>The app appends "?q=" and an address.</summary>
    public const string MapSearch = "/maps";

    public const string Schedule = "/pages/schedule";
    public const string Apply = "/pages/apply";
    public const string Portal = "/pages/portal";

    /// <summary>
    /// A plan with id "a1" gives "/bundles/a1.glb"; its manifest adds ".manifest" to that.
    /// </summary>
    public static string Bundle(PlanType plan) => $"/bundles/{plan.Id}{BundleExtension}";

    public static string Tour(PlanType plan) => $"/pages/tour/{plan.Id}";

    public static string Vantage(Tower tower) => $"/pages/vantage/{tower.Id}";

    /// <summary>
    /// The host looks up the path without its query, so every unit of a tower leads to the tower's
    /// one page.
    /// </summary>
    public static string Vantage(Tower tower, Unit unit) => $"{Vantage(tower)}?floor={unit.Floor}&facing={unit.Facing}";
}
