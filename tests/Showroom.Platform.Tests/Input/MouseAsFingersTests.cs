/*
 * Feeds mouse clicks and wheel turns to a windowless host and checks the fingers that appear in
 * Touches in their place. Input is queued first; Frames then steps the host and hands out each
 * frame's fingers, one step per item drawn from it.
 */
namespace Showroom.Platform.Tests.Input;

public sealed class MouseAsFingersTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_double_click_within_one_frame_is_still_two_whole_taps()
    {
        for (var click = 0; click < 2; click++)
        {
            host.Stage.Input.MousePressed(PointerButton.Left);
            host.Stage.Input.MouseReleased(PointerButton.Left);
        }

        // Nothing has run yet: the six frames are stepped while the assertion below reads the
        // sequence. Four stages leave frames to spare, in which a stray touch would show.
        var stages = Frames(6).SelectMany(fingers => fingers).Select(finger => finger.Stage);

        Assert.Equal([TouchStage.Began, TouchStage.Ended, TouchStage.Began, TouchStage.Ended], stages);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(-2, false)]
    public void The_wheel_is_a_pinch_about_the_cursor_that_ends_by_itself(float notches, bool spreads)
    {
        var cursor = new Vector2(400, 300);
        host.Stage.Input.MouseMoved(cursor);
        host.Stage.Input.WheelTurned(new(0, notches));

        // The list runs all 90 frames here, so that Touches is read after the pinch has had time
        // to end.
        var pinch = Frames(90).Where(fingers => fingers.Length > 0).ToList();

        Assert.All(pinch, fingers => Assert.True(Vector2.Distance(cursor, (fingers[0].Position + fingers[1].Position) / 2) < 0.1f));
        Assert.Equal(spreads, Span(pinch[^1]) > Span(pinch[0]));
        Assert.Equal(0, Touches.Count);

        static float Span(Finger[] fingers) => Vector2.Distance(fingers[0].Position, fingers[1].Position);
    }

    private IEnumerable<Finger[]> Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.Step();
            // A separate array, because frames are compared after later steps have run.
            yield return Touches.All.ToArray();
        }
    }
}
