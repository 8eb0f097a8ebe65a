/*
 * Keeps ingredients in a list whose last entry is the top, and moves their nodes to match.
 * AddIngredient takes one dropped over a throw-in area and either runs FlyInside or places it at
 * once; it leaves through RemoveIngredient, which runs PopOut, or by being dragged, which
 * OnItemInsideStartDrag handles. The list changes before the animation starts, so
 * IngredientsInside already counts an ingredient still in flight. The bucket registers itself in
 * BlockDragModifiers to hold its contents still, while BlockThrowInOutModifiers stops both adding
 * and popping.
 */
namespace Brimwell.Levels;

/// <summary>
/// A bucket or basket that throws a dropped ingredient inside along an arc, lays its contents out by a scatter, wobbles
/// when they change, and pops the top one back out on a tap.
/// </summary>
public sealed class CookItemBucket : CookItemAbstract, ICookIngredientContainer
{
    public required ObjectScatterGroup _itemContainer;
    public Collider2D[] _colliderAreaCanThrowItemInside = [];
    public bool _isBlockDragItemInside = true;
    public float _itemScaleMultiplier = 1;
    public bool _isPlayFlyAnimOnAddItem = true;
    public ItemFlyInsideAnimConfig _itemFlyInsideAnimConfig = new();
    public Node? _shakeAnchor;
    public bool _isPlayShakeAnimOnAddItem = true;
    public bool _isPlayShakeAnimOnRemoveItem = true;
    public ForwardMouseEvent? _zoneTapToPopItem;
    public ItemPopAnimConfig _popItemAnimConfig = new();

    /// <summary>Sounds of an ingredient landing inside and popping out.</summary>
    public Sound? sfxAdd, sfxPop;

    private readonly List<ICookPickableIngredient> _ingredientsInside = [];
    private readonly ContainerWobble _wobble = new();
    private float _timeStartTap;
    private Vec2 _posStartTap;

    public Node ContainerTransform => Node;
    public IReadOnlyList<ICookPickableIngredient> IngredientsInside => _ingredientsInside;
    public BoolModifierWithRegisteredSource BlockThrowInOutModifiers { get; } = new();
    public bool IsPopItemOnTap => _zoneTapToPopItem is not null;

    /// <summary>
    /// Tests the ingredient's own position, not the pointer's, against the areas. With no areas
    /// listed nothing can be thrown in.
    /// </summary>
    public bool IsCanAddIngredientAtPosition(ICookPickableIngredient ingredient) =>
        !BlockThrowInOutModifiers.Value
        && _colliderAreaCanThrowItemInside.Any(area => area.Covers(ingredient.ItemTransform.Position.XY));

    /// <summary>
    /// Returns false, with nothing changed, when throwing is blocked, the ingredient lies outside
    /// the areas or it is already inside.
    /// </summary>
    public bool AddIngredient(ICookPickableIngredient ingredient)
    {
        if (!IsCanAddIngredientAtPosition(ingredient) || _ingredientsInside.Contains(ingredient))
            return false;
        _ingredientsInside.Add(ingredient);
        // The handler stays on an ingredient that has been popped out, so it is taken off first;
        // otherwise one coming back would be subscribed twice.
        ingredient.onStartDrag.Remove(OnItemInsideStartDrag);
        ingredient.onStartDrag.Add(OnItemInsideStartDrag);
        var slot = _ingredientsInside.Count - 1;
        ingredient.SetUpOnChangeContainer(this);
        if (_isPlayFlyAnimOnAddItem)
        {
            ingredient.SetTransformation(FlyInside(ingredient, slot));
            return true;
        }
        var item = ingredient.ItemTransform;
        item.SetParent(_itemContainer.Container);
        item.LocalPosition = SlotPosition(slot);
        item.LocalRotation = Rotation.FromAngle(_itemContainer.GetRandomAngle(slot));
        item.LocalScale = Vec3.All(SlotScale(slot));
        if (_isBlockDragItemInside)
            ingredient.BlockDragModifiers.AddModifier(this);
        return true;
    }

