/*
 * Queues finger presses, moves and drags on a windowless host, steps its frames and reads what the
 * recognisers and the finger filter report. Queued input is looked at only after a step, so each
 * test queues a frame's worth, steps and then asserts. The test framework makes a new instance,
 * and so a new host, for each case.
 */
using Showroom.Platform.Input.Gestures;

namespace Showroom.Platform.Tests.Input;

public sealed class GestureTests : IDisposable
{
    private readonly WindowlessHost host = new();

    private InputQueue Input => host.Stage.Input;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Two_fingers_pinch_twist_and_pan_at_once_until_they_lift()
    {
        var (pinch, twist, pan) = (new PinchRecogniser(), new TwistRecogniser(), new PanRecogniser(0.5f, minimumFingers: 2));
        Recogniser[] all = [pinch, twist, pan];
        Array.ForEach(all, recogniser => recogniser.Register());

        Input.FingerPressed(0, new(300, 300));
        Input.FingerPressed(1, new(500, 300));
        host.Step();
        // The first frame only gives the starting positions; nothing has moved yet.
        Assert.DoesNotContain(all, recogniser => recogniser.IsRecognised);

        Input.FingerMoved(0, new(450, 150));
        Input.FingerMoved(1, new(450, 450));
        host.Step();
        Assert.All(all, recogniser => Assert.True(recogniser.IsRecognised));
        // The fingers go from 200 apart, side by side, to 300 apart, one above the other: 300 /
        // 200 - 1 = 0.5, a quarter turn, and a midpoint moved from (400, 300) to (450, 300).
        Assert.Equal(0.5f, pinch.ScaleChange, 0.001f);
        Assert.Equal(90, twist.Degrees, 0.01f);
        Assert.Equal(new(50, 0), pan.Translation);

        Input.FingerLifted(0);
        host.Step(2);
        Assert.DoesNotContain(all, recogniser => recogniser.IsRecognised);
    }

    /// <summary>
    /// Y grows upwards, so (0, -200) is Down. The last two strokes are no swipes: one is only 12
    /// long, the other takes 3 seconds.
    /// </summary>
    [Theory]
    [InlineData(200, 10, 0.2f, SwipeDirection.Right)]
    [InlineData(-200, -1, 0.2f, SwipeDirection.Left)]
    [InlineData(-100, 110, 0.2f, SwipeDirection.UpLeft)]
    [InlineData(0, -200, 0.2f, SwipeDirection.Down)]
    [InlineData(12, 0, 0.2f, null)]
    [InlineData(40, 0, 3, null)]
    public void A_quick_long_stroke_is_one_swipe(float x, float y, float seconds, SwipeDirection? expected)
    {
        var swipe = new SwipeRecogniser(0.5f, 30);
        List<SwipeDirection> heard = [];
        // A list, so that a stroke reported twice fails as well.
        swipe.Swiped += () => heard.Add(swipe.Direction);
        swipe.Register();

        host.Drag(new(400, 300), new(400 + x, 300 + y), seconds);

        Assert.Equal(expected is { } direction ? [direction] : [], heard);
    }

    [Fact]
    public void A_filter_leaves_out_a_finger_that_began_on_a_widget_wherever_it_goes()
    {
        host.Stage.Ui = new LeftEdge();
        Input.FingerPressed(0, new(50, 300));
        Input.FingerPressed(1, new(600, 300));
        host.Step();
        Input.FingerMoved(0, new(400, 300));
        Input.FingerMoved(1, new(600, 320));
        host.Step();

        var filter = new FingerChoice(SkipBegunOverUi: true, SkipOverUi: false);
        // Finger 0 began at x = 50, inside LeftEdge, and stays left out at x = 400. That leaves
        // finger 1 with its 20 upwards, too few once two fingers are asked for.
        Assert.Equal(new FingerMotion(1, new(0, 20), 1, 0), filter.Motion());
        Assert.Equal(FingerMotion.None, (filter with { Count = 2 }).Motion());
    }

    private sealed class LeftEdge : IUiLayer
    {
        public bool Covers(Vector2 point) => point.X < 100;

        public void TakeInput()
        {
        }

        public void Arrange()
        {
        }
    }
}
