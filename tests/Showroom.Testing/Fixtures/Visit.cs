using Microsoft.AspNetCore.Http;
using Showroom.App.Projects;
using Showroom.Demo;
using Showroom.Demo.Estate;
using Showroom.Desktop.Rendering;
using Showroom.Platform.Web;
using Showroom.Scenes;
using SkiaSharp;

namespace Showroom.App.Tests.Fixtures;

/// <summary>One run of the whole app against the demo's real services, used as a buyer would use it.</summary>
public sealed partial class Visit : BareStage
{
    private static readonly Lazy<OffscreenRenderer> Photographer = new(() => new());

    /// <summary>
    /// The usual estate's project folder, generated once for all visits. Writing it is most of what a start of the demo
    /// costs, and it is the same for every visit; the demo's database, secrets and servers stay each visit's own.
    /// </summary>
    private static readonly Lazy<string> UsualProject = new(() =>
    {
        var template = Directory.CreateTempSubdirectory("showroom-project-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(template, recursive: true);
        using var demo = DemoDeployment.Start(template);
        return demo.ProjectPath;
    });

    private int pictures;

    /// <param name="dataPath">Give two visits the same folder to restart the app.</param>
    /// <param name="middleware">Sees each request before the services do, and may delay, refuse or spoil it.</param>
    /// <param name="build">Another scene than the main one.</param>
    /// <param name="estate">Another estate than the usual one.</param>
    public Visit(
        string? dataPath = null,
        Func<HttpContext, RequestDelegate, Task>? middleware = null,
        Action<Scene, ProjectFolder>? build = null,
        EstatePlan? estate = null)
        : base(dataPath)
    {
        if (estate is null)
            CopyUsualProject(DataPath);
        Demo = Stage.Services.Add(DemoDeployment.Start(DataPath, middleware, estate));
        Project = ProjectFolder.Open(Demo.ProjectPath, Demo.Variables);
        Stage.Services.Add<IBrowser>(Browser);
        Stage.Load("Main", scene => (build ?? MainScene.Build)(scene, Project));
    }

    public DemoDeployment Demo { get; }
    public ProjectFolder Project { get; }
    public RecordingBrowser Browser { get; } = new();

    /// <summary>Gives a data folder the generated project, unless it has one: the demo then finds it made.</summary>
    private static void CopyUsualProject(string dataPath)
    {
        if (Directory.Exists(Path.Combine(dataPath, "demo")))
            return;

        // Its folders are made as the demo makes its own, so that they are the user's alone, and a copy keeps the mode of
        // files that the demo wrote so. A copy needs none of the flushing to disk of a safe write, which costs ten times more.
        var copy = new DataFolder(dataPath).Subfolder("demo").Subfolder(Path.GetFileName(UsualProject.Value));
        foreach (var file in Directory.EnumerateFiles(UsualProject.Value))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
    }

    /// <summary>Edits the project's settings and builds the app from them, in a visit that began with an empty scene.</summary>
    public void LoadWithSettings(string old, string replacement)
    {
        var settings = Path.Combine(Demo.ProjectPath, "project.json");
        File.WriteAllText(settings, File.ReadAllText(settings).Replace(old, replacement));
        Load(scene => MainScene.Build(scene, ProjectFolder.Open(Demo.ProjectPath, Demo.Variables)));
    }

    /// <summary>Saves what the user would see, for people to look at, under artifacts/journeys.</summary>
    public void Picture(string journey, string name) => Save(Path.Combine(journey, $"{++pictures:00}-{name}.png"));

    /// <summary>
    /// Saves ten frames of a move, 50 ms apart, as <see cref="Picture"/> does, and returns the numbers of those that
    /// <paramref name="isSound"/> finds fault with.
    /// </summary>
    public List<int> Frames(string journey, string name, Func<SKPixmap, bool> isSound)
    {
        List<int> stray = [];
        var first = ++pictures;
        for (var frame = 0; frame < 10; frame++)
        {
            Save(Path.Combine(journey, $"{first:00}-{name}-{frame}.png"), pixels =>
            {
                if (!isSound(pixels))
                    stray.Add(frame);
            });
            Pass(0.05f);
        }

        return stray;
    }

    /// <summary>
    /// Saves ten frames, 50 ms apart, of a move that <paramref name="start"/> sets off, under artifacts/journeys/frames,
    /// and hands each moment, just before it is saved, to <paramref name="check"/>.
    /// </summary>
    public void Frames(string move, Action start, Action<int>? check = null)
    {
        start();
        for (var frame = 0; frame < 10; frame++)
        {
            if (frame > 0)
                Pass(0.05f);
            check?.Invoke(frame);
            Save(Path.Combine("frames", move, $"{frame:00}.png"));
        }
    }

    private void Save(string name, Action<SKPixmap>? look = null)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Showroom.slnx")))
            root = root.Parent!;

        var path = Path.Combine(root.FullName, "artifacts", "journeys", name);
        using var picture = Photographer.Value.Capture(Stage);
        using var pixels = picture.PeekPixels();
        look?.Invoke(pixels);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
