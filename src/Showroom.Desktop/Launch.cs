using System.Runtime;
using Showroom.App.Core.Localisation;
using Showroom.App.Projects;
using Showroom.Demo;
using Showroom.Desktop.Browsing;
using Showroom.Platform.Storage;
using Showroom.Scenes;

namespace Showroom.Desktop;

/// <summary>Opens a project, or starts the demo, on another thread while the host makes its window; then loads it.</summary>
internal sealed class Launch(string? projectPath, string dataPath) : IDisposable
{
    // Started first, so that what the demo mends in the data folder as it starts is in the log too.
    private readonly LogFile log = new(new DataFolder(dataPath));

    private readonly Task<(ProjectFolder Project, DemoDeployment? Demo)> opening = Task.Run(() =>
    {
        if (projectPath is not null)
            return (ProjectFolder.Open(projectPath), null);

        var demo = DemoDeployment.Start(dataPath);
        try
        {
            return (ProjectFolder.Open(demo.ProjectPath, demo.Variables), (DemoDeployment?)demo);
        }
        catch (ProjectFolderException damage)
        {
            // The demo's folder is generated, so nothing in it is lost by writing it again.
            Log.Warning($"The demo project could not be read, and is written again: {damage.Message}");
            demo.RemakeProject();
            return (ProjectFolder.Open(demo.ProjectPath, demo.Variables), demo);
        }
    });

    /// <summary>Has the runtime note which methods this start needs, and compile those of the last one on a spare core.</summary>
    public static void CompileAhead(string dataPath)
    {
        ProfileOptimization.SetProfileRoot(new DataFolder(dataPath).Root);
        ProfileOptimization.StartProfile("start-up.profile");
    }

    /// <exception cref="ProjectFolderException">The project folder is wrong.</exception>
    public void LoadOnto(Stage stage, ILinkOpener links, Action<Scene, ProjectFolder>? build = null)
    {
        DeviceServices.AddTo(stage.Services, dataPath, links, log: log);
        stage.Services.Add<IBrowser>(new ChromiumBrowser(() => LanguageManager.IsHebrew ? "he" : "en"));
        var (project, demo) = opening.GetAwaiter().GetResult();
        foreach (var notice in demo?.Notices ?? [])
            Log.Warning(notice);

        stage.Load("Main", scene => (build ?? MainScene.Build)(scene, project));
    }

    public void Dispose()
    {
        Task.WaitAny(opening);
        if (opening.IsCompletedSuccessfully)
            opening.Result.Demo?.Dispose();
        log.Dispose();
    }
}
