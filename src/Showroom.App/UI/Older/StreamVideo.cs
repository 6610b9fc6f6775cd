namespace Showroom.App.UI.Older;

/// <summary>Plays a clip in a loop on a picture, also while the window is minimised.</summary>
public sealed class StreamVideo : Component
{
}
