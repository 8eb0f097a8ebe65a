/*
 * Keeps a list of the items inside a container and moves them in and out. AddItem checks the
 * rules, lists and parents the item, gives it the next sorting order and depth, and places it at
 * the pose from TargetPose, at once or through the SnapInside routine. It also subscribes to the
 * item's drag start, and that event, through OnItemInsideStartDrag, is the only way an item leaves
 * the list. Landing and leaving start the shared ContainerWobble, which OnFrame advances. As the
 * container is itself an item, its contents travel with it as children of its node tree.
 */
namespace Brimwell.Levels;

/// <summary>
/// A bowl, a board or a plate: an item that takes others in, snaps them into place with a short flight and shakes a little
/// when one lands or leaves. It can itself be carried with what is in it.
/// </summary>
public sealed class CookItemContainer : CookItemAbstract
{
    public const int ItemInitSortOrder = 1;
    /// <summary>
    /// Each added item lies 0.0001 nearer the camera than the one before, so later items cover
    /// earlier ones.
    /// </summary>
    public const float ItemInitLocalPosZ = -0.001f, IncItemLocalPosZ = -0.0001f;

    public required Node _itemContainer;
    public Rect _localAreaClamp = new(-1, -1, 2, 2);
    public bool _isClampWithItemGroundBounding;
    public Rect _localAreaBounding = new(-1, -1, 2, 2);
    /// <summary>
    /// These colliders and the rectangles below are alternatives: the item's pivot needs to hit
    /// just one of any of them.
    /// </summary>
    public Collider2D[] _colliderAreaCanThrowItemInside = [];

    /// <summary>Measured from the container's world position, without its turn or scale.</summary>
    public Rect[] _areasCanThrowItemInside = [];

    public float _itemScale = 1;
    /// <summary>
    /// Lower and upper bound of the random turn given to items that have no matching transform; the
    /// default of zero for both leaves them unturned.
    /// </summary>
    public Vec2 _itemAngleRange;
    /// <summary>
    /// While this is on, an item has to be listed or carry a listed tag, so with both lists empty
    /// the container takes nothing.
    /// </summary>
    public bool _isRestrictItemCanDragInside = true;
    public List<CookItemAbstract> _itemAllowDragInside = [];
    public List<string> _itemTagsAllowDragInside = [];
    public List<SpecificItemSnap> _specificItemSnaps = [];
    public List<SnapByTag> _snapByTags = [];
    public ItemSnapInsideAnimConfig _itemFlyInsideAnimConfig = new();
    public Node? _shakeAnchor;
    public bool _isPlayShakeAnimOnAddItem = true;
    public bool _isPlayShakeAnimOnRemoveItem = true;
    public ShakeConfig _shakeConfig = new();

    private readonly List<CookItemAbstract> _itemInside = [];
    private readonly ContainerWobble _wobble = new();
    private int _lastItemSortOrder;
    private float _lastItemLocalPosZ;

    public Node ContainerTransform => Node;
    public IReadOnlyList<CookItemAbstract> ItemsInside => _itemInside;

    /// <summary>While held, nothing goes in; what is inside may still be taken out.</summary>
    public BoolModifierWithRegisteredSource BlockThrowInOutModifiers { get; } = new();

    public bool IsContainsItem(CookItemAbstract item) => _itemInside.Contains(item);

    public bool IsAllowAddItem(CookItemAbstract item)
    {
        // The block is tested first and therefore beats every permission below, even in an
        // unrestricted container.
        if (BlockThrowInOutModifiers.Value)
            return false;
        if (!_isRestrictItemCanDragInside)
            return true;
        return _itemAllowDragInside.Contains(item) || _itemTagsAllowDragInside.Any(item.IsHaveTag);
    }

    /// <summary>Judged by the item's pivot, not by the finger.</summary>
    public bool IsCanAddItemAtPosition(CookItemAbstract item)
    {
        if (!IsAllowAddItem(item))
            return false;
        var at = item.Node.Position.XY;
        if (_colliderAreaCanThrowItemInside.Any(area => area.Covers(at)))
            return true;
        // Only the container's position is subtracted: with the container at (3, 2) and the item
        // at (3.5, 2.5), the areas are tested against (0.5, 0.5).
        var offset = at - Node.Position.XY;
        return _areasCanThrowItemInside.Any(area => area.Contains(offset));
    }

    public SpecificItemSnap? GetItemSpecificSnap(CookItemAbstract item) => _specificItemSnaps.FirstOrDefault(snap => snap.item == item);

    public SnapByTag? GetItemSnapByTag(CookItemAbstract item) => _snapByTags.FirstOrDefault(snap => item.IsHaveTag(snap.tag));

