namespace Showroom.Scenes.Developer;

/// <summary>Makes a button of an object with a hit shape.</summary>
internal sealed class WhenTapped(Action answer) : Component, IPressListener
{
    public void OnTapped() => answer();
}
