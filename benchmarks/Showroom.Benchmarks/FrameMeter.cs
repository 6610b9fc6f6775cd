/*
 * Presses the left button, swings the pointer through one sine wave and times each step. The meter
 * passes itself to Stage.Step as the renderer, so Draw runs inside the timed step, forwards to the
 * real renderer and leaves its time in a field that Measure subtracts to get the logic's share.
 * Samples pile up over calls, so each view needs a new meter.
 */
namespace Showroom.Benchmarks;

/// <summary>Times frames while a drag swings the camera to and fro, keeping the app's logic apart from the drawing.</summary>
internal sealed class FrameMeter(IFrameRenderer renderer) : IFrameRenderer
{
    private const int WarmUpFrames = 60, Frames = 240;
    private const float Swing = 150;

    private double drawing;

    public Samples Frame { get; } = new();
    public Samples Logic { get; } = new();
    public Samples Allocated { get; } = new();

    public FrameMeter Measure(Visit visit)
    {
        var (input, grip) = (visit.Stage.Input, Screen.Size * new Vector2(0.55f, 0.6f));
        input.MouseMoved(grip);
        input.MousePressed(PointerButton.Left);
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            // Runs from 0 at frame -60 to 299/300 of a turn at frame 239, so the drag starts at
            // the grip without a jump.
            float phase = (frame + WarmUpFrames) * MathF.Tau / (WarmUpFrames + Frames);
            input.MouseMoved(grip + Vector2.UnitX * Swing * MathF.Sin(phase));
            long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            visit.Stage.Step(1 / 60f, this);
            double took = Samples.MillisecondsSince(began);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (frame < 0)
                continue;

            Frame.Add(took);
            Logic.Add(took - drawing);
            Allocated.Add(bytes);
        }

        visit.Pass(0.3f);
        input.MouseReleased(PointerButton.Left);
        visit.Pass(0.5f);
        return this;
    }

    public void Draw(Stage stage)
    {
        long began = Stopwatch.GetTimestamp();
        renderer.Draw(stage);
        drawing = Samples.MillisecondsSince(began);
    }
}
