/*
 * Prints each figure when it is added and keeps it, in that order, for the JSON file.
 */
using System.Text.Json;

namespace Showroom.Benchmarks;

/// <summary>The figures of one run, printed against their targets as they come.</summary>
internal sealed class Report
{
    private readonly OrderedDictionary<string, double> figures = [];

    public Report() => Console.WriteLine($"{"figure",-26}{"measured",10}{"target",10}");

    public double this[string name] => figures[name];

    public void Add(string name, double value, double? target = null)
    {
        // A repeated name throws. The stored value is rounded but the target check is not: 900.004
        // against 900 prints as 900.00 and missed. Without a target nothing is missed.
        figures.Add(name, Math.Round(value, 2));
        Console.WriteLine($"{name,-26}{value,10:0.00}{target,10:0.00}{(value > target ? "  missed" : "")}");
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}
