namespace Showroom.App.UI.Floors;

/// <summary>Marks a list title with the floor it stands for.</summary>
public sealed class FloorNumListTitle : Component
{
    public int MyFloorNum { get; set; }
}
