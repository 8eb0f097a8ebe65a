namespace Alvenor;

/// <summary>
/// The drag that the placing mini-games share: picked with a sound and a buzz, the grip kept, drawn above every item of
/// its kind picked before it, carried within the screen's sides and top and above a floor, and judged against its place
/// by the distance in x and y. What a pick or a drop then does is each item's own.
/// </summary>
public abstract class SnapDragItem : PimEventTriggerBehaviour
{
    protected Vec3 mOffset;

    /// <summary>The lowest that it is carried, in world units.</summary>
    protected abstract float FloorY { get; }

    /// <summary>Its own block flag, the only gate on its touches.</summary>
    protected abstract bool IsLocked { get; }

    /// <summary>Where the order of the latest picked item of this kind starts.</summary>
    protected abstract int FirstLayer { get; }

    /// <summary>The kind whose items share one running top order: by default each class counts alone.</summary>
    protected virtual Type LayerKind => GetType();

    /// <summary>The running top sorting order of this kind of item.</summary>
    protected int MaxLayer
    {
        get => World.Get<LayerCounters>().Get(LayerKind, FirstLayer);
        set => World.Get<LayerCounters>().Set(LayerKind, value);
    }

    /// <summary>The sorting order above every item of this kind picked so far.</summary>
    protected int RaiseLayer() => ++MaxLayer;

    /// <summary>The common pick: a sound and a buzz, the grip kept, and the picture drawn above all picked before it.</summary>
    protected void Lift(Sound? clip, Renderer picture)
    {
        Answer(clip);
        Grip();
        picture.SortingOrder = RaiseLayer();
    }

    /// <summary>Keeps the point under the finger, optionally lifted away from it.</summary>
    protected void Grip(Vec3 lift = default) => mOffset = lift + (Node.Position - GetMouseWorldPos());

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsLocked)
            Follow();
    }

    /// <summary>Follows the finger, within the screen's sides and top and no lower than the floor; the depth stays.</summary>
    protected void Follow()
    {
        var floorY = FloorY;
        var view = Camera.Main.View;
        var goal = GetMouseWorldPos() + mOffset;
        Node.XY = (Math.Clamp(goal.X, view.Left, view.Right), Math.Clamp(goal.Y, floorY, MathF.Max(floorY, view.Top)));
    }

    /// <summary>Follows the finger sideways only, within the screen's sides; its height and depth stay.</summary>
    protected void FollowAlongX()
    {
        var view = Camera.Main.View;
        Node.X = Math.Clamp(GetMouseWorldPos().X + mOffset.X, view.Left, view.Right);
    }

    /// <summary>Whether it lies strictly within reach of a place, measured in x and y.</summary>
    protected bool IsWithin(Node place, float dropDistance) => Vec2.Distance(Node.XY, place.XY) < dropDistance;

    /// <summary>A medium buzz and, if there is one, a sound: the answer to every pick and drop.</summary>
    protected static void Answer(Sound? clip = null)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        if (clip is not null)
            AudioManager.PlaySFX(clip);
    }

    private sealed class LayerCounters
    {
        private readonly Dictionary<Type, int> layers = [];

        public int Get(Type kind, int first) => layers.TryGetValue(kind, out var layer) ? layer : first;

        public void Set(Type kind, int layer) => layers[kind] = layer;
    }
}
