/*
 * On waking, matches the screen's size in pixels against a table held in parallel arrays and
 * publishes that row's zoom distances as static properties.
 */
namespace Showroom.App.Cameras.Older;

/// <summary>Picks the zoom distances that suit the screen's resolution; an unknown one takes the first row.</summary>
public sealed class SmartZoomModule : Component
{
    public static float CylinderDefaultZoom { get; private set; } = 200;
    public static float FloorMaxZoom { get; private set; }
    public static float FloorMinZoom { get; private set; }
    public static float FloorZoomCoff { get; set; }

    /// <summary>
    /// The five arrays are columns of one table, so an entry must be added or removed at the same
    /// index in each: a height of 1920 and width of 1080 is row 3 and gives 41, 22 and 30.
    /// </summary>
    public float[] KnownHeight { get; init; } = [3840, 3040, 2560, 1920, 2340, 2436, 2688, 1440, 1280, 1132, 960];
    public float[] KnownWidth { get; init; } = [2160, 1440, 1440, 1080, 1080, 1125, 1242, 720, 600, 540, 480];
    public float[] KnownCylinderZoom { get; init; } = [42, 40, 35, 41, 40, 39, 40, 40, 40, 41, 39];
    public float[] KnownMinFloorZoom { get; init; } = [22, 25, 22, 22, 31, 26, 26, 23, 26, 27, 23];
    public float[] KnownMaxFloorZoom { get; init; } = [31, 36, 30, 30, 35, 35, 36, 32, 35, 35, 33];

    protected override void OnWake()
    {
        // Rounded because the comparison below is exact and scaling can leave a fraction.
        var pixels = Vector2.Round(Screen.Size * Screen.Scale);
        var row = Enumerable.Range(0, KnownHeight.Length)
            .FirstOrDefault(it => KnownHeight[it] == pixels.Y && KnownWidth[it] == pixels.X);
        CylinderDefaultZoom = KnownCylinderZoom[row];
        (FloorMinZoom, FloorMaxZoom) = (KnownMinFloorZoom[row], KnownMaxFloorZoom[row]);
    }
}
