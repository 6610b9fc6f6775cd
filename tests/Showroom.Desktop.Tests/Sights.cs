namespace Showroom.Desktop.Tests;

/// <summary>Finds things on a real screen by their colour, and clicks them.</summary>
internal static class Sights
{
    private static readonly SKColor Accent = new(0x0B, 0x7A, 0x75);

    public static bool IsWhite(SKColor colour) => colour is { Red: > 249, Green: > 249, Blue: > 249 };

    public static bool IsAccent(SKColor colour) =>
        Math.Abs(colour.Red - Accent.Red) + Math.Abs(colour.Green - Accent.Green) + Math.Abs(colour.Blue - Accent.Blue) < 20;

    extension(VirtualDisplay display)
    {
        /// <summary>Looks at every fourth pixel of every fourth row.</summary>
        public List<SKPointI> Find(Func<SKColor, bool> wanted, int fromRow = 0)
        {
            using var screen = display.Look();
            var grid = from y in Enumerable.Range(0, screen.Height / 4)
                       from x in Enumerable.Range(0, screen.Width / 4)
                       select new SKPointI(x * 4, y * 4);
            return [.. grid.Where(at => at.Y >= fromRow && wanted(screen.GetPixel(at.X, at.Y)))];
        }

        public void Click(List<SKPointI> patch) =>
            display.Do($"mousemove {(int)patch.Average(at => at.X)} {(int)patch.Average(at => at.Y)} click 1");

        /// <summary>The terms are a white card whose only patch of the accent colour, low down, accepts them.</summary>
        public void AcceptTerms(RunningApp app)
        {
            app.Until(() => display.Find(IsWhite).Count > 5000 && display.Find(IsAccent, fromRow: 440).Count > 200);
            display.Click(display.Find(IsAccent, fromRow: 440));
            app.Until(() => display.Find(IsWhite).Count < 5000);
        }

        /// <summary>The opening clip shows the site too, but no round white button in the corner.</summary>
        public void SkipOpening(RunningApp app) => app.Until(() =>
        {
            display.Click([new(300, 100)]);
            return display.Find(IsWhite).Count(at => at is { X: < 90, Y: < 110 }) > 60;
        });
    }
}
