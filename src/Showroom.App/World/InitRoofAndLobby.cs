namespace Showroom.App.World;

/// <summary>Readies a building's amenities for painting and tapping, as binding does for its apartments.</summary>
public sealed class InitRoofAndLobby : Component
{
    public AptBehavior? Roof { get; init; }
    public AptBehavior? Lobby { get; init; }
    public List<AptBehavior> Others { get; init; } = [];

    protected override void OnStart()
    {
        Roof?.Init();
        Lobby?.Init();
        Others.ForEach(amenity => amenity.Init());
    }
}
