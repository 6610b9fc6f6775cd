using System.Runtime.InteropServices;
using Showroom.App.Projects;

namespace Showroom.Desktop;

/// <summary>Opens the window and runs the app in it. What stops it from starting is told in one line.</summary>
internal static class Program
{
    private const string Title = "Showroom";

    private static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Run(arguments, Show);
        }
        catch (Exception failure)
            when (failure is DisplayException or ProjectFolderException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Show(Options options)
    {
        Launch.CompileAhead(options.DataPath);
        using var launch = new Launch(options.ProjectPath, options.DataPath);
        using var stage = new Stage();
        using var window = new AppWindow(stage, Title, options.Width, options.Height);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        launch.LoadOnto(stage, AppWindow.LinkOpener, options.Scene?.Build);
        window.Run();

        void QuitInOrder(PosixSignalContext signal)
        {
            // A second signal ends the process at once.
            signal.Cancel = !stage.QuitRequested;
            stage.Quit();
        }
    }
}
