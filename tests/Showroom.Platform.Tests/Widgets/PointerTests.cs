/*
 * Checks which widget the pointer reaches and what buttons and sliders report for it. Handlers
 * write to `heard`, and the tests compare the whole list, so a surplus or misplaced event fails as
 * surely as a missing one. xUnit makes a new instance for each case, so the list starts empty.
 */
namespace Showroom.Platform.Tests.Widgets;

public sealed class PointerTests : WidgetBench
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_is_interactable()
    {
        var button = PutButton(Root);
        button.Pressed += () => heard.Add("press");
        button.Released += () => heard.Add("release");
        Step();

        Click(Middle(button));
        // Released away from the button, this gives a press and a release but no click.
        Drag(Middle(button), new(10, 10));
        button.Interactable = false;
        Click(Middle(button));

        Assert.Equal(["press", "release", "click", "press", "release"], heard);
        // A button that is not interactable reports nothing, yet still covers what lies behind it.
        Assert.True(Layer.Covers(Middle(button)));
    }

    [Fact]
    public void What_lies_in_front_takes_the_pointer_until_told_not_to()
    {
        var cover = Put(Root, new Surface { Order = 5 }, 300, 300);
        Put(cover, new Picture(), 300, 300);
        var group = cover.Owner.Add(new Group { Alpha = 0 });
        var button = PutButton(Root);
        Put(button, new Label { Text = "<b>Go</b>" });
        // The group's zero alpha hides the cover without letting the pointer through. The caption
        // is matched without its markup.
        Assert.Null(Layer.FindControl("Go"));

        group.BlocksInput = false;
        Assert.Same(button, Layer.FindControl("Go"));
        (group.BlocksInput, cover.Enabled) = (true, false);
        Assert.Same(button, Layer.FindControl("Go"));
    }

    [Fact]
    public void A_copy_of_a_template_calls_its_own_component()
    {
        var template = Put(Root, new Toggle());
        PutButton(template).Calls<Toggle>(toggle => toggle.IsOn = true);
        // Hidden, the template leaves the click in the middle to its copy, whose button must
        // switch the copy's own toggle.
        template.Owner.Active = false;
        var copy = template.Owner.Clone(Root.Owner);
        copy.Active = true;
        Step();

        Click(Screen.Size / 2);
        Assert.Equal((false, true), (template.IsOn, copy.Require<Toggle>().IsOn));
    }

    [Fact]
    public void A_slider_holds_any_price_and_reports_real_changes_only()
    {
        var slider = Put(Root, new Slider { IsIntegral = true }, 200, 40);
        slider.Changed += value => heard.Add($"{value}");
        slider.SetLimits(0, int.MaxValue);
        // A float would round this to 2147483648, so the expected text also proves the precision.
        slider.Value = 2_147_483_645;
        slider.Value = 2_147_483_645;
        // The value is pulled down to the new upper limit, which counts as a change to 300.
        slider.SetLimits(100, 300);
        Step();
        // 50 left of the middle is a quarter of the 200 wide slider: 100 + 200 / 4 = 150, or 250
        // when mirrored.
        Click(Middle(slider) - new Vector2(50, 0));
        Root.Box.Flow = Flow.RightToLeft;
        Click(Middle(slider) - new Vector2(50, 0));

        Assert.Equal(["2147483645", "300", "150", "250"], heard);
    }

    [Theory]
    [InlineData(-60, 20, 50)]
    [InlineData(60, 50, 80)]
    public void Thumbs_that_have_met_can_be_parted_either_way(float pull, double lower, double upper)
    {
        var rail = Put(Root, new Box(), 200, 40);
        var range = rail.Owner.Add(new RangeSlider { Lower = End(), Upper = End() });
        Step();

        // Both thumbs stand at 50, so the direction picks the one that moves. Two units of width
        // make one of value, so 60 moves it by 30; the grip 4 off the middle must not add to that.
        Drag(Middle(rail) + new Vector2(4, 0), Middle(rail) + new Vector2(4 + pull, 0));
        Assert.Equal((lower, upper), (range.Lower.Value, range.Upper.Value));

        Slider End()
        {
            var slider = Put(rail, new Slider { IsIntegral = true, CatchesPointer = false }, 200, 40);
            slider.Thumb = Put(slider, new Box(), 24, 24);
            slider.SetLimits(0, 100);
            slider.Value = 50;
            return slider;
        }
    }

    private Button PutButton(Widget parent)
    {
        var button = Put(parent, new Button(), 100, 40);
        button.Clicked += () => heard.Add("click");
        return button;
    }
}
