namespace Showroom.Platform.Scenes;

/// <summary>A kind of component that the platform visits every frame, and so keeps on a roster while it is live.</summary>
public abstract class Listed<TSelf> : Component where TSelf : Listed<TSelf>
{
    protected override void OnEnabled() => Stage.Current.Roster<TSelf>().Add((TSelf)this);

    protected override void OnDisabled() => Stage.Current.Roster<TSelf>().Remove((TSelf)this);
}