    public void RemoveIngredient(ICookPickableIngredient ingredient)
    {
        if (BlockThrowInOutModifiers.Value || !_ingredientsInside.Remove(ingredient))
            return;
        // Lifts only this bucket's block; without this a popped ingredient would stay undraggable.
        ingredient.BlockDragModifiers.RemoveModifier(this);
        if (_isPlayShakeAnimOnRemoveItem)
            Shake();
        var config = _popItemAnimConfig;
        var centre = (config.popItemAnchor ?? Node).Position.XY;
        var spread = Rng.InCircle;
        // A random point in a box plus one in a circle. With popItemArea (2, 0) the box shifts X
        // by -1 to 1 and Y by 0, and the circle, scaled by popItemRadius, is added to that.
        var landing = new Vec2(
            centre.X + Rng.Range(-config.popItemArea.X / 2, config.popItemArea.X / 2) + spread.X * config.popItemRadius,
            centre.Y + Rng.Range(-config.popItemArea.Y / 2, config.popItemArea.Y / 2) + spread.Y * config.popItemRadius);
        if (config.isClampPopEndPos)
            landing = config.areaClampPosPop.InWorld(config.isClampRelativeToScreen).Clamp(landing);
        ingredient.SetUpOnChangeContainer(null);
        ingredient.SetTransformation(PopOut(ingredient, landing));
        AudioManager.PlaySfx(sfxPop);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _zoneTapToPopItem?.onMouseDown.Add(OnTapZoneDown);
        _zoneTapToPopItem?.onMouseUp.Add(OnTapZoneUp);
        // Reversed, so that the first child becomes the top: children A, B, C are listed as C, B,
        // A, and a tap pops A first.
        foreach (var child in _itemContainer.Container.Children.Reverse())
        {
            if (child.Find<ICookPickableIngredient>() is { } ingredient)
                _ingredientsInside.Add(ingredient);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!_isBlockDragItemInside)
            return;
        // Ingredients that lay inside from the start did not go through AddIngredient, so they get
        // their drag block here.
        foreach (var ingredient in _ingredientsInside)
            ingredient.BlockDragModifiers.AddModifier(this);
    }

    protected override void OnFrame()
    {
        var config = _itemFlyInsideAnimConfig;
        _wobble.Update(_shakeAnchor, config.durationShake, config.shakeStrength, config.curveShakeStrengthOverTime, config.lerpShakePos);
    }

    /// <summary>
    /// Also runs when an ingredient that has already left the bucket is dragged, as its handler
    /// stays on; Remove then fails and the ingredient is left alone.
    /// </summary>
    private void OnItemInsideStartDrag(ICookPickableIngredient ingredient)
    {
        if (!_ingredientsInside.Remove(ingredient))
            return;
        if (_isPlayShakeAnimOnRemoveItem)
            Shake();
        var item = ingredient.ItemTransform;
        item.SetParent(null);
        (item.LocalRotation, item.LocalScale) = (Rotation.None, Vec3.One);
        ingredient.SetUpOnChangeContainer(null);
    }

    /// <summary>
    /// Flies the ingredient up to a peak and down into its slot. Dragging is blocked for the whole
    /// flight, as the routine writes the position each frame, and stays blocked afterwards when
    /// _isBlockDragItemInside is set.
    /// </summary>
    private IEnumerator FlyInside(ICookPickableIngredient ingredient, int slot)
    {
        var config = _itemFlyInsideAnimConfig;
        var item = ingredient.ItemTransform;
        item.SetParent(_itemContainer.Container);
        ingredient.BlockDragModifiers.AddModifier(this);
        var end = SlotPosition(slot);
        var endRotation = Rotation.FromAngle(_itemContainer.GetRandomAngle(slot));
        var endScale = SlotScale(slot);
        // Taken after the change of parent, so start and end are both in the container's local
        // space.
        var (startPosition, startRotation, startScale) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        // Peak of the arc: halfway in X, and offsetFlyPosY above the higher end. From Y 0.5 to Y
        // 0.2 with the default offset 1 the peak is at 1.5; minLocalFlyPosY raises it when that
        // comes out lower.
        var top = new Vec3(
            (startPosition.X + end.X) / 2,
            MathF.Max(MathF.Max(startPosition.Y, end.Y) + config.offsetFlyPosY, config.minLocalFlyPosY),
            startPosition.Z);
        var topRotation = Rotation.Lerp(endRotation, startRotation, 0.5f);
        // With an endScale of 0.6 the peak is 0.8 times the starting scale.
        var topScale = startScale * ((endScale + 1) / 2);
        for (var elapsed = 0f; elapsed < config.durationFlyUp; elapsed += GameTime.Delta)
        {
            var u = config.curveFlyUp.At(elapsed / config.durationFlyUp);
            item.LocalPosition = startPosition + (top - startPosition) * u;
            item.LocalRotation = Rotation.LerpUnclamped(startRotation, topRotation, u);
            item.LocalScale = startScale + (topScale - startScale) * u;
            yield return null;
        }
        // The last frame of the rise can fall short of the peak, so the descent starts from where
        // the ingredient really is, which avoids a jump.
        var (reached, reachedScale) = (item.LocalPosition, item.LocalScale);
        for (var elapsed = 0f; elapsed < config.durationFlyDown; elapsed += GameTime.Delta)
        {
            var u = config.curveFlyDown.At(elapsed / config.durationFlyDown);
            item.LocalPosition = reached + (end - reached) * u;
            item.LocalRotation = Rotation.LerpUnclamped(topRotation, endRotation, u);
            item.LocalScale = reachedScale + (Vec3.All(endScale) - reachedScale) * u;
            yield return null;
        }
        // The last frame of the loop can stop short of the end; this puts the ingredient exactly
        // into its slot.
        item.LocalPosition = end;
        if (!_isBlockDragItemInside)
            ingredient.BlockDragModifiers.RemoveModifier(this);
        if (_isPlayShakeAnimOnAddItem)
            Shake();
        AudioManager.PlaySfx(sfxAdd);
    }

