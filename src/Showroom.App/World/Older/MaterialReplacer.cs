namespace Showroom.App.World.Older;

/// <summary>A sign that faces the camera, and gives a group of objects their next finish.</summary>
public sealed class MaterialReplacer : Component
{
    public required ReplacableMaterial[] GOstoReplaceMaterial { get; init; }

    private static SceneObject m_Camera => WorldGlobals.instance._camera.Owner;

    public void changeToNextMaterial()
    {
        Log.Info("MaterialReplacer is replacing material...");
        foreach (var target in GOstoReplaceMaterial)
            target.replaceMaterialToNext();
    }

    protected override void OnFrame() => Owner.Rotation = m_Camera.Rotation;
}
