/*
 * Picks the work from the arguments: a command with a path does one job in this process, as Child
 * asks for start-up and memory, and a lone path runs the whole benchmark.
 */
using Showroom.Benchmarks;

switch (args)
{
    case [StartUp.Command, var dataPath]:
        StartUp.RunAndTell(dataPath);
        break;
    case [Memory.Command, var dataPath]:
        Memory.RunAndTell(dataPath);
        break;
    case [Pictures.Command, var folder]:
        Pictures.Save(folder);
        break;
    case [var reportPath]:
        using (var data = new TemporaryFolder())
        {
            var report = new Report();
            // Goes first, before other visits have used the data folder.
            StartUp.Measure(report, data.Path);
            Views.Measure(report, data.Path);
            Memory.Measure(report, data.Path);
            report.Save(reportPath);
        }

        break;
    default:
        Console.Error.WriteLine("Run ./bench.");
        return 2;
}

return 0;
