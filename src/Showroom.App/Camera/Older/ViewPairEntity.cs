namespace Showroom.App.Cameras.Older;

/// <summary>A place to stand, and the point to look at from there.</summary>
public sealed class ViewPairEntity
{
    public int ID { get; set; }
    public required SceneObject Position { get; set; }
    public required SceneObject LookAtTarget { get; set; }
}
