namespace Showroom.Platform.Input;

/// <summary>Which of some keys or buttons are held, and which changed this frame.</summary>
sealed class Switches<T> where T : struct, Enum
{
    readonly HashSet<T> held = [];
    readonly HashSet<T> changed = [];
    readonly HashSet<T> pressed = [];

    public bool IsHeld(T key) => held.Contains(key);

    public bool Changed(T key) => changed.Contains(key);

    /// <summary>Pressed this frame, even if let go again within it.</summary>
    public bool WentDown(T key) => pressed.Contains(key);

    public bool WentUp(T key) => Changed(key) && !IsHeld(key);

    public void Set(T key, bool down)
    {
        if (!(down ? held.Add(key) : held.Remove(key)))
            return;
        changed.Add(key);
        if (down)
            pressed.Add(key);
    }

    public void ReleaseAll()
    {
        changed.UnionWith(held);
        held.Clear();
    }

    public void NextFrame()
    {
        changed.Clear();
        pressed.Clear();
    }
}
