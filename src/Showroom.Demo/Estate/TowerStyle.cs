namespace Showroom.Demo.Estate;

/// <summary>The architecture of a tower's facade.</summary>
public enum TowerStyle
{
    /// <summary>Staggered square balconies between timber screens.</summary>
    Timber,

    /// <summary>White balcony ribbons that ripple from floor to floor.</summary>
    Wave,

    /// <summary>Rounded, planted terraces on terracotta piers.</summary>
    Terraces,
}
