namespace Showroom.App.Apartment;

/// <summary>One storey of an apartment's model.</summary>
public sealed class LevelInfo(int index, SceneObject apt, SceneObject? measures, Vector3 initLocalPosition)
{
    /// <summary>The place of the storey's measurement holder among the model's children.</summary>
    public int Index { get; } = index;

    /// <summary>The geometry.</summary>
    public SceneObject Apt { get; } = apt;

    /// <summary>The overlay in the language the model was split in; null when the holder is empty.</summary>
    public SceneObject? Measures { get; } = measures;

    public Vector3 InitLocalPosition { get; } = initLocalPosition;

    public Vector3 CurrentPosition { get; } = initLocalPosition;
}
