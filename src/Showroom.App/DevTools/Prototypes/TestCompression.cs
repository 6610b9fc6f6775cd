namespace Showroom.App.DevTools.Prototypes;

/// <summary>Marks a picture whose compression is to be judged by eye.</summary>
public sealed class TestCompression : Component;
