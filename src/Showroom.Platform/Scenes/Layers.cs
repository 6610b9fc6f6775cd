namespace Showroom.Platform.Scenes;

/// <summary>The layer numbers that have a meaning, and masks of them for cameras and rays.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int ApartmentModel = 12;
    public const int Mainbuilding = 15;

    public const int All = ~0;

    /// <summary>What a ray can hit unless told otherwise.</summary>
    public const int Hittable = ~(1 << IgnoreRaycast);

    public static int Mask(int layer) => 1 << layer;

    public static bool Holds(int mask, int layer) => (mask >> layer & 1) != 0;

    /// <summary>The layer with a name, or the default layer for an unknown one.</summary>
    public static int Named(string name) => name switch
    {
        "Ignore Raycast" => IgnoreRaycast,
        "Mainbuilding" => Mainbuilding,
        _ => Default,
    };
}