    /// <summary>
    /// Returns false and changes nothing when the item is not allowed or is already inside. Without
    /// animation the pose is written at once and no shake follows, as the shake belongs to the end
    /// of SnapInside.
    /// </summary>
    public bool AddItem(CookItemAbstract item, bool isPlayAnimSnapItem)
    {
        if (!IsAllowAddItem(item) || _itemInside.Contains(item))
            return false;
        _itemInside.Add(item);
        // Removing before adding keeps a single subscription, however often the item comes back.
        item.onStartDragItem.Remove(OnItemInsideStartDrag);
        item.onStartDragItem.Add(OnItemInsideStartDrag);
        // Parenting has to come before TargetPose, which reads the item's local position and needs
        // it relative to _itemContainer.
        item.Node.SetParent(_itemContainer);

        _lastItemSortOrder++;
        item.LayerBehaviour?.SetSortOrder(_lastItemSortOrder);
        _lastItemLocalPosZ += IncItemLocalPosZ;
        var (position, rotation, scale) = TargetPose(item);
        var pose = (position.WithZ(_lastItemLocalPosZ), rotation, scale);
        item.SetContainer(this);
        if (isPlayAnimSnapItem)
            item.SetTransformation(SnapInside(item, pose));
        else
            (item.Node.LocalPosition, item.Node.LocalRotation, item.Node.LocalScale) = pose;
        return true;
    }

    public void OnItemInsideStartDrag(CookItemAbstract item)
    {
        // Anything not in the list is ignored, so a stray event neither shakes the container nor
        // detaches an item.
        if (!_itemInside.Remove(item))
            return;
        if (_isPlayShakeAnimOnRemoveItem)
            Shake();
        item.Node.SetParent(null);
        // The time to turn upright and return to full size is that of a flight over one unit: at
        // the default speed of 3, about 0.33 seconds. Turn and scale use their own slots, leaving
        // the position to the drag.
        var duration = 1 / _itemFlyInsideAnimConfig.snapSpeed;
        item.SetRotatation(Settle(item, duration, Rotation.None, (node, rotation) => node.LocalRotation = rotation,
            node => node.LocalRotation, Rotation.LerpUnclamped));
        item.SetScaling(Settle(item, duration, Vec3.One, (node, scale) => node.LocalScale = scale,
            node => node.LocalScale, (from, to, t) => from + (to - from) * t));
        item.onStartDragItem.Remove(OnItemInsideStartDrag);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Children are added from last to first, so the first child gets the highest order and
        // lies on top. The copy is needed because AddItem reparents the nodes being walked. A
        // child that the rules refuse stays in the node tree but is not counted as inside.
        foreach (var child in _itemContainer.Children.Reverse().ToList())
        {
            if (child.Find<CookItemAbstract>() is { } item)
                AddItem(item, isPlayAnimSnapItem: false);
        }
        (_lastItemSortOrder, _lastItemLocalPosZ) = (ItemInitSortOrder, ItemInitLocalPosZ);
    }

    protected override void OnFrame()
    {
        var config = _shakeConfig;
        _wobble.Update(_shakeAnchor, config.durationShake, config.shakeAmplitude, config.curveShakeStrengthOverTime, config.lerpShakePosition);
    }

    /// <summary>
    /// A snap for the particular item goes before one for its tag, and free placement comes last. A
    /// matching transform supplies turn and scale too, so _itemScale and the random angle do not
    /// apply to it; its local pose is copied as it stands, which lines up when it shares the items'
    /// parent.
    /// </summary>
    private (Vec2 Position, Rotation Rotation, Vec3 Scale) TargetPose(CookItemAbstract item)
    {
        (Node? Matching, Vec2 Offset)? snap = GetItemSpecificSnap(item) is { } specific ? (specific.matchingTransform, specific.offset)
            : GetItemSnapByTag(item) is { } byTag ? (byTag.matchingTransform, byTag.offset)
            : null;
        // A null snap does not match this pattern, so the item goes on to the free placement
        // below.
        if (snap is var (matching, offset))
        {
            return matching is null
                ? (offset, Rotation.FromAngle(RandomAngle()), Vec3.All(_itemScale))
                : (matching.LocalPosition.XY + offset, matching.LocalRotation, matching.LocalScale);
        }
        // Drawn once and used twice: the footprint has to be clamped at the very angle that the
        // item ends up with.
        var angle = RandomAngle();
        var position = _localAreaClamp.Clamp(item.Node.LocalPosition.XY);
        if (_isClampWithItemGroundBounding)
            position = ClampFootprint(item.GroundBoundingBox, angle, position);
        return (position, Rotation.FromAngle(angle), Vec3.All(_itemScale));
    }

