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
        Demo = Stage.Services.Add(DemoDeployment.Start(DataPath, middleware, estate));
        Project = ProjectFolder.Open(Demo.ProjectPath, Demo.Variables);
        Stage.Services.Add<IBrowser>(Browser);
        Stage.Load("Main", scene => (build ?? MainScene.Build)(scene, Project));
    }

    public DemoDeployment Demo { get; }
    public ProjectFolder Project { get; }
    public RecordingBrowser Browser { get; } = new();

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

    private void Save(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Showroom.slnx")))
            root = root.Parent!;

        var path = Path.Combine(root.FullName, "artifacts", "journeys", name);
        using var picture = Photographer.Value.Capture(Stage);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
