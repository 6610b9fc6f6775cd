namespace Showroom.App.DevTools;

/// <summary>On a camera: logs what is under the pointer while the button is held.</summary>
public sealed class RaysFromCamera : Component
{
    private Camera cameraMain = null!;

    protected override void OnStart() => cameraMain = Owner.Require<Camera>();

    protected override void OnFrame()
    {
        if (Mouse.IsHeld() && Rays.Cast(cameraMain.RayThrough(Mouse.Position)) is { } hit)
            Log.Warning("RAYCAST !!!! " + hit.Object.Name);
    }
}
