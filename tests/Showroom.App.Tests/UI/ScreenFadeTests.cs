namespace Showroom.App.Tests.UI;

public sealed class ScreenFadeTests
{
    private const float FadeTimeSec = 3, Step = FadeTimeSec / 255;

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_fade_out_lasts_its_time_and_shows_the_alpha_of_the_moment_at_any_frame_rate(int framesPerSecond)
    {
        using var stage = StageWith(framesPerSecond, out var screen);

        var began = Clock.RealNow;
        List<(double At, float Alpha)> told = [];
        var fade = screen.Run(ScreenFade.Out(screen, FadeTimeSec, alpha => told.Add((Clock.RealNow - began, alpha))))!;
        stage.Until(() => !fade.IsRunning, limit: 5);
        var lasted = Clock.RealNow - began;

        // 34 steps of 3/255 s, give or take a frame: a frame per step would make it 1.7 s at 20 frames a second.
        Assert.InRange(lasted, 34 * Step, (34 * Step) + (1.0 / framesPerSecond) + 1e-3);
        Assert.Equal(1, told[0].Alpha);
        Assert.All(told, moment =>
        {
            // The alpha of the step that the clock is in, give or take the clock's rounding at a step's edge.
            var step = (int)MathF.Round((1 - moment.Alpha) / 0.03f);
            Assert.InRange(moment.At, (step * Step) - 1e-4, step == 33 ? double.MaxValue : ((step + 1) * Step) + 1e-4);
        });
        Assert.Equal(told.Count, told.DistinctBy(moment => moment.Alpha).Count());
        Assert.Equal(0.01f, told[^1].Alpha, 4);
        if (1.0 / framesPerSecond < Step)
            Assert.Equal(34, told.Count);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_fade_in_ends_as_opaque_as_ever_even_when_slow_frames_skip_its_last_steps(int framesPerSecond)
    {
        using var stage = StageWith(framesPerSecond, out var screen);

        var fade = screen.Run(ScreenFade.In(screen, FadeTimeSec))!;
        stage.Until(() => !fade.IsRunning, limit: 5);

        Assert.Equal(0.99f, screen.Alpha, 4);
    }

    /// <summary>A stage at a frame rate, with a screen of its own to fade.</summary>
    private static BareStage StageWith(int framesPerSecond, out Group screen)
    {
        var stage = new BareStage { FramesPerSecond = framesPerSecond };
        Group made = null!;
        stage.Load(scene => made = scene.Root.AddChild("Screen").Add<Group>());
        stage.Step();
        screen = made;
        return stage;
    }
}
