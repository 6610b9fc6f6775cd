/*
 * Switches its labels when the base class reports an orientation, on enabling and at each change.
 */
namespace Showroom.App.UI;

/// <summary>Shows some labels in portrait only.</summary>
public sealed class OrientationSubscriber : OrientationListener
{
    public List<Label> texts { get; set; } = [];

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        // Otherwise an orientation that is neither would hide the labels.
        if (!orientation.IsPortrait() && !orientation.IsLandscape())
            return;

        foreach (var text in texts)
            text.Enabled = orientation.IsPortrait();
    }
}
