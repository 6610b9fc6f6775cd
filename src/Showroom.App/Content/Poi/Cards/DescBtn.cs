namespace Showroom.App.Content.Poi.Cards;

/// <summary>An expand button and a collapse button that take turns.</summary>
public sealed class DescBtn : Component
{
    public required SceneObject _expandButton { get; init; }
    public required SceneObject _colapsButton { get; init; }

    public void SwitchToColapse() => (_expandButton.Active, _colapsButton.Active) = (false, true);

    public void SwitchToExpand() => (_expandButton.Active, _colapsButton.Active) = (true, false);
}
