namespace Showroom.App.UI;

/// <summary>Turns a needle on the screen with the heading of an object in the world.</summary>
public sealed class Compas : Component
{
    public SceneObject? target { get; set; }

    /// <summary>Degrees added to the heading.</summary>
    public float offset { get; set; }

    public required SceneObject Arrow { get; init; }

    protected override void OnFrame()
    {
        if (target is not null)
            Arrow.LocalEuler = new(0, 0, target.Euler.Y + offset);
    }
}
