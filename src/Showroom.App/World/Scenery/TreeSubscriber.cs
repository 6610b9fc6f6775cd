namespace Showroom.App.World.Scenery;

/// <summary>Takes the trees away in the view modes where they would be in the way.</summary>
public sealed class TreeSubscriber : Component
{
    public required SceneObject trees { get; init; }

    /// <summary>The modes without trees.</summary>
    public List<VIEW_MODE> _showModes { get; init; } = [];

    public void SwitchTrees(VIEW_MODE newViewMode, VIEW_MODE previewsMode) => trees.Active = !_showModes.Contains(newViewMode);

    public void EnableTrees() => trees.Active = true;

    public void DisableTrees() => trees.Active = false;

    protected override void OnEnabled() => KavoContext.onViewModeChanged += SwitchTrees;

    protected override void OnDisabled() => KavoContext.onViewModeChanged -= SwitchTrees;
}
