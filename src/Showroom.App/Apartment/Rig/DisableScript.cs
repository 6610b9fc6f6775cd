namespace Showroom.App.Apartment.Rig;

/// <summary>Takes the plan camera's controller with it when it is disabled.</summary>
public sealed class DisableScript : Component
{
    public required SceneObject plane { get; init; }

    protected override void OnDisabled() => plane.Get<CameraMovement>()?.Enabled = false;
}
