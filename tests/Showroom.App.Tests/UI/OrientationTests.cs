/*
 * Checks on a bare stage that a panel takes the placement of the box for the window's current
 * shape, at load and again after a resize, and that the turn is announced.
 */
namespace Showroom.App.Tests.UI;

public sealed class OrientationTests
{
    [Fact]
    public void A_panel_starts_in_the_current_layout_and_hears_each_turn_once()
    {
        using var app = new BareStage();
        var (panel, tall, wide) = (new Box(), new Box { LowAnchor = Vector2.Zero }, new Box());
        List<ScreenOrientation> heard = [];
        ScreenOrientationChange.onScreenOrientationChange += heard.Add;
        app.Load(scene =>
        {
            scene.Root.Add<ScreenOrientationChange>();
            foreach (var box in new[] { panel, tall, wide })
                scene.Add("Box").Add(box);

            (tall.Offset, wide.Offset) = (new(0, 50), new(80, 0));
            // The two boxes differ in offset and low anchor, so the panel's values tell which one
            // was copied.
            scene.Root.Add(new CustomOrientationRect { _currentRect = panel, _portPos = tall, _landPos = wide });
        });
        Assert.Equal(wide.Offset, panel.Offset);

        app.Resize(430, 860);
        app.Pass(0.5f);

        // Comparing the whole list also catches a repeated announcement.
        Assert.Equal([ScreenOrientation.Portrait], heard);
        Assert.Equal((tall.Offset, tall.LowAnchor), (panel.Offset, panel.LowAnchor));
    }
}
