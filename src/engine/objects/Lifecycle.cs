/*
 * Turns changes in activity, enabling and destruction into hook calls in a fixed order. Wake runs
 * Created and then, through Refresh, Enabled; a component that starts running unscheduled joins
 * newcomers, from which RunFirstFrames moves it into scheduled and runs FirstFrame. Run calls a
 * given hook on the running components in scheduled, and EndUpdates destroys what is due. While a
 * build is open, Wake only collects into held.
 */
using static Quorrel.Engine.Component;

namespace Quorrel.Engine;

/// <summary>Decides when each component's hooks run.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> scheduled = [];
    private readonly List<Component> newcomers = [];
    private readonly List<Component> held = [];
    private readonly List<(Entity Entity, double Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private int buildDepth;

    public bool IsBuilding => buildDepth > 0;

    /// <summary>Runs the enabled or disabled hook if the component's state calls for one.</summary>
    public static void Refresh(Component component)
    {
        var shouldRun = component is { IsCreated: true, Enabled: true, IsDying: false, Node.IsActiveInScene: true };
        if (component.IsRunning == shouldRun)
            return;

        // Set before the hook runs, so a hook that leads back here finds the state settled and is
        // not run twice.
        component.IsRunning = shouldRun;
        // A scheduled component keeps its mark and its place while disabled, so enabling it again
        // does not queue it twice.
        if (shouldRun && !component.IsScheduled)
        {
            component.IsScheduled = true;
            World.Get<Lifecycle>().newcomers.Add(component);
        }
        component.Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (--buildDepth > 0)
            return;

        // Copied and cleared first, because a hook may open and end a build of its own, which uses
        // held again.
        Component[] built = [.. held];
        held.Clear();
        Wake(built);
    }

    public void ActivityChanged(Node node)
    {
        // A hook may change activity again during this call, so each call holds its own list until
        // it is done.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        node.SpreadActivity(affected);
        if (node.IsActiveInScene)
            Wake(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(affected));
        else
            affected.ForEach(Refresh);
        affected.Clear();
        spareLists.Push(affected);
    }

    /// <summary>Creates and enables. The engine's own components go first, so that the game's hooks find them working.</summary>
    public void Wake(ReadOnlySpan<Component> components)
    {
        if (IsBuilding)
        {
            held.AddRange(components);
            return;
        }

        // Sorting is skipped when every order is 0. OrderBy is stable, so equal orders keep their
        // given sequence.
        foreach (var component in components)
        {
            if (component.HookOrder == 0)
                continue;
            components = components.ToArray().OrderBy(each => each.HookOrder).ToArray();
            break;
        }
        Wake(components, ofEngine: true);
        Wake(components, ofEngine: false);
    }

    public void RunFirstFrames()
    {
        while (newcomers.Count > 0)
        {
            // The search starts afresh each round because a FirstFrame hook may enable more. With
            // orders 5 and 0 queued, 0 goes first, and a -1 that it enables goes before the 5.
            var next = 0;
            for (var i = 1; i < newcomers.Count; i++)
            {
                if (newcomers[i].HookOrder < newcomers[next].HookOrder)
                    next = i;
            }

            var component = newcomers[next];
            newcomers.RemoveAt(next);
            Schedule(component);
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        foreach (var component in scheduled)
        {
            if (component.IsRunning)
                component.Run(hook);
        }
    }

    public void DestroyLater(Entity entity, float delay) => doomed.Add((entity, GameTime.Exact + delay));

    public void EndUpdates()
    {
        // Indexed, with the count read each time, because DestroyNow may add entries; those
        // already due go in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= GameTime.Exact + GameTime.Tolerance)
                doomed[i].Entity.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);
        scheduled.RemoveAll(static component => component.IsDestroyed);
    }

    private static void Wake(ReadOnlySpan<Component> components, bool ofEngine)
    {
        // The whole group is created before any of it is enabled, so an Enabled hook can rely on
        // its peers' Created having run.
        foreach (var component in components)
        {
            if (IsOfEngine(component) == ofEngine && component is { IsCreated: false, IsDying: false, Node.IsActiveInScene: true })
            {
                component.IsCreated = true;
                component.Run(Hook.Created);
            }
        }

        foreach (var component in components)
        {
            if (IsOfEngine(component) == ofEngine)
                Refresh(component);
        }
    }

    private static bool IsOfEngine(Component component) => component.GetType().Assembly == typeof(Component).Assembly;

    private void Schedule(Component component)
    {
        // Disabled again before its first frame: it queues anew when next enabled.
        component.IsScheduled = component.IsRunning;
        if (!component.IsRunning)
            return;

        // Inserts after equal orders: 0 into [-1, 0, 5] lands at index 2.
        var place = scheduled.Count;
        while (place > 0 && scheduled[place - 1].HookOrder > component.HookOrder)
            place--;
        scheduled.Insert(place, component);
        component.Run(Hook.FirstFrame);
    }
}
