namespace Showroom.Demo.Estate;

/// <summary>What a place in the neighbourhood is.</summary>
public enum LandmarkKind
{
    Cafe,
    School,
    Park,
    Station,
    Clinic,
    Market,
    Library,
    Sports,
    Beach,
    Marina,
    Restaurant,
    Kindergarten,
}
