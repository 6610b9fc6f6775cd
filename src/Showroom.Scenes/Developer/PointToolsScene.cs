using System.Text.Json;

namespace Showroom.Scenes.Developer;

/// <summary>The whole app, with the tools that prepare a project's points and offsets.</summary>
public static class PointToolsScene
{
    private const float Nudge = 10;

    public static void Build(Scene scene, ProjectFolder project)
    {
        MainScene.Build(scene, project);
        var module = scene.Root.FindBelow<InterestPointModule>()!;
        var installer = scene.Root.FindBelow<PointerInstaller>()!;

        var card = scene.ToolCard("Point tools", "Paste a document, or convert the sample, and place it.", overTheApp: true);
        var status = card.Hint("Nothing done yet.");
        var older = card.Entry("Older points", Sample(project.Origin));
        var points = card.Entry("Points", "[]");
        card.Tools(Tool("Convert", Convert), Tool("Place", Place), Tool("Clear", installer.DebugClear));
        var offsets = card.Entry("Offsets", "[]");
        card.Tools(Tool("Read", ReadOffsets), Tool("Zero", installer.DebugOffsetFillZero), Tool("Write", WriteOffsets));
        card.Tools(
            Tool("Nudge", NudgeFirst), Tool("Keep", installer.DebugCalcOffset), Tool("Apply", installer.DebugUpdatePosition));
        card.Hint("Nudge moves the first marker east. Keep turns places into offsets; Apply does the reverse.");

        // The module shows markers only once it has points of its own, and a new project has none.
        scene.Root.Add(new EachFrame(() =>
        {
            if (!module.isInited)
                installer.EnableMarkers(module._maxShowPoiDistance);
        }));

        void Convert()
        {
            installer.oldJson = older.Text;
            installer.DebugRewriteJSON();
            points.Text = installer.convertedString;
        }

        void Place()
        {
            installer.jsonPoi = points.Text;
            installer.DebugInstall();
        }

        void ReadOffsets()
        {
            installer.offsetJson = offsets.Text;
            installer.DebugOffsetLoad();
        }

        void WriteOffsets()
        {
            installer.DebugOffsetToConverted();
            offsets.Text = installer.offsetConvertedString;
        }

        void NudgeFirst() => installer._poisAnchors.FirstOrDefault()?.Position += Axis.Right * Nudge;

        (string, Action) Tool(string caption, Action use) => (caption, () => Report(status, installer, caption, use));
    }

    private static void Report(Label status, PointerInstaller installer, string caption, Action use)
    {
        try
        {
            use();
            status.Coloured(Theme.Accent).Text =
                $"{caption}: {installer._poisAnchors.Count} markers, {installer._offsetPointData?.Count ?? 0} offsets.";
        }
        catch (JsonException unreadable)
        {
            status.Coloured(Theme.Error).Text = $"{caption}: the document cannot be read. {unreadable.Message}";
        }
    }

    private static string Sample(Vector2 origin) => Json.Write(new PoiEntity[]
    {
        new("place", "Corner cafe", "2", origin.X + 0.0003, origin.Y - 0.0005, "Caffe"),
        new("place", "Bus stop", "3", origin.X - 0.0004, origin.Y - 0.0006, "Transport"),
        new("place", "Clinic", "5", origin.X + 0.0004, origin.Y + 0.0003, " Medicine"),
    });
}
