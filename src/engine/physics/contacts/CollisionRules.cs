/*
 * Keeps a list of layer pairs that must not meet, each tied to a scene, and answers Allow from bit
 * masks that Recount derives from it. IgnoreLayers and Forget edit the list, then have the masks
 * rebuilt. Revision rises with each change, so OverlapFinder knows to compare shapes afresh.
 */
namespace Quorrel.Engine;

/// <summary>Which colliders can meet. A rule ends with the scene that was active when it was made.</summary>
internal sealed class CollisionRules
{
    private readonly List<(int A, int B, Scene Scene)> ignoredLayers = [];
    private readonly int[] ignoredMasks = new int[32];
    private Scene? needsBodyIn;

    public int Revision { get; private set; }

    public bool TriggersNeedBody
    {
        get => needsBodyIn is not null;
        set => (needsBodyIn, Revision) = (value ? Scenes.Active : null, Revision + 1);
    }

    public int LayersMeeting(int layer) => ~ignoredMasks[layer];

    public bool Allow(Collider a, Collider b) =>
        Layers.Admits(LayersMeeting(a.Node.Layer), b.Node.Layer) && a.Ignored?.Contains(b) != true;

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        // Ordering the pair makes (5, 2) and (2, 5) the same rule. Ignoring a pair again replaces
        // its rule, which then ends with the scene active now.
        var pair = (A: Math.Min(a, b), B: Math.Max(a, b));
        ignoredLayers.RemoveAll(rule => (rule.A, rule.B) == pair);
        if (ignore)
            ignoredLayers.Add((pair.A, pair.B, Scenes.Active));
        Recount();
    }

    public void Forget(Scene scene)
    {
        if (needsBodyIn == scene)
            TriggersNeedBody = false;
        if (ignoredLayers.RemoveAll(rule => rule.Scene == scene) > 0)
            Recount();
    }

    private void Recount()
    {
        Array.Clear(ignoredMasks);
        foreach (var (a, b, _) in ignoredLayers)
        {
            ignoredMasks[a] |= 1 << b;
            ignoredMasks[b] |= 1 << a;
        }
        Revision++;
    }
}