    /// <summary>Keeps the item's footprint, turned by the angle, inside the bounding area; a range too narrow gives its middle.</summary>
    private Vec2 ClampFootprint(Rect footprint, float angle, Vec2 position)
    {
        var turned = Rotation.FromAngle(Maths.WrapAngle(angle));
        Vec2[] corners = [.. new Vec2[] { footprint.Min, (footprint.Right, footprint.Bottom), footprint.Max, (footprint.Left, footprint.Top) }
            .Select(corner => (turned * corner.WithZ(0)).XY)];
        // A turned footprint needs more room: a square reaching 0.5 to each side reaches about
        // 0.71 when turned by 45 degrees.
        var bounds = Rect.FromCorners(
            (corners.Min(c => c.X), corners.Min(c => c.Y)), (corners.Max(c => c.X), corners.Max(c => c.Y)));
        // The limits apply to the pivot, so the footprint's reach is taken off the area. For an
        // area from -1 to 1 and a footprint from -0.5 to 0.5, the pivot may lie from -0.5 to 0.5,
        // and 0.9 becomes 0.5. A footprint from -2 to 2 gives low 1 and high -1, hence the middle,
        // 0.
        var area = _localAreaBounding;
        return new Vec2(Within(position.X, area.Left - bounds.Left, area.Right - bounds.Right),
            Within(position.Y, area.Bottom - bounds.Bottom, area.Top - bounds.Top));

        static float Within(float value, float low, float high) => low > high ? (low + high) / 2 : Maths.Clamp(value, low, high);
    }

    private float RandomAngle() => Rng.Range(_itemAngleRange.X, _itemAngleRange.Y);

    private IEnumerator SnapInside(CookItemAbstract item, (Vec3 Position, Rotation Rotation, Vec3 Scale) target)
    {
        var node = item.Node;
        node.SetParent(_itemContainer);
        // The item cannot be grabbed in flight; the block is lifted once the exact pose has been
        // written.
        item.BlockDragModifiers.AddModifier(this);
        var (position, scale, rotation) = (node.LocalPosition, node.LocalScale, node.LocalRotation);
        var config = _itemFlyInsideAnimConfig;
        // At speed 3, a flight of 0.6 units takes 0.2 seconds, one of 3 units is cut from 1 second
        // to 0.35, and one of no distance still takes 0.1.
        var duration = Maths.Clamp(Vec2.Distance(position.XY, target.Position.XY) / config.snapSpeed,
            config.clampDurationSnap.X, config.clampDurationSnap.Y);
        var start = GameTime.Now;
        for (var elapsed = 0f; elapsed < duration; elapsed = GameTime.Now - start)
        {
            var t = config.curveSnap.At(elapsed / duration);
            node.LocalPosition = position + (target.Position - position) * t;
            node.LocalScale = scale + (target.Scale - scale) * t;
            node.LocalRotation = Rotation.LerpUnclamped(rotation, target.Rotation, t);
            yield return null;
        }
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = target;
        item.BlockDragModifiers.RemoveModifier(this);
        if (_isPlayShakeAnimOnAddItem)
            Shake();
    }

    /// <summary>
    /// Blends one property from its value at the routine's first step to the given end. The last
    /// write sets that end exactly, since the loop stops at the first frame past the duration
    /// without sampling the curve there.
    /// </summary>
    private IEnumerator Settle<T>(CookItemAbstract item, float duration, T to, Action<Node, T> set, Func<Node, T> get,
        Func<T, T, float, T> blend)
    {
        var from = get(item.Node);
        var start = GameTime.Now;
        for (var elapsed = 0f; elapsed < duration; elapsed = GameTime.Now - start)
        {
            set(item.Node, blend(from, to, _itemFlyInsideAnimConfig.curveSnap.At(elapsed / duration)));
            yield return null;
        }
        set(item.Node, to);
    }

    private void Shake() => _wobble.Start(_shakeConfig.durationShake);

    /// <summary>Where one particular item sits inside; with no transform, at the offset, turned at random.</summary>
    public sealed record SpecificItemSnap(CookItemAbstract item, Node? matchingTransform, Vec2 offset);

    /// <summary>Where items of a tag sit inside; with no transform, at the offset, turned at random.</summary>
    public sealed record SnapByTag(string tag, Node? matchingTransform, Vec2 offset);

    /// <summary>
    /// snapSpeed divides both the flight distance and the settling time after removal, so it has to
    /// be above zero.
    /// </summary>
    public sealed class ItemSnapInsideAnimConfig
    {
        /// <summary>Units a second.</summary>
        public float snapSpeed = 3;

        /// <summary>The shortest and the longest snap, in seconds.</summary>
        public Vec2 clampDurationSnap = (0.1f, 0.35f);

        /// <summary>
        /// Should start at 0 and end at 1: the final pose is written outright after the loop, so
        /// another end value would show as a jump.
        /// </summary>
        public Curve curveSnap = Curve.Smooth((0, 0), (1, 1));
    }

    public sealed class ShakeConfig
    {
        /// <summary>
        /// The wobble divides elapsed time by this, so it has to be above zero. The anchor keeps
        /// moving for half a second longer, 0.75 seconds in all by default.
        /// </summary>
        public float durationShake = 0.25f;
        public Vec2 shakeAmplitude = (0.02f, 0.03f);
        /// <summary>
        /// Scales the amplitude over the shake: halfway through, strength 0.5 limits the sideways
        /// sway to 0.01.
        /// </summary>
        public Curve curveShakeStrengthOverTime = Curve.Linear((0, 1), (1, 0));
        public float lerpShakePosition = 0.7f;
    }
}
