namespace Showroom.App.UI;

/// <summary>How panels with two layouts choose one. An orientation that is neither leaves them as they are.</summary>
public static class OrientationRules
{
    public static bool IsPortrait(this ScreenOrientation orientation) =>
        orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public static bool IsLandscape(this ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    /// <summary>The twin for this orientation, or null when it is neither portrait nor landscape.</summary>
    public static T? Pick<T>(this ScreenOrientation orientation, T portrait, T landscape)
        where T : class => orientation.IsPortrait() ? portrait : orientation.IsLandscape() ? landscape : null;

    /// <summary>Takes over a template's position and anchors, if there is a template.</summary>
    public static void PlaceLike(this Box box, Box? template)
    {
        if (template is null)
            return;

        box.Offset = template.Offset;
        box.HighAnchor = template.HighAnchor;
        box.LowAnchor = template.LowAnchor;
    }
}
