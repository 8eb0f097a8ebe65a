/*
 * Plays the packing of a present as a chain of steps, in which finishing one action advances the
 * step and opens what the next one needs. OnCreated wires the callbacks, and SetUp then locks the
 * slots and finishing pieces once the foam can be painted. CheckPacking ends the gift step,
 * Foam_OnComplete the spraying, Flap_OnEnd both rounds of folding, and Placed each step in which a
 * piece is put on. Most handlers compare CurrentLevelStep first, so the step has to be advanced
 * before the next action is opened.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A Christmas present packed: every gift fitted into the box with no overlap, foam sprayed over them, the tissue folded
/// in order and sealed, the lid put on, the paper folded round it, and string, bow and postcard added.
/// </summary>
public sealed partial class QuorrelLevelPackGiftBoxChristmas : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, ZoomTime = 0.5f, SlideTime = 0.5f, BringOutTime = 0.3f, BringOutStagger = 0.08f, PrintFade = 0.3f;

    /// <summary>
    /// The values have to follow the playing order, because CurrentLevelStep casts the base class's
    /// _currentStep straight to this type.
    /// </summary>
    public enum LevelStep
    {
        None = 0,
        PlaceItem = 1,
        PutFoam = 2,
        WrapInside = 3,
        StickInside = 4,
        CloseLid = 5,
        WrapOutside = 6,
        TieBox = 7,
        DecorateBox = 8,
        PutPostCard = 9,
        Done = 10,
    }

    /// <summary>Flaps folded one after another: with an order, each only at the turns its order list names.</summary>
    public sealed class WrapConfig
    {
        public required List<WrapPaper> WrapPaperList { get; init; }
        public bool HasOrder { get; init; }
        /// <summary>
        /// The turn being played, counted from 0. It rises after each accepted fold except the
        /// last.
        /// </summary>
        public int CurrentOrder { get; set; }

        /// <summary>
        /// Call it once per config, since each call adds the callbacks again. The buttons stay
        /// hidden until Setup, so no flap can be folded before its step.
        /// </summary>
        public void Init(Action<WrapPaper> onStartWrap, Action<WrapPaper> onEndWrap)
        {
            foreach (var paper in WrapPaperList)
            {
                paper.Initialize();
                paper.OnStartWrap.Add(onStartWrap);
                paper.OnEndWrap.Add(onEndWrap);
                paper.SpriteButton.Node.Active = false;
            }
        }

        public void Setup()
        {
            foreach (var paper in WrapPaperList)
                paper.SpriteButton.Node.Active = true;
            // The turn is reset before UpdateState, which reads it to decide which buttons can be
            // clicked.
            CurrentOrder = 0;
            UpdateState(null);
        }

        public void UpdateState(WrapPaper? wrappedPaper)
        {
            if (HasOrder)
            {
                // With order lists (0, 1), (0, 1), (2, 3), (2, 3), the first two flaps can be
                // folded in either order at turns 0 and 1, and the other two only from turn 2 on.
                foreach (var paper in WrapPaperList)
                    paper.SpriteButton.SetClickable(paper.HasOrder(CurrentOrder));
            }
            // Hiding the button of a folded flap keeps it from being tapped open again. Setup
            // passes null, as nothing is folded yet.
            wrappedPaper?.SpriteButton.Node.Active = false;
        }

        /// <summary>
        /// Turns down a flap of another config, one that has just turned back open, and one folded
        /// outside its turns.
        /// </summary>
        public bool CheckValidPaperWrapped(WrapPaper paper) =>
            WrapPaperList.Contains(paper) && paper.IsWrapped && (!HasOrder || paper.HasOrder(CurrentOrder));

        /// <summary>
        /// Meant to be asked before the turn is raised: with four flaps it is true at turn 3, when
        /// the fourth has just been folded.
        /// </summary>
        public bool IsCompleted() => WrapPaperList.Count == CurrentOrder + 1;
    }

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public required Camera _mainCamera;
    public required DraggableWall _draggableWall;
    public required SortingGroup _christmasItemSlotSortingGroup;
    public required Slot _christmasItemSlot;
    public required ChristmasItem[] _christmasItems;
    public required DirtyLayer _foamLayer;
    public required SpriteRenderer _tubeCapSpriteRenderer;
    public required Slot _tubeSlot;
    public required ParticleEmitter _fallingFoamVFX;
    public required WrapConfig _insideWrapConfig, _outsideWrapConfig;
    public required Node _boxingStep1TF, _boxingStep2TF, _boxTF;
    public required Slot _stickerSlot, _lidSlot, _stringSlot, _bowSlot, _postCardSlot;
    public required Draggable _stickerDraggable, _lidDraggable, _stringDraggable, _bowDraggable, _postCardDraggable;
    /// <summary>Where the postcard goes, shown once its turn comes.</summary>
    public required SpriteRenderer _postCardPrint;
    public required Node _usedStringGO;
    public Sprite? _hint1Sprite, _hint2Sprite, _hint3Sprite;
    public required float _zoomRate;
    public required Sound _pickAudioClip, _dropAudioClip, _foldAudioClip;

    /// <summary>
    /// Set when the gifts are packed, not when the level ends. It keeps CheckPacking from advancing
    /// the step twice.
    /// </summary>
    private bool _isFinished;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;
    public bool IsPacked => _isFinished;

    private Draggable[] Finishing => [_stickerDraggable, _lidDraggable, _stringDraggable, _bowDraggable, _postCardDraggable];

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    public override void GoToNextStep(bool animate) => NextStepInSequence(animate, _emojiControl, EmojiRest, _actionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    protected override void OnCreated()
    {
        base.OnCreated();
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
        _christmasItemSlot.OnChangeCurrentDraggableList.Add(_ => CheckPacking());
        var tube = _foamLayer.CleanObjDraggable;
        tube.OnBeginDrag.Add(Tube_OnBeginDrag);
        tube.OnBeginDrop.Add(Tube_OnBeginDrop);
        // Set again after the drop, so that the cap still lies just above the tube if the tube's
        // order changed while it was being put back.
        tube.OnDrop.Add(() => _tubeCapSpriteRenderer.SortingOrder = tube.GetSpriteRenderer().SortingOrder + 1);
        _foamLayer.CleanObjAdvancedController.OnComplete.Add(Foam_OnComplete);
        _insideWrapConfig.Init(paper => this.PlaySoundOneShot(_foldAudioClip), paper => Flap_OnEnd(_insideWrapConfig, paper));
        _outsideWrapConfig.Init(paper => this.PlaySoundOneShot(_foldAudioClip), paper => Flap_OnEnd(_outsideWrapConfig, paper));
        _stickerSlot.OnChangeCurrentDraggable.Add((_, now) => Placed(now, _stickerSlot, LevelStep.StickInside, () => _lidSlot.Collider2D.Enabled = true));
        _lidSlot.OnChangeCurrentDraggable.Add((_, now) => Placed(now, _lidSlot, LevelStep.CloseLid, ToWrapping));
        // The coil gives way to the tied string only when the drop ends in the string's slot.
        // Dropped elsewhere, it stays visible.
        _stringDraggable.OnDrop.Add(() =>
        {
            if (_stringDraggable.CurrentSlot != _stringSlot)
                return;
            _stringDraggable.Node.Active = false;
            _usedStringGO.Active = true;
        });
        _stringSlot.OnChangeCurrentDraggable.Add((_, now) => Placed(now, _stringSlot, LevelStep.TieBox, () => _bowSlot.Collider2D.Enabled = true));
        _bowSlot.OnChangeCurrentDraggable.Add((_, now) => Placed(now, _bowSlot, LevelStep.DecorateBox, () =>
        {
            _postCardSlot.Collider2D.Enabled = true;
            _postCardPrint.FadeTo(1, PrintFade);
        }));
        _postCardSlot.OnChangeCurrentDraggable.Add((_, now) => Placed(now, _postCardSlot, LevelStep.PutPostCard, Finish));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(SetUp());
    }

    private IEnumerator SetUp()
    {
        _dragController.SetControl(false);
        // Dragging is off while this waits frame by frame for the paint texture, so nothing can be
        // moved before the slots and pieces below are locked.
        while (!_foamLayer.CleanObjAdvancedController.PaintableTexture.IsActivated)
            yield return null;
        var foam = _foamLayer.SurfaceRenderer.Node;
        // As a child of the box, the foam moves along when the packing group slides after the
        // gifts are in.
        foam.SetParent(_boxTF);
        foam.LocalPosition = Vec3.Zero;
        SetDirtyLayerControl(_foamLayer, false);
        _draggableWall.Node.Active = true;
        // Off while the gifts are being arranged; CheckPacking turns it on so that they are sorted
        // as one group.
        _christmasItemSlotSortingGroup.Enabled = false;
        foreach (var slot in new[] { _lidSlot, _stickerSlot, _stringSlot, _bowSlot, _postCardSlot })
            slot.Collider2D.Enabled = false;
        foreach (var item in Finishing)
            item.CanBeDragged = false;
        _usedStringGO.Active = false;
        _postCardPrint.Alpha = 0;
        _isFinished = false;
        GoToNextStep(false);
        _dragController.SetControl(true);
        _hint = _hint1Sprite;
    }

    private void ActionDetector_OnEnter(EventTriggerZone zone, Node other)
    {
        // Anything entering the zone that is not a held draggable is ignored.
        var held = HeldDraggable(other);
        if (held is null)
            return;
        var expected = CurrentLevelStep switch
        {
            LevelStep.PutFoam => _foamLayer.CleanObjDraggable,
            LevelStep.StickInside => _stickerDraggable,
            LevelStep.CloseLid => _lidDraggable,
            LevelStep.TieBox => _stringDraggable,
            LevelStep.DecorateBox => _bowDraggable,
            LevelStep.PutPostCard => _postCardDraggable,
            _ => null,
        };
        // Nothing counts as wrong while the gifts are packed, and anything held does while flaps
        // are folded, as those are tapped. Otherwise only the step's own piece is right: the lid
        // held over the box during StickInside brings the negative emoji.
        var isWrong = CurrentLevelStep switch
        {
            LevelStep.None or LevelStep.PlaceItem or LevelStep.Done => false,
            LevelStep.WrapInside or LevelStep.WrapOutside => true,
            _ => held != expected,
        };
        if (isWrong)
            _emojiControl.ShowNegative(0);
    }

    /// <summary>Packed when every gift is in the box touching neither another gift nor the box's sides.</summary>
    private void CheckPacking()
    {
        if (_isFinished || !_christmasItems.All(item => item.Draggable.CurrentSlot is not null && !item.IsBadlyPlaced))
            return;
        _isFinished = true;
        _christmasItemSlotSortingGroup.Enabled = true;
        _christmasItemSlot.Collider2D.Enabled = false;
        // The packed gifts are frozen and hung under the slot, so that they move with the box and
        // fall under its sorting group.
        foreach (var item in _christmasItems)
        {
            item.Draggable.CanBeDragged = false;
            item.Draggable.Collider2D.Enabled = false;
            item.Draggable.Node.SetParent(_christmasItemSlot.Node);
        }
        _draggableWall.Node.Active = false;
        _dragController.CanCheckDropLastOverlapDraggables = false;
        GoToNextStep(true);
        var size = _mainCamera.Size;
        // The step is already PutFoam here, but the foam can be sprayed only after 1.5 seconds:
        // one of rest, then half a second of zoom and slide together. A camera size of 5 with a
        // zoom rate of 0.9 ends at 4.5.
        Tween.Sequence(this)
            .Wait(1)
            .Append(Tween.Value(this, size, size * _zoomRate, ZoomTime, zoom => _mainCamera.Size = zoom))
            .Join(_boxingStep1TF.MoveTo(Vec3.Zero, ZoomTime))
            .OnComplete(() =>
            {
                SetDirtyLayerControl(_foamLayer, true);
                // What the next steps use comes out once the gifts are in.
                _tubeSlot.Node.Active = _stickerDraggable.Node.Active = _lidDraggable.Node.Active = true;
                BringOut(_tubeSlot.Node, _stickerDraggable.Node, _lidDraggable.Node);
                // Both can be dragged from now on, yet their slots stay closed until their own
                // steps, so the lid cannot go on early.
                _stickerDraggable.CanBeDragged = _lidDraggable.CanBeDragged = true;
                _hint = _hint2Sprite;
            });
    }

    /// <summary>Each springs up where it waits, one after another, rather than all blinking into sight at once.</summary>
    private static void BringOut(params Node[] things)
    {
        // Each thing's own scale is read as the goal before From sets it to zero. Three things
        // start at 0, 0.08 and 0.16 seconds, and the last is done at 0.46.
        for (var i = 0; i < things.Length; i++)
            things[i].ScaleTo(things[i].LocalScale, BringOutTime).From(Vec3.Zero).Delay(i * BringOutStagger).Ease(Ease.OutBack);
    }

    private void Tube_OnBeginDrag()
    {
        var tube = _foamLayer.CleanObjDraggable;
        _tubeCapSpriteRenderer.Node.Active = false;
        tube.Node.LocalRotateTo((0, 0, 45), 0.1f);
        // Taken anew at each drag, so that the falling foam is drawn at the order the tube has
        // now.
        _fallingFoamVFX.SortingOrder = tube.GetSpriteRenderer().SortingOrder;
        _fallingFoamVFX.Play();
    }

    private void Tube_OnBeginDrop()
    {
        var tube = _foamLayer.CleanObjDraggable;
        _tubeCapSpriteRenderer.Node.Active = true;
        _tubeCapSpriteRenderer.SortingOrder = tube.GetSpriteRenderer().SortingOrder + 1;
        tube.Node.LocalRotateTo(Vec3.Zero, 0.1f);
        _fallingFoamVFX.Stop();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The falling foam follows the point where the tube paints, not the tube's own middle.
        if (_fallingFoamVFX.IsEmitting)
            _fallingFoamVFX.Node.XY = _foamLayer.CleanObjAdvancedController.HitThrough.Node.Position.XY;
    }

    private void Foam_OnComplete()
    {
        // A completion reported in any other step must not advance the level.
        if (CurrentLevelStep != LevelStep.PutFoam)
            return;
        SetDirtyLayerControl(_foamLayer, false);
        GoToNextStep(true);
        // The step is already WrapInside during this second, but the flaps cannot be tapped until
        // Setup shows their buttons.
        this.WaitToDo(_insideWrapConfig.Setup, 1);
    }

    private void Flap_OnEnd(WrapConfig config, WrapPaper paper)
    {
        if (!config.CheckValidPaperWrapped(paper))
            return;
        // With three flaps, the first two folds raise the turn to 1 and then 2. The third finds 3
        // equal to 2 + 1 and ends the round, leaving the turn at 2.
        if (!config.IsCompleted())
        {
            config.CurrentOrder++;
            config.UpdateState(paper);
            return;
        }
        // Still needed after the last fold, to hide that flap's button.
        config.UpdateState(paper);
        GoToNextStep(true);
        if (config == _insideWrapConfig)
            _stickerSlot.Collider2D.Enabled = true;
        else
            _stringSlot.Collider2D.Enabled = true;
    }

    /// <summary>A finishing piece in its place stays there, and the next one's place opens.</summary>
    private void Placed(Draggable? now, Slot slot, LevelStep step, Action then)
    {
        // The slot also reports a piece leaving, with null, and that must not count as placing
        // one.
        if (now is null || CurrentLevelStep != step)
            return;
        // With both colliders off, the piece cannot be picked up again and the slot takes no
        // other.
        slot.Collider2D.Enabled = now.Collider2D.Enabled = false;
        GoToNextStep(true);
        // Runs after the step has moved on, so whatever it opens already belongs to the new step.
        then();
    }

    private void ToWrapping()
    {
        // The foam is done with, so the tube can no longer be grabbed, and its slot now moves with
        // the wrapping group.
        _foamLayer.CleanObjDraggable.Collider2D.Enabled = false;
        _tubeSlot.Node.SetParent(_boxingStep2TF);
        Tween.Sequence(this)
            .Wait(1)
            .Append(_boxingStep2TF.MoveTo(Vec3.Zero, SlideTime))
            .OnComplete(() =>
            {
                _outsideWrapConfig.Setup();
                // All three are freed at once, but their slots open one by one as Placed runs,
                // which keeps the order string, bow, postcard.
                _stringDraggable.CanBeDragged = _bowDraggable.CanBeDragged = _postCardDraggable.CanBeDragged = true;
                _hint = _hint3Sprite;
            });
    }

    private void Finish()
    {
        EndAfter(Tween.Sequence(this).Wait(1));
    }
}
