namespace Showroom.Demo.Estate;

/// <summary>A place worth knowing near the estate; its position is (east, north) in metres.</summary>
public sealed record Landmark(LandmarkKind Kind, LocalName Name, Vector2 Position, Street Street)
{
    /// <summary>A lower-case word for file names and links.</summary>
    public string Id => Kind.ToString().ToLowerInvariant();
}
