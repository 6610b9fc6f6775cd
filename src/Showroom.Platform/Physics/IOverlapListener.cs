namespace Showroom.Platform.Physics;

/// <summary>A component that hears when its object's shape overlaps another, one being a trigger and one having a body.</summary>
public interface IOverlapListener
{
    void OnOverlapBegan(HitShape other) { }

    /// <summary>On every later fixed step of the overlap.</summary>
    void OnOverlapHeld(HitShape other) { }

    /// <summary>Also when the other shape was disabled or destroyed.</summary>
    void OnOverlapEnded(HitShape other) { }
}
