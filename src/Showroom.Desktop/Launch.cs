using System.Runtime;
using Showroom.App.Core.Localisation;
using Showroom.App.Projects;
using Showroom.Demo;
using Showroom.Desktop.Browsing;
using Showroom.Platform.Storage;
using Showroom.Scenes;
using Showroom.Scenes.Screens;
using Showroom.Scenes.Site;

namespace Showroom.Desktop;

/// <summary>Opens a project, or starts the demo, on another thread while the host makes its window; then loads it.</summary>
internal sealed class Launch(string? projectPath, string dataPath) : IDisposable
{
    // Started first, so that what the demo mends in the data folder as it starts is in the log too.
    private readonly LogFile log = new(new DataFolder(dataPath));

    // The demo's services start meanwhile on a thread of their own, and the site file is parsed on another, from the moment
    // the project's folder is known: the app's first requests wait for the services in their socket's queue, and the scene
    // for the site only when it gets that far.
    private readonly Task<(ProjectFolder Project, DemoDeployment? Demo, SiteReading Site)> opening = Task.Run(() =>
    {
        if (projectPath is not null)
            return Open(projectPath, null, null);

        var demo = DemoDeployment.Begin(dataPath, warmUp: true);
        try
        {
            return Open(demo.ProjectPath, demo.Variables, demo);
        }
        catch (ProjectFolderException damage)
        {
            // The demo's folder is generated, so nothing in it is lost by writing it again.
            Log.Warning($"The demo project could not be read, and is written again: {damage.Message}");
            demo.RemakeProject();
            return Open(demo.ProjectPath, demo.Variables, demo);
        }
    });

    /// <summary>Has the runtime note which methods this start needs, and compile those of the last one on a spare core.</summary>
    public static void CompileAhead(string dataPath)
    {
        ProfileOptimization.SetProfileRoot(new DataFolder(dataPath).Root);
        ProfileOptimization.StartProfile("start-up.profile");
    }

    /// <param name="showFirst">
    /// Draws and shows a frame. Given, it first shows the start-up cover alone, which needs only the project's name, and
    /// then builds the scene behind it.
    /// </param>
    /// <exception cref="ProjectFolderException">The project folder is wrong.</exception>
    public void LoadOnto(Stage stage, ILinkOpener links, Action<Scene, ProjectFolder>? build = null, Action? showFirst = null)
    {
        DeviceServices.AddTo(stage.Services, dataPath, links, log: log);
        stage.Services.Add<IBrowser>(new ChromiumBrowser(() => LanguageManager.IsHebrew ? "he" : "en"));
        var (project, demo, site) = opening.GetAwaiter().GetResult();
        stage.Services.Add(site);
        foreach (var notice in demo?.Notices ?? [])
            Log.Warning(notice);
        demo?.Started.ContinueWith(
            failed => stage.Post(() => Log.Error($"The demo's services could not start: {failed.Exception!.InnerException!.Message}")),
            TaskContinuationOptions.OnlyOnFaulted);

        var standIn = build is null && showFirst is not null
            ? stage.Load("Start-up", scene => StartUpOverlay.BuildStandIn(scene.Root, project))
            : null;
        try
        {
            showFirst?.Invoke();
            stage.Load("Main", scene => (build ?? MainScene.Build)(scene, project));
        }
        finally
        {
            if (standIn is not null)
                stage.Unload(standIn);
        }
    }

    public void Dispose()
    {
        Task.WaitAny(opening);
        if (opening.IsCompletedSuccessfully)
        {
            // Also when the stage never took the site, because the start failed before.
            opening.Result.Site.Dispose();
            opening.Result.Demo?.Dispose();
        }

        log.Dispose();
    }

    /// <summary>Opens the project while its site file, by far its largest, is read beside it.</summary>
    private static (ProjectFolder, DemoDeployment?, SiteReading) Open(
        string path, IReadOnlyDictionary<string, string>? variables, DemoDeployment? demo)
    {
        var site = new SiteReading(ProjectFolder.SiteModelOf(path));
        try
        {
            return (ProjectFolder.Open(path, variables), demo, site);
        }
        catch
        {
            site.Dispose();
            throw;
        }
    }
}
