/*
 * Edits and prints a tree of loop systems, giving a changed node a new SubSystems array rather
 * than altering the old one.
 */
namespace Brantle.Timers;

public static class PlayerLoopUtils
{
    /// <summary>Inserts under the first system tagged <typeparamref name="T"/>, depth first.</summary>
    public static bool TryInsertSystem<T>(LoopSystem loop, LoopSystem systemToInsert, int index)
    {
        // Any stops at the first branch that accepts the system, so it goes in once; false means
        // no tag matched.
        if (loop.Tag != typeof(T))
            return loop.SubSystems.Any(system => TryInsertSystem<T>(system, systemToInsert, index));

        // An index outside 0 to the number of children throws.
        loop.SubSystems = [.. loop.SubSystems[..index], systemToInsert, .. loop.SubSystems[index..]];
        return true;
    }

    /// <summary>Removes every system of the same tag and callback, at any depth.</summary>
    public static void RemoveSystem(LoopSystem loop, LoopSystem systemToRemove)
    {
        // The root passed in is never removed itself, only what lies below it.
        loop.SubSystems = Array.FindAll(
            loop.SubSystems, system => system.Tag != systemToRemove.Tag || system.Callback != systemToRemove.Callback);
        foreach (var system in loop.SubSystems)
            RemoveSystem(system, systemToRemove);
    }

    public static void PrintPlayerLoop(LoopSystem loop) => Log.Info(string.Join('\n', Lines(loop, "").Prepend("Frame loop")));

    private static IEnumerable<string> Lines(LoopSystem loop, string indent) =>
        loop.SubSystems.SelectMany(system => Lines(system, indent + "  ").Prepend(indent + system.Tag.Name));
}
