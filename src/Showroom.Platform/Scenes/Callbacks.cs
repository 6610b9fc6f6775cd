/*
 * Decides which components are called in each part of a frame. Enrol receives a component as it
 * goes live: one that has started joins the rounds at once, while a new one queues until RunStarts
 * joins it and calls its start. Each Round keeps its own list and drops components that are no
 * longer live as it runs.
 */
using System.Reflection;

namespace Showroom.Platform.Scenes;

/// <summary>Who is called in each part of a frame. Only components that override a callback are listed for it.</summary>
sealed class Callbacks
{
    readonly Queue<Component> arrivals = new();

    /// <summary>
    /// The names must match Component's methods, because Join looks them up by reflection.
    /// </summary>
    public Round FixedStep { get; } = new("OnFixedStep", static it => it.CallFixedStep());
    public Round Frame { get; } = new("OnFrame", static it => it.CallFrame());
    public Round LateFrame { get; } = new("OnLateFrame", static it => it.CallLateFrame());

    public void Enrol(Component component)
    {
        if (component.Started)
            Join(component);
        else
            arrivals.Enqueue(component);
    }

    public void RunStarts()
    {
        // Components that arrive while a start runs are started in this same pass.
        while (arrivals.TryDequeue(out var component))
        {
            // One switched off and on before its start is queued twice, and the second entry is
            // skipped. One that is not live is dropped, and is enrolled again when it next goes
            // live.
            if (!component.IsLive || component.Started)
                continue;
            Join(component);
            Guard.Call(component, static it => it.CallStart());
        }
    }

    void Join(Component component)
    {
        FixedStep.Join(component);
        Frame.Join(component);
        LateFrame.Join(component);
    }

    /// <summary>The components that get one callback, in the order they joined.</summary>
    public sealed class Round(string method, Action<Component> callback)
    {
        readonly Dictionary<Type, bool> overrides = [];
        readonly HashSet<Component> members = [];
        readonly List<Component> order = [];

        public void Join(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wanted))
            {
                var declared = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                // The lookup finds the most derived version, which Component itself declares only
                // if no subclass overrides it.
                overrides[type] = wanted = declared.DeclaringType != typeof(Component);
            }

            // A component disabled and enabled again between two runs is still a member, so it
            // keeps its place and is not called twice.
            if (wanted && members.Add(component))
                order.Add(component);
        }

        public void Run()
        {
            // Live components move down over the dead: with A, a dead B and C, C lands in slot 1,
            // kept ends at 2 and the last slot is cut. Those that join during the run are appended
            // and called in it too.
            var kept = 0;
            for (var i = 0; i < order.Count; i++)
            {
                var component = order[i];
                if (component.IsLive)
                {
                    order[kept++] = component;
                    Guard.Call(component, callback);
                }
                else
                {
                    members.Remove(component);
                }
            }

            order.RemoveRange(kept, order.Count - kept);
        }
    }
}
