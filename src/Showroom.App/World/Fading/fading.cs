/*
 * Measures the camera's distance to two objects each frame and covers the building in the
 * transparent material while both limits are met. The building's own materials are recorded once
 * at start, and isEnable carries the last frame's outcome.
 */
namespace Showroom.App.World.Fading;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A diagnostic fader: hides one building while the camera is close to it and far from the site's centre.</summary>
public sealed class fading : Component
{
    private Disguise disguise = null!;
    private Material fade_material = null!;

    public required SceneObject center_count { get; init; }
    public required SceneObject fadeBuilding { get; init; }
    public float distance { get; private set; }
    public float distanceToFade { get; private set; }
    public bool isEnable { get; private set; } = true;

    protected override void OnStart()
    {
        (fade_material, disguise) = (WorldGlobals.instance.transparrentMat, new(fadeBuilding));
        Log.Info($"{fadeBuilding.Rotation.Y / 10}");
    }

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;

        distance = Vector3.Distance(camera.Position, center_count.Position);
        distanceToFade = Vector3.Distance(camera.Position, fadeBuilding.Position);

        // A camera 150 from the centre and 40 from the building hides it; at 100 and 40 it stays.
        // Exactly 120 counts as far, exactly 60 does not count as close.
        var inTheWay = distance >= 120 && distanceToFade < 60;
        if (inTheWay && isEnable)
            disguise.PutOn(fade_material);
        else if (!inTheWay && !isEnable)
            disguise.TakeOff();
        // Set after both tests, which compare with the previous frame so that materials are
        // swapped only on a change.
        isEnable = !inTheWay;
        Log.Info($"{camera.Rotation.Y}");
    }
}
