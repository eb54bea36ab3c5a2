using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// Lists, for each hook, the running components that override it, in the order in which they were enabled.
/// A component costs nothing in the passes that it has no use for.
/// </summary>
internal sealed class ComponentHooks
{
    private static readonly Hook[] AllHooks = Enum.GetValues<Hook>();
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenByType = [];

    private readonly List<Component>[] _lists = [.. AllHooks.Select(_ => new List<Component>())];

    // The hooks whose lists may hold a component that has stopped since they were last looked through.
    private Hook _mayHoldStopped;

    public void Enlist(Component component)
    {
        var wanted = Overridden(component.GetType()) | (component.HasStarted ? 0 : Hook.OnStart);
        foreach (var hook in AllHooks)
        {
            if ((wanted & ~component.ListedFor & hook) != 0)
                ListOf(hook).Add(component);
        }

        component.ListedFor |= wanted;
    }

    /// <summary>Told when a listed component stops, so that only the lists that hold it are looked through.</summary>
    public void NoteStopped(Component component) => _mayHoldStopped |= component.ListedFor;

    /// <summary>Starts whatever has been enabled since the last pass, then calls one hook on all that run.</summary>
    public void Run(Hook hook)
    {
        if (hook != Hook.OnStart)
            Run(Hook.OnStart);

        var list = ListOf(hook);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                list[i].Run(hook);
        }

        DropIdle(hook);
    }

    /// <summary>Lets go of stopped components in the lists of the hooks that seldom run.</summary>
    public void DropIdle()
    {
        foreach (var hook in AllHooks)
            DropIdle(hook);
    }

    /// <summary>The hooks that a type of component overrides. Safe on any thread.</summary>
    internal static Hook Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in AllHooks)
        {
            var parameters = hook is Hook.OnPause or Hook.OnFocus ? [typeof(bool)] : Type.EmptyTypes;
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (hook != Hook.OnStart && method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return OverriddenByType[type] = hooks;
    }

    private List<Component> ListOf(Hook hook) => _lists[BitOperations.Log2((uint)hook)];

    private void DropIdle(Hook hook)
    {
        // Until one stops, every listed component runs; only the start's list lets go of running ones as well.
        var list = ListOf(hook);
        if ((_mayHoldStopped & hook) == 0 && (hook != Hook.OnStart || list.Count == 0))
            return;

        _mayHoldStopped &= ~hook;
        var components = CollectionsMarshal.AsSpan(list);
        var kept = 0;
        for (var i = 0; i < components.Length; i++)
        {
            var component = components[i];
            if (!component.IsRunning || (hook == Hook.OnStart && component.HasStarted))
            {
                component.ListedFor &= ~hook;
                continue;
            }

            if (kept != i)
                components[kept] = component;
            kept++;
        }

        // Most passes drop nothing, and then nothing is written.
        if (kept < components.Length)
            list.RemoveRange(kept, components.Length - kept);
    }
}
