/*
 * Checks how anchors, rows and columns place widgets, by reading screen areas after the window,
 * the flow or the content changes. Areas are given as left, bottom, width and height, with y
 * growing upwards, and `Put` starts a widget in the middle of its parent. Right-to-left flow
 * mirrors places and leaves sizes alone.
 */
namespace Showroom.Platform.Tests.Widgets;

public sealed class LayoutTests : WidgetBench
{
    [Fact]
    public void Anchored_boxes_follow_the_window_and_mirror()
    {
        var corner = Put(Root, new Box { LowAnchor = new(0, 1), HighAnchor = new(0, 1), Pivot = new(0, 1) }, 100, 40);
        corner.Offset = new(24, -24);
        var band = Put(Root, new Box { LowAnchor = new(0, 0), HighAnchor = new(1, 0) });
        (band.LowCorner, band.HighCorner) = (new(10, 20), new(-30, 70));
        AssertArea(corner, 24, 656, 100, 40);
        AssertArea(band, 10, 20, 1240, 50);

        Resize(430, 860);
        Root.Box.Flow = Flow.RightToLeft;
        // Mirrored, the 24 is counted from the right edge: 430 - 24 - 100 = 306. The band's
        // margins of 10 and 30 swap sides.
        AssertArea(corner, 306, 796, 100, 40);
        AssertArea(band, 30, 20, 390, 50);
    }

    [Theory]
    [InlineData(Flow.LeftToRight, -540)]
    [InlineData(Flow.RightToLeft, 540)]
    public void An_objects_position_is_its_place_on_the_screen(Flow flow, float offset)
    {
        Root.Box.Flow = flow;
        var sign = Put(Root, new Picture(), 20, 20);
        Step();
        sign.Owner.Position = new(100, 200, 0);
        Step();

        AssertArea(sign, 90, 190, 20, 20);
        // The offset is counted from the surface's middle at 640, 360: 100 - 640 = -540, its sign
        // turned by mirrored flow, and 200 - 360 = -160.
        Assert.Equal(new(offset, -160), sign.Box.Offset);
    }

    [Fact]
    public void A_row_shares_its_room_and_closes_up_behind_hidden_or_moved_members()
    {
        var row = Put(Root, new Stack { Spacing = 10, Padding = 20 }, 400);
        var first = Put(row, new Box(), 40, 40);
        Box one = Put(row, new Box { Grow = 1 }, 0, 20), two = Put(row, new Box { Grow = 2 }, 0, 20);
        AssertArea(row, 440, 320, 400, 80);
        // Padding, two gaps and the fixed box leave 400 - 40 - 20 - 40 = 300, shared 1 to 2 as 100
        // and 200.
        AssertArea(one, 510, 360, 100, 20);
        AssertArea(two, 620, 360, 200, 20);

        one.Owner.Active = false;
        // A hidden member gives up its gap as well: 400 - 40 - 10 - 40 = 310.
        AssertArea(two, 510, 360, 310, 20);
        two.Owner.Order = 0;
        AssertArea(first, 780, 340, 40, 40);
        row.Box.Flow = Flow.RightToLeft;
        AssertArea(first, 460, 340, 40, 40);
    }

    [Fact]
    public void A_short_row_narrows_its_longest_label_first()
    {
        var row = Put(Root, new Stack(), 120);
        var brief = Put(row, new Label { Text = "OK" });
        var wordy = Put(row, new Label { Text = "I have forgotten my password again" });

        Assert.Equal(brief.NaturalWidth, brief.Box.Width);
        Assert.Equal(120, brief.Box.Width + wordy.Box.Width, 0.5);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_but_keeps_its_clearance()
    {
        var column = Put(Root, new Stack { Axis = LayoutAxis.Vertical, Stretch = true, Padding = 10 }, 200);
        var label = Put(column, new Label { Text = "Short", Overflow = TextOverflow.Wrap });
        var picture = Put(column, new AspectFit { Ratio = 2 });
        var line = label.Box.Height;
        // Padding leaves 180 of the width, so a ratio of 2 gives a height of 90; the padding's 20
        // makes up the 110.
        Assert.Equal((90, line + 110), (picture.Box.Height, column.Box.Height));

        label.Text = "A text long enough to need a second line";
        Assert.Equal(2 * line + 110, column.Box.Height);

        column.Box.Clearance = new(16);
        Resize(132, 860);
        // Clearance takes 16 from both sides of 132, and padding leaves 80 of that 100 for the
        // picture.
        Assert.Equal((100, 40), (column.Box.Width, picture.Box.Height));
    }
}
