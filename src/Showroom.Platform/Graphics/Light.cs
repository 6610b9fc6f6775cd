namespace Showroom.Platform.Graphics;

/// <summary>A sun, shining along its object's forward axis.</summary>
public sealed class Light : Listed<Light>
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFF1DC);
    public float Intensity { get; set; } = 1;
    public int LayerSet { get; set; } = Layers.All;
}
