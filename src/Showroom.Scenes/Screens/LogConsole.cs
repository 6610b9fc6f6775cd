namespace Showroom.Scenes.Screens;

/// <summary>The testers' log console. Five quick taps in the window's bottom-left corner open it.</summary>
public static class LogConsole
{
    private const float HotSpotSize = 32;

    public static MyLog Build(SceneObject parent)
    {
        var surface = parent.AddChild("Log console").Add(new Surface { Order = Depth.Console }).Fill().Unmirrored();

        var panel = surface.Panel("Console", Theme.Ink, Theme.CardRadius).Hidden()
            .At(Align.Left, Theme.Gap).Wide(400).Down(Theme.Gap).Within(Theme.Gap).AsColumn(0, new(Theme.CardPadding, 8, 8, 8));
        var header = panel.Row(Theme.Gap);
        header.Heading("Log").Coloured(Theme.Paper).Grow();
        header.Owner.Add(new FrameRateCounter { frameRateText = header.Strong().Coloured(Theme.Available) });
        header.Note("fps").Coloured(Theme.Available);
        var close = header.IconButton("Close console", IconKind.Close, Theme.Paper);

        // The newest lines are at the bottom; the oldest are cut off if the window is low.
        var lines = panel.Holder("Lines").Grow().Clipped().Note().Coloured(Theme.Mist).Fill().Aligned(Align.BottomLeft)
            .With(it => (it.Overflow, it.LineHeight, it.RightToLeft) = (TextOverflow.Spill, 1.6f, true));

        var console = surface.Owner.Add(new MyLog { textft = lines, CanvasLog = panel.Owner });
        close.OnClick(console.Click);
        surface.Button("Console hot spot").At(Align.BottomLeft).Sized(HotSpotSize).Having(new DebugEnterBTN())
            .OnClick(console.Click);
        return console;
    }
}
