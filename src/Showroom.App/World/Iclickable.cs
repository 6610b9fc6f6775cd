namespace Showroom.App.World;

/// <summary>A component that answers a tap on its own object's shape.</summary>
public interface Iclickable
{
    bool AvailableToClick { get; set; }

    void click();
}
