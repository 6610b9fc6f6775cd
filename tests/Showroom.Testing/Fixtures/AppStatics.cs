/*
 * Takes a snapshot of the app's static fields as the module loads, and puts it back on `Reset`.
 * `Remember` follows the references it finds and adds to `Undo` one action for each value to
 * restore. Those actions hold the first values, so they can run before every test.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Showroom.App.Tests.Fixtures;

/// <summary>Puts the app's static state back as a new process would have it.</summary>
public static class AppStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly App = typeof(Globals).Assembly;
    private static readonly List<Action> Undo = [];

    public static void Reset() => Undo.ForEach(undo => undo());

    /// <summary>Runs before any test can have touched the app: a test assembly loads this one as it starts.</summary>
#pragma warning disable CA2255 // A library of tests' helpers is the code that runs first here, as an application's would.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Remember()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var types = App.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(it => !it.IsLiteral))
            Remember(field, null, seen);
    }

    private static void Remember(FieldInfo field, object? owner, HashSet<object> seen)
    {
        var value = field.GetValue(owner);
        // A static readonly field cannot be set again, but the object it holds is still walked
        // below.
        if (!(field.IsStatic && field.IsInitOnly))
            Undo.Add(() => field.SetValue(owner, value));
        // Objects already seen are skipped, which also ends cycles.
        if (value?.GetType() is not { IsValueType: false } type || !seen.Add(value))
            return;

        if (value is Array array)
        {
            var items = (Array)array.Clone();
            Undo.Add(() => Array.Copy(items, array, items.Length));
        }

        // Base types are walked too, as private fields are listed only by the type declaring them.
        // Generic collections are included so that, for example, a list gets back both its array
        // and its count.
        for (; type?.Assembly == App || type?.Namespace == typeof(List<>).Namespace; type = type!.BaseType)
        {
            foreach (var inner in type!.GetFields(Declared | BindingFlags.Instance))
                Remember(inner, value, seen);
        }
    }
}
