using System.Collections;
using System.Reflection;

namespace Showroom.Platform.Scenes;

public abstract partial class Component
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>On a fresh copy, before it wakes: the place to let go of caches it would share with its template.</summary>
    protected virtual void OnCopied() { }

    internal Component CopyFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        (copy.Owner, copy.awake, copy.hasRoutines, copy.IsLive, copy.Started) = (owner, false, false, false, false);
        return copy;
    }

    /// <summary>Points a copy at the copies of whatever its template pointed at, and drops the template's listeners.</summary>
    internal void Relink(Dictionary<object, object> copies)
    {
        for (var type = GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (!field.FieldType.IsValueType)
                    field.SetValue(this, Relinked(field.GetValue(this), copies));
            }
        }

        OnCopied();
    }

    static object? Relinked(object? value, Dictionary<object, object> copies)
    {
        var items = value switch
        {
            Array array => (IList)array.Clone(),
            IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
                (IList)Activator.CreateInstance(type, value)!,
            _ => null,
        };
        for (var i = 0; i < items?.Count; i++)
        {
            if (items[i] is { } item && copies.TryGetValue(item, out var copy))
                items[i] = copy;
        }

        return items ?? (value is null or Delegate or Routine ? null : copies.GetValueOrDefault(value, value));
    }
}
