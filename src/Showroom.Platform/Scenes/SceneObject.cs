namespace Showroom.Platform.Scenes;

/// <summary>A named node of the scene graph, with a pose, children and components.</summary>
/// <remarks>One made without a parent is a template: nothing on it wakes until it is put into a loaded scene.</remarks>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent is not null)
            AttachTo(parent);
    }

    /// <summary>Raised when a child was added, removed or moved among its siblings.</summary>
    public event Action? ChildrenChanged;

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>One of <see cref="Layers"/>; children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    /// <summary>Active, below active parents, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>The place among the parent's children.</summary>
    public int Order
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    internal Scene? RootOf { get; init; }

    /// <summary>Adds a component; on a live object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to '{component.Owner.Name}'.");

        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>Becomes the last child of another object, keeping the local pose.</summary>
    public void AttachTo(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be put below itself.");

        var previous = Parent;
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        PoseChanged();
        previous?.ChildrenChanged?.Invoke();
        parent?.ChildrenChanged?.Invoke();
        RefreshLife();
    }

    /// <summary>Becomes the last child of another object, keeping the world pose.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LocalPosition = parent.ToLocal(position);
        LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        LocalScale = scale / Vector3.Max(parent.WorldScale, new(1e-6f));
        AttachTo(parent);
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Copies the object with all below it. References among the originals become references among the copies.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CopyInto(null, copies);
        foreach (var component in copies.Values.OfType<Component>())
            component.Relink(copies);
        clone.AttachTo(parent);
        return clone;
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsGone)
            return;
        Active = false;
        End();
        AttachTo(null);
    }

    public override string ToString() => Parent is { RootOf: null } ? $"{Parent}/{Name}" : Name;

    internal void Forget(Component component) => components.Remove(component);

    internal void RefreshLife()
    {
        if (IsLive == ShouldLive())
            return;

        // The whole branch changes state before any of it hears, so callbacks see a consistent scene.
        var affected = new List<Component>();
        SpreadLife(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    bool ShouldLive() => active && !IsGone && (Parent?.IsLive ?? RootOf?.IsLoaded == true);

    void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive())
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }

    void End()
    {
        IsGone = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.End();
    }

    SceneObject CopyInto(SceneObject? parent, Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name, parent)
        {
            Tag = Tag,
            Layer = Layer,
            Active = Active,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copies[this] = copy;
        foreach (var component in components)
        {
            copy.components.Add(component.CopyFor(copy));
            copies[component] = copy.components[^1];
        }

        foreach (var child in children)
            child.CopyInto(copy, copies);
        return copy;
    }
}
