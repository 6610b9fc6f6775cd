namespace Showroom.App.UI.Older;

/// <summary>Switches a shadow on and off.</summary>
public sealed class EnableDisableShadow : Component
{
    public required SceneObject _shadow { get; init; }

    public void ChangeState() => _shadow.Active = !_shadow.Active;
}
