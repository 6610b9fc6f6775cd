namespace Showroom.App.Tests.Fixtures;

/// <summary>Stands in for the renderer and notes, for every frame that would be drawn, where the site's camera stands and looks.</summary>
public sealed class Gazes : IFrameRenderer
{
    public List<(VIEW_MODE Mode, Vector3 Eye, Vector3 Forward)> Drawn { get; } = [];

    public void Draw(Stage stage)
    {
        var eye = WorldGlobals.instance._camera.Owner;
        Drawn.Add((KavoContext.getCurrentMode(), eye.Position, eye.Forward));
    }

    /// <summary>How far the line of sight of a drawn frame passes from a point.</summary>
    public static float Miss((VIEW_MODE Mode, Vector3 Eye, Vector3 Forward) frame, Vector3 point)
    {
        var along = Vector3.Dot(point - frame.Eye, frame.Forward);
        return Vector3.Distance(frame.Eye + frame.Forward * MathF.Max(along, 0), point);
    }
}
