/*
 * Runs the level as a chain of steps, from knocking off the snow to decorating the potted tree.
 * OnCreated wires the handlers, and SetUp, started on the first frame, puts everything in its
 * opening state and enters the first step. From there the handler that finishes a step calls
 * GoToNextStep and then unlocks what the next one needs: a clickable button, a collider or a
 * subscription. Whatever belongs to a later step must stay locked until then, since
 * TreeNewSlot_OnChange, for one, does not check the step itself. The decorating step and the
 * finale are driven by SubscribeDecorations and CheckDecorations.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A snowy Christmas tree brought indoors: the snow is knocked off, dead branches snapped away, the heap at its foot
/// shovelled, the pot fetched and the tree potted; inside, it is decorated until its lights come on.
/// </summary>
public sealed partial class QuorrelLevelDecorateTreeChristmas : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, FallTime = 0.5f, PotTime = 0.5f, SlideTime = 0.5f, HeapDepth = 1.5f, StrokeHeight = 0.15f;
    private const float ToolFadeTime = 0.6f;
    /// <summary>
    /// HeldTreeRaise is added to the tree's order on pick-up and subtracted on drop. PotOrder is
    /// the pot's resting order, and PassingPotOrder replaces it only while yard and room slide
    /// past.
    /// </summary>
    private const int HeldTreeRaise = 5, PotOrder = 6, PassingPotOrder = 1000;

    /// <summary>
    /// The steps in playing order. CurrentLevelStep casts the base class's step number straight to
    /// this enum, so the values must stay consecutive and in the order in which GoToNextStep is
    /// called.
    /// </summary>
    public enum LevelStep
    {
        None = 0,
        ShakeOffSnow = 1,
        RemoveBranches = 2,
        CleanSnowBelow = 3,
        TakePot = 4,
        PlaceTree = 5,
        DecorateTree = 6,
        Done = 7,
    }

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public required Draggable _stickDraggable;
    public required DirtyLayer _treeSnowLayer;
    public required SpriteButton[] _treeBranchSpriteButtons;
    public required EventTriggerZone _treeSnowBelowZone;
    public required Draggable _shovelDraggable;
    public required Node _treeSnowBelowMaskTF;
    public required PolygonShape _treeSnowBelowZoneCollider;
    public required SpriteButton _potButton;
    public required SortingGroup _potSortingGroup;
    public required KeepTransform _potKeepTransform;
    public required Node _potTargetPoint;
    public required Slot _treeNewSlot;
    public required Draggable _treeDraggable;
    public required Node _outsideTF, _insideTF;
    /// <summary>The stick, the shovel, the banks they stood in and the tree's shadow on the snow, done with once the tree is potted.</summary>
    public required SpriteRenderer[] _yardToolLooks;
    public required Node _slotsGO;
    public required Slot _ledSlot;
    public required Draggable _ledDraggable;
    public required Node _treeLedOffGO;
    public required Slot[] _decorationSingleSlots;
    public required Draggable[] _decorationSingleDraggables;
    public required Draggable[] _innerSlotDraggables;
    public required Draggable[] _innerSlotTargetDraggables;
    public required SamePlacement[] _decorationSamePlacements;
    public required PlacableItem[] _samePlacementPlacableItems;
    public required SpriteRenderer _treeLedOn1SpriteRenderer, _treeLedOn2SpriteRenderer, _treeLightSpriteRenderer;
    public required Node _animalLeftTF, _animalRightTF;
    public required ParticleEmitter _fallingSnowVFX;
    public required ParticleEmitter[] _environmentVFXs;
    public Sprite? _hint1Sprite, _hint2Sprite;
    /// <summary>
    /// Must be above zero, since HeapDepth is divided by it to get the drop of each stroke.
    /// </summary>
    public required int _cleanTreeSnowBelowTargetAmount;
    public required float _cleanTreeSnowBelowCooldown;
    public required int _decorationItemStartOrder;
    public required Sound _pickAudioClip, _dropAudioClip, _breakBranchAudioClip, _digAudioClip, _lightOnAudioClip,
        _animalLeftAudioClip, _animalRightAudioClip;

    /// <summary>
    /// The snow layer's ratio as OnFrame last saw it; a difference from the current ratio means
    /// that snow came off since then.
    /// </summary>
    private float _lastTreeSnowLayerCount;
    /// <summary>
    /// True only while a stroke may count: set when the last branch has fallen, cleared by each
    /// stroke, and set again after the cooldown if strokes remain.
    /// </summary>
    private bool _canCleanTreeSnowBelow;
    private int _cleanTreeSnowBelowCount;
    private readonly Dictionary<Draggable, InnerSlotData> _innerSlotDataDict = [];

    /// <summary>A slot that a decoration carries, such as a stocking's, and how its drawing order follows the carrier.</summary>
    public readonly record struct InnerSlotData(Slot Slot, SortingGroup SortingGroup, int StartOrder, int OrderDifference);

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;
    public int ShovelStrokes => _cleanTreeSnowBelowCount;

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    public override void GoToNextStep(bool animate) => NextStep(animate, _emojiControl, EmojiRest, _actionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    protected override void OnCreated()
    {
        base.OnCreated();
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
        _treeSnowLayer.CleanObjAdvancedController.OnComplete.Add(TreeSnowLayer_OnComplete);
        foreach (var branch in _treeBranchSpriteButtons)
            branch.OnClick.Add(() => Branch_OnClick(branch));
        _potButton.OnClick.Add(PotButton_OnClick);
        _treeDraggable.OnBeginDrag.Add(() =>
        {
            // The detector is off while the tree is held, so that carrying the tree about does not
            // set off a reaction meant for tools.
            _actionDetector.Enabled = false;
            _treeDraggable.GetSpriteRenderer().SortingOrder += HeldTreeRaise;
        });
        _treeDraggable.OnDrop.Add(() =>
        {
            _treeDraggable.GetSpriteRenderer().SortingOrder -= HeldTreeRaise;
            _actionDetector.Enabled = true;
        });
        // A slot reports a null draggable when it empties, which the handler ignores.
        _treeNewSlot.OnChangeCurrentDraggable.Add((_, now) => TreeNewSlot_OnChange(now));
        SubscribeDecorations();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(SetUp());
    }

    /// <summary>
    /// Control is taken away first and given back last, so the player cannot act on a half-prepared
    /// scene. The step stays None meanwhile, which keeps OnFrame and the step-checking handlers
    /// idle.
    /// </summary>
    private IEnumerator SetUp()
    {
        _dragController.SetControl(false);
        // The layer is not touched until its paintable texture is active; the wait checks once a
        // frame.
        while (!_treeSnowLayer.CleanObjAdvancedController.PaintableTexture.IsActivated)
            yield return null;
        SetDirtyLayerControl(_treeSnowLayer, false);
        foreach (var branch in _treeBranchSpriteButtons)
            branch.SetClickable(false);
        _potButton.SetClickable(false);
        _potKeepTransform.Enabled = false;
        // The tree cannot be picked up, nor its new slot filled, until the pot has arrived in
        // PotButton_OnClick.
        _treeDraggable.Collider2D.Enabled = _treeNewSlot.Collider2D.Enabled = false;
        _slotsGO.Active = false;

        // Distinct keeps a draggable listed in more than one source from taking two orders.
        Draggable[] pile = [.. new[] { _ledDraggable }.Concat(_decorationSingleDraggables)
            .Concat(_samePlacementPlacableItems.Select(item => item.Draggable)).Distinct()];
        // The shuffled indices hand out consecutive orders, one to each item, so no two in the
        // pile share one. With a start of 10 and indices 2, 0, 1, item 2 gets 10, item 0 gets 11
        // and item 1 gets 12.
        var order = RandomUtility.GetShuffledIndexArray(pile.Length);
        for (var i = 0; i < pile.Length; i++)
            pile[order[i]].GetSpriteRenderer().SortingOrder = _decorationItemStartOrder + i;

        _treeLedOffGO.Active = false;
        foreach (var light in new[] { _treeLightSpriteRenderer, _treeLedOn1SpriteRenderer, _treeLedOn2SpriteRenderer })
            light.Alpha = 0;
        _animalLeftTF.Active = _animalRightTF.Active = false;
        foreach (var weather in _environmentVFXs)
            weather.Play();
        _fallingSnowVFX.Stop();

        GoToNextStep(false);
        SetDirtyLayerControl(_treeSnowLayer, true);
        _dragController.SetControl(true);
        _hint = _hint1Sprite;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CurrentLevelStep != LevelStep.ShakeOffSnow)
            return;
        var controller = _treeSnowLayer.CleanObjAdvancedController;
        var count = controller.ChangeCounter.Ratio;
        // Snow falls only in frames where the ratio moved, from the point where the layer is being
        // hit, and stops in the first frame without change.
        if (count != _lastTreeSnowLayerCount)
        {
            _fallingSnowVFX.Node.XY = controller.HitThrough.Node.Position.XY;
            if (!_fallingSnowVFX.IsEmitting)
                _fallingSnowVFX.Play();
            _lastTreeSnowLayerCount = count;
        }
        else if (_fallingSnowVFX.IsEmitting)
        {
            _fallingSnowVFX.Stop();
        }
    }

    /// <summary>Only what the player brings over the tree gets a reaction, not what stands there already.</summary>
    private void ActionDetector_OnEnter(EventTriggerZone zone, Node other)
    {
        if (HeldDraggable(other) is null)
            return;
        // Steps not listed give null and no reaction. RemoveBranches is handled apart below,
        // because there any held draggable is wrong: the branches are tapped.
        var expected = CurrentLevelStep switch
        {
            LevelStep.ShakeOffSnow => _stickDraggable.Node,
            LevelStep.CleanSnowBelow => _shovelDraggable.Node,
            LevelStep.TakePot => _potButton.Node,
            _ => null,
        };
        if (CurrentLevelStep == LevelStep.RemoveBranches || (expected is not null && !other.IsWithin(expected)))
            _emojiControl.ShowNegative();
    }

    private void TreeSnowLayer_OnComplete()
    {
        if (CurrentLevelStep != LevelStep.ShakeOffSnow)
            return;
        // OnFrame leaves the emitter alone once the step has moved on, so it has to be stopped
        // here.
        _fallingSnowVFX.Stop();
        SetDirtyLayerControl(_treeSnowLayer, false);
        GoToNextStep(true);
        foreach (var branch in _treeBranchSpriteButtons)
            branch.SetClickable(true);
    }

    /// <summary>A tapped branch snaps off and falls, turning and fading as it goes.</summary>
    private void Branch_OnClick(SpriteButton branch)
    {
        // The Clickable check turns away a second tap on a branch that is already falling.
        if (CurrentLevelStep != LevelStep.RemoveBranches || !branch.Clickable)
            return;
        this.PlaySoundOneShot(_breakBranchAudioClip);
        Haptics.Play(HapticPattern.SoftImpact);
        branch.SetClickable(false);
        var node = branch.Node;
        // The branch drops 2 units in half a second while it turns by up to 30 degrees either way;
        // the sine ease makes it start slowly and speed up.
        Tween.Sequence(this)
            .Append(node.MoveYTo(node.Position.Y - 2, FallTime))
            .Join(node.RotateTo(node.Euler + (0, 0, 30 * Rng.Range(-1f, 1f)), FallTime))
            .Join(branch.SpriteRenderer!.FadeTo(0, FallTime))
            .Ease(Ease.InSine)
            .OnComplete(() =>
            {
                node.Active = false;
                // A falling branch is still active, so the step moves on when the last one has
                // finished falling, not when it is tapped. The shovel's handler is subscribed only
                // now, so earlier touches of the heap do not count.
                if (_treeBranchSpriteButtons.Any(other => other.Node.Active))
                    return;
                GoToNextStep(true);
                _treeSnowBelowZone.OnGameObjectTriggerEnter2D.Add(SnowBelow_OnEnter);
                _canCleanTreeSnowBelow = true;
            });
    }

    /// <summary>A shovel stroke counts when it comes into the heap from above and from its right, once a cooldown.</summary>
    private void SnowBelow_OnEnter(EventTriggerZone zone, Node other)
    {
        var zoneAt = zone.Node.Position;
        var shovel = _shovelDraggable.Node.Position;
        // With the zone at (0, -3), the shovel must be at X 0 or more and at Y -2.85 or more. The
        // zone's node never moves here, only its collider's offset, so this threshold stays the
        // same for every stroke.
        if (!_canCleanTreeSnowBelow || !other.IsWithin(_shovelDraggable.Node) || shovel.X < zoneAt.X || shovel.Y < zoneAt.Y + StrokeHeight)
            return;
        _canCleanTreeSnowBelow = false;
        this.PlaySoundOneShot(_digAudioClip);
        Haptics.Play(HapticPattern.SoftImpact);
        // Mask and collider sink together by an equal share of the heap. With a target of 5, each
        // stroke lowers them by 1.5 / 5 = 0.3, and the fifth completes the full 1.5.
        var step = HeapDepth / _cleanTreeSnowBelowTargetAmount;
        _treeSnowBelowMaskTF.Position -= (0, step, 0);
        _treeSnowBelowZoneCollider.Offset -= (0, step);
        _fallingSnowVFX.Node.XY = zoneAt.XY;
        _fallingSnowVFX.Play();
        if (++_cleanTreeSnowBelowCount < _cleanTreeSnowBelowTargetAmount)
        {
            this.WaitToDo(() => _canCleanTreeSnowBelow = true, _cleanTreeSnowBelowCooldown);
            return;
        }
        // The last stroke starts no cooldown, so the flag stays false, and the handler is removed
        // before the pot becomes clickable.
        _treeSnowBelowZone.OnGameObjectTriggerEnter2D.Remove(SnowBelow_OnEnter);
        GoToNextStep(true);
        _potButton.SetClickable(true);
    }

    private void PotButton_OnClick()
    {
        if (CurrentLevelStep != LevelStep.TakePot)
            return;
        this.PlaySoundOneShot(_pickAudioClip);
        // The step remains TakePot until the pot lands, so the button is switched off now to keep
        // further taps from starting the move again.
        _potButton.SetClickable(false);
        _potSortingGroup.SortingOrder = PotOrder;
        Tween.Sequence(this)
            .Append(_potButton.Node.MoveTo(_potTargetPoint.Position, PotTime))
            .Join(_potButton.Node.ScaleTo(Vec3.One, PotTime))
            .OnComplete(() =>
            {
                GoToNextStep(true);
                _treeDraggable.Collider2D.Enabled = _treeNewSlot.Collider2D.Enabled = true;
            });
    }

    /// <summary>Potted, the tree stays where it is while the room comes in behind it.</summary>
    private void TreeNewSlot_OnChange(Draggable? now)
    {
        if (now is null)
            return;
        foreach (var off in new[] { _treeNewSlot.Collider2D, _treeDraggable.Collider2D, _stickDraggable.Collider2D, _shovelDraggable.Collider2D })
            off.Enabled = false;
        GoToNextStep(true);
        _dragController.SetControl(false);
        // The pot joins the room before its origin is recorded, and the keeping is enabled last,
        // so it holds the place it has now while its new parent slides.
        _potButton.Node.SetParent(_insideTF);
        _potKeepTransform.UpdateOrigin();
        _potKeepTransform.Enabled = true;
        // The tools fade before the yard slides, so that they do not pass behind the potted tree as it goes.
        foreach (var look in _yardToolLooks)
            look.FadeTo(0, ToolFadeTime);
        // The yard slides out as the room slides in, so nothing of the yard stands over the room. The potted tree stands
        // over both as they pass it, the yard's tools and the room's decorations alike.
        Tween.Sequence(this)
            .Wait(1)
            .Append(() => _potSortingGroup.SortingOrder = PassingPotOrder)
            .Append(_insideTF.MoveTo(Vec3.Zero, SlideTime))
            .Join(_outsideTF.MoveTo(_outsideTF.Position - _insideTF.Position, SlideTime))
            .OnComplete(() =>
            {
                _outsideTF.Active = false;
                _potSortingGroup.SortingOrder = PotOrder;
                foreach (var weather in _environmentVFXs)
                    weather.Stop();
                // The decoration slots appear, and dragging returns, only once the room is in
                // place, so nothing can be hung during the slide.
                _slotsGO.Active = true;
                _dragController.SetControl(true);
                _hint = _hint2Sprite;
            });
    }
}
