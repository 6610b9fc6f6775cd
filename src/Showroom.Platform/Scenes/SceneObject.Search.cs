namespace Showroom.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the scene must have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The direct child with a name, active or not.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and all below it, parents first, skipping inactive branches unless asked not to.</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].Active)
                    pending.Push(next.children[i]);
            }
        }
    }

    public T? FindBelow<T>(bool includeInactive = false) where T : class =>
        Branch(includeInactive).Select(it => it.Get<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Branch(includeInactive).SelectMany(it => it.components.OfType<T>())];

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Tells every live component of a kind on this object.</summary>
    internal void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> callback) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener && components[i].IsLive)
                Guard.Call(listener, argument, callback);
        }
    }
}