    private IEnumerator PopOut(ICookPickableIngredient ingredient, Vec2 landing)
    {
        var config = _popItemAnimConfig;
        var item = ingredient.ItemTransform;
        // Unparented first, so that the scale eases to one without the container's own scale in
        // it.
        item.SetParent(null);
        var (startScale, startRotation, start) = (item.LocalScale, item.Rotation, item.Position);
        var end = landing.WithZ(start.Z);
        // A longer flight hops higher: with the defaults a distance of 10 gives 1, while a
        // distance of 3 gives 0.3 and is raised to 0.5. curvePopFlyAddY multiplies this, and its
        // default of a constant 0 adds no height.
        var hop = MathF.Max(config.minHeightAddY, Vec3.Distance(end, start) * config.flyDistanceToHeightAddY);
        for (var elapsed = 0f; elapsed < config.durationPopFly; elapsed += GameTime.Delta)
        {
            var t = elapsed / config.durationPopFly;
            var e = config.curvePopFlyPos.At(t);
            item.Position = start + (end - start) * e + Vec3.Up * (config.curvePopFlyAddY.At(t) * hop);
            item.Rotation = Rotation.LerpUnclamped(startRotation, Rotation.None, e);
            item.LocalScale = startScale + (Vec3.One - startScale) * e;
            yield return null;
        }
        item.Position = end;
    }

    private void OnTapZoneDown(ForwardMouseEvent zone)
    {
        if (!LevelBase.instance.IsAllowInteract)
            return;
        (_timeStartTap, _posStartTap) = (GameTime.RealNow, zone.Node.Position.XY);
    }

    private void OnTapZoneUp(ForwardMouseEvent zone)
    {
        if (!LevelBase.instance.IsAllowInteract || !IsPopItemOnTap)
            return;
        // The distance is what the zone's node moved, not the pointer, so a zone carried as far as
        // the threshold between press and release is no tap, however quick.
        var isTap = GameTime.RealNow - _timeStartTap < _popItemAnimConfig.clickDurationThreshold
            && Vec2.Distance(zone.Node.Position.XY, _posStartTap) < _popItemAnimConfig.clickDistanceThreshold;
        if (isTap && _ingredientsInside.Count > 0 && !BlockThrowInOutModifiers.Value)
            RemoveIngredient(_ingredientsInside[^1]);
    }

    private Vec3 SlotPosition(int slot) => _itemContainer.GetRandomPosition(slot) with { Z = 0 };

    private float SlotScale(int slot) => _itemContainer.GetRandomScale(slot) * _itemScaleMultiplier;

    private void Shake() => _wobble.Start(_itemFlyInsideAnimConfig.durationShake);

    public sealed class ItemFlyInsideAnimConfig
    {
        public float durationFlyUp = 0.5f;
        public float offsetFlyPosY = 1;
        public float minLocalFlyPosY;
        public float durationFlyDown = 0.5f;
        public Curve curveFlyUp = Curve.Smooth((0, 0), (1, 1));
        public Curve curveFlyDown = Curve.Smooth((0, 0), (1, 1));
        public float durationShake = 0.5f;
        public Vec2 shakeStrength = (1, 1);
        public Curve curveShakeStrengthOverTime = Curve.Smooth((0, 1), (1, 0));
        public float lerpShakePos = 0.5f;
    }

    public sealed class ItemPopAnimConfig
    {
        /// <summary>The longest press, in real seconds, that counts as a tap.</summary>
        public float clickDurationThreshold = 0.2f;
        public float clickDistanceThreshold = 0.5f;

        /// <summary>The middle of the landing area; the bucket without one.</summary>
        public Node? popItemAnchor;

        /// <summary>
        /// Full width and height of the landing box; half of each goes to either side of the
        /// centre.
        /// </summary>
        public Vec2 popItemArea;
        public float popItemRadius = 1;
        public Curve curvePopFlyPos = Curve.Smooth((0, 0), (1, 1));
        public float flyDistanceToHeightAddY = 0.1f;
        public float minHeightAddY = 0.5f;
        public Curve curvePopFlyAddY = Curve.Constant(0);
        public float durationPopFly = 0.5f;
        public bool isClampPopEndPos = true;
        public bool isClampRelativeToScreen = true;
        public Rect areaClampPosPop = new(0.1f, 0.05f, 0.8f, 0.9f);
    }
}
