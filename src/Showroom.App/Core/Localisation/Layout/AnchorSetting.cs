namespace Showroom.App.Core.Localisation.Layout;

/// <summary>A box's anchors and pivot in one direction.</summary>
public sealed record AnchorSetting(Vector2 min, Vector2 max, Vector2 pivot);
