namespace Showroom.Platform.Input;

/// <summary>Which of some keys or buttons are held, and which changed this frame.</summary>
sealed class Switches<T> where T : struct, Enum
{
    readonly HashSet<T> held = [];
    readonly HashSet<T> changed = [];

    public bool IsHeld(T key) => held.Contains(key);

    public bool Changed(T key) => changed.Contains(key);

    public bool WentDown(T key) => Changed(key) && IsHeld(key);

    public bool WentUp(T key) => Changed(key) && !IsHeld(key);

    public void Set(T key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            changed.Add(key);
    }

    public void ReleaseAll()
    {
        changed.UnionWith(held);
        held.Clear();
    }

    public void NextFrame() => changed.Clear();
}
