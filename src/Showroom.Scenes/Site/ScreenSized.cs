namespace Showroom.Scenes.Site;

/// <summary>Scales its object so that it looks the same size from any distance, and in any window.</summary>
internal sealed class ScreenSized : Component
{
    /// <summary>The screen points that a metre of the object takes.</summary>
    public required float PointsPerMetre { get; init; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var depth = MathF.Max(camera.ToScreen(Owner.Position).Z, camera.Near);
        var metresAcross = 2 * depth * MathF.Tan(float.DegreesToRadians(camera.ViewAngle / 2));
        Owner.LocalScale = new(PointsPerMetre * metresAcross / MathF.Min(Screen.Width, Screen.Height));
    }
}
