using System.Runtime.InteropServices;
using Showroom.App.Projects;
using Showroom.Platform.Storage;

namespace Showroom.Desktop;

/// <summary>Opens the window and runs the app in it. What stops it from starting is told in one line.</summary>
internal static partial class Program
{
    private const string Title = "Showroom";

    /// <summary>Group and others get no permissions on what the app creates: files 0600, folders 0700.</summary>
    private const int OwnerOnly = 0b000_111_111;

    private static int Main(string[] arguments)
    {
        // The data folder holds logins, messages and phone numbers, and whatever writes there, a library's database
        // included, creates its files through this one setting.
        // The call cannot fail; what it returns is the mask it replaced.
        if (!OperatingSystem.IsWindows())
            _ = SetCreationMask(OwnerOnly);

        try
        {
            return CommandLine.Run(arguments, Show);
        }
        catch (Exception failure)
            when (failure is DisplayException or ProjectFolderException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(DiskFull.IsCause(failure) ? $"The disk is full, so the app cannot start: {failure.Message}" : failure.Message);
            return 1;
        }
    }

    private static void Show(Options options)
    {
        new DataFolder(options.DataPath).MakePrivate();
        Launch.CompileAhead(options.DataPath);
        using var launch = new Launch(options.ProjectPath, options.DataPath);
        using var stage = new Stage();
        using var window = new AppWindow(stage, Title, options.Width, options.Height);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        launch.LoadOnto(stage, AppWindow.LinkOpener, options.Scene?.Build, window.ShowFrame);
        window.Run();

        void QuitInOrder(PosixSignalContext signal)
        {
            // A second signal ends the process at once.
            signal.Cancel = !stage.QuitRequested;
            stage.Quit();
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial int SetCreationMask(int mask);
}
