namespace Showroom.Benchmarks;

/// <summary>Measures the resident memory of a visit, and how it grows over many apartments.</summary>
internal static class Memory
{
    public const string Command = "--memory";

    private const int Apartments = 50;

    public static void Measure(Report report, string dataPath)
    {
        double[] sizes = [.. Child.Lines(Command, dataPath).Select(double.Parse)];
        report.Add("rss_mb", sizes[0], 400);
        report.Add("rss_growth_mb", sizes[1] - sizes[0], 20);
    }

    public static void RunAndTell(string dataPath)
    {
        using var renderer = new OffscreenRenderer();
        using var visit = new Visit(dataPath).ToOverview();
        renderer.Draw(visit.Stage);
        visit.ToTower();

        var seen = new HashSet<int>();
        EnterAnother();
        Tell();
        for (int i = 0; i < Apartments; i++)
            EnterAnother();
        Tell();

        void EnterAnother()
        {
            // A tower has fewer apartments for sale in sight than there are visits.
            if (seen.Count == 12)
                seen.Clear();
            seen.Add(visit.Select(apt => Views.CanEnter(apt) && !seen.Contains(apt.kavoPropID)).kavoPropID);
            renderer.Draw(visit.Stage);
            visit.Enter();
            renderer.Draw(visit.Stage);
            visit.Leave();
            visit.Logged.Clear();
        }

        static void Tell() => Console.WriteLine(Environment.WorkingSet / (double)(1 << 20));
    }
}
