namespace Showroom.Platform.Physics;

/// <summary>A component that hears when its object's shape is pressed through the main camera, clear of the widgets.</summary>
public interface IPressListener
{
    void OnPressed() { }

    /// <summary>The press ended over the shape it began on, without turning into a drag.</summary>
    void OnTapped() { }
}
