namespace Showroom.Benchmarks;

/// <summary>Runs a measurement that needs a process of its own.</summary>
internal static class Child
{
    /// <summary>The lines it prints, each as soon as it comes.</summary>
    public static IEnumerable<string> Lines(string command, string dataPath)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, command, dataPath]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line)
            yield return line;

        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"{command} ended with code {child.ExitCode}.");
    }
}
