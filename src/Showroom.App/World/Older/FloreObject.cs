namespace Showroom.App.World.Older;

/// <summary>A floor that asks for the highlight when it is tapped.</summary>
public sealed class FloreObject : Component, IPressListener
{
    /// <summary>Its place in the selector's list.</summary>
    public int floreNumber { get; set; }

    public void OnTapped() => FloreSelector.instance.SelectFlore(floreNumber, showButton: true);
}
