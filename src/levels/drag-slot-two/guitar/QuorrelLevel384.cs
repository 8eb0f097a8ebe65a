/*
 * Runs the restoring from the first old string to the last of the dirt, and sets up the state the
 * stringing and tuning half uses. OnCreated joins the handlers, then OnFirstFrame records starting
 * places, hides what belongs to later steps and enters the first step. From there each handler
 * checks or finishes its own step, turns off its tool and surface, calls GoToNextStep and turns on
 * the next. CurrentLevelStep, read from the base class's counter, is what most handlers use to
 * decide whether an event counts.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// An old guitar restored: rusty strings picked out with tweezers, the body foamed, rinsed and cleaned, the neck and the
/// head cleaned, new strings fitted and tuned peg by peg against a tuner, and the guitar laid in its case.
/// </summary>
public sealed partial class QuorrelLevel384 : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, TurnTime = 0.1f, BinTime = 0.2f;
    /// <summary>
    /// Names shown on the tuner, indexed by string, so there must be one for each peg.
    /// </summary>
    private static readonly string[] _nodes = ["E", "A", "D", "G", "B", "E"];

    /// <summary>
    /// The numbers are the order of play and must stay unbroken, because CurrentLevelStep is a
    /// plain cast of the base class's step counter.
    /// </summary>
    public enum LevelStep
    {
        None = 0,
        RemoveOldStrings = 1,
        PutGel = 2,
        WipeBody = 3,
        WaterBody = 4,
        CleanBody = 5,
        CleanNeck = 6,
        CleanTop = 7,
        ReplaceNewStrings = 8,
        TuneStrings = 9,
        PutInCase = 10,
        Done = 11,
    }

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public required Draggable _tweezersDraggable;
    public required ObjectGrabber _tweezersObjectGrabber;
    public required Draggable _tweezersObjectGrabberDraggable;
    public required DraggableWall _trashBinWall;
    public required List<Draggable> _oldStringDraggableList;
    public required Slot _gelSlot;
    public required Draggable _gelTubeDraggable;
    public required SpriteRenderer _appliedGelOnClothSpriteRenderer;
    public required DirtyLayer _foamedBody, _wateredBody, _dirtyBody, _dirtyNeck, _dirtyTop;
    public required SpriteRenderer _fakeDirtyBodySpriteRenderer, _fakeDirtyNeckSpriteRenderer, _fakeDirtyTopSpriteRenderer;
    public required SpriteButton _stringBoxButton;
    public required Node _newStringSpawnPoint;
    public required Slot _newStringSlot;
    public required List<Draggable> _newStringDraggableList;
    public required List<Node> _newAppliedStringGOList;
    public required Node _cleanStepTF, _packStepTF;
    public required Node _guitarZoomPoint, _tunerTF;
    public required List<SpriteRenderer> _tuneButtonSpriteRendererList;
    public required List<SpriteButton> _tuneButtonList;
    public required SpriteButton _testButton;
    public required TextRenderer _tuneText;
    public required Sprite _noLightSprite, _weakLightSprite, _strongLightSprite;
    public required List<SpriteRenderer> _lightIndicatorSRList;
    public required ParticleEmitter _shockwaveVFX, _smokeVFX;
    public required Slot _caseSlot;
    public required Draggable _guitarDraggable;
    public required Node _topCaseTF;
    /// <summary>
    /// The hints may be null when the scene has no such pictures; the first serves until the guitar
    /// is zoomed, the second from then on.
    /// </summary>
    public Sprite? _hint1Sprite, _hint2Sprite;
    public required int _maxTuneLevel;
    /// <summary>
    /// Shuffled in place on the first frame, so the order given by the scene is not the order
    /// played.
    /// </summary>
    public required List<int> _targetTuneValueList;
    public required Sound _pickAudioClip, _dropAudioClip, _grabAudioClip, _trashAudioClip, _glueAudioClip, _tapAudioClip,
        _stringAudioClip, _correctAudioClip, _poofAudioClip;
    public required List<Sound> _tuneAudioClipList;

    /// <summary>
    /// The slots the tweezers and the tube start in, kept so that each can be sent home when its
    /// work is done.
    /// </summary>
    private Slot? _originTweezersSlot, _originGelSlot;
    private readonly Queue<Draggable> _availableNewStringDraggableQueue = [];
    /// <summary>
    /// Taken before the zoom, so the guitar can return to it after tuning.
    /// </summary>
    private Vec3 _originGuitarPosition;
    /// <summary>
    /// -1 until the zoom has ended, then the index of the string being tuned.
    /// </summary>
    private int _currentTuneIndex = -1;
    private readonly List<int> _currentTuneValueList = [];
    /// <summary>
    /// Clicks on each peg since its last full round, used to bring the peg's picture back to its
    /// start.
    /// </summary>
    private readonly List<int> _currentTuneClickList = [];
    private Routine? _lightRoutine;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;
    public int CurrentTuneIndex => _currentTuneIndex;

    /// <summary>Where each peg stands now, from 0 to one below <see cref="_maxTuneLevel"/>.</summary>
    public IReadOnlyList<int> CurrentTuneValues => _currentTuneValueList;

    /// <summary>
    /// Listed in the order the steps use them.
    /// </summary>
    private DirtyLayer[] Layers => [_foamedBody, _wateredBody, _dirtyBody, _dirtyNeck, _dirtyTop];

    public override void SetControls(bool active)
    {
        // Switching off the controller's node stops dragging as a whole, so the buttons are the
        // only controls that need their own switch here.
        _dragController.Node.Active = active;
        _stringBoxButton.Clickable = _testButton.Clickable = active;
    }

    public override void GoToNextStep(bool animate) => NextStepInSequence(animate, _emojiControl, EmojiRest, _actionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    /// <summary>
    /// Gives null for a collider that belongs to no remaining old string; binned strings have left
    /// the list.
    /// </summary>
    public Draggable? GetOldStringDraggable(Collider2D col2D) => _oldStringDraggableList.Find(piece => piece.Collider2D == col2D);

    protected override void OnCreated()
    {
        base.OnCreated();
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
        _tweezersObjectGrabber.OnGrabObject.Add(_ => this.PlaySoundOneShot(_grabAudioClip));
        _tweezersDraggable.OnBeginDrag.Add(() => _tweezersDraggable.Node.LocalRotateTo((0, 0, 20), TurnTime));
        _tweezersDraggable.OnBeginDrop.Add(Tweezers_OnBeginDrop);
        _gelTubeDraggable.OnDrop.Add(GelTube_OnDrop);
        var cloth = _foamedBody.CleanObjDraggable;
        cloth.OnBeginDrag.Add(RaiseGel);
        cloth.OnDrop.Add(RaiseGel);
        _foamedBody.CleanObjAdvancedController.OnComplete.Add(Foam_OnComplete);
        _stringBoxButton.OnClick.Add(StringBox_OnClick);
        _newStringSlot.OnChangeCurrentDraggableList.Add(NewStringSlot_OnChange);
        for (var i = 0; i < _tuneButtonList.Count; i++)
        {
            // Each lambda needs its own copy: a for loop has one variable, so capturing i would
            // make every peg use its final value, one past the end.
            var index = i;
            _tuneButtonList[i].OnClick.Add(() => TuneButton_OnClick(index));
        }
        _testButton.OnClick.Add(TestButton_OnClick);
        _caseSlot.OnChangeCurrentDraggable.Add((_, now) => CaseSlot_OnChange(now));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(ShowDirt());
        _originGuitarPosition = _guitarDraggable.Node.Position;
        _originTweezersSlot = _tweezersDraggable.CurrentSlot;
        _originGelSlot = _gelTubeDraggable.CurrentSlot;
        // The guitar stays out of reach until it is to be packed, or the player could drag it away
        // from under the tools.
        _guitarDraggable.Collider2D.Enabled = _guitarDraggable.Enabled = false;
        _appliedGelOnClothSpriteRenderer.Node.Active = false;
        // Each place opens only when its step comes: the gel's after the last old string, the new
        // strings' after the head is clean.
        _gelSlot.Collider2D.Enabled = _newStringSlot.Collider2D.Enabled = false;
        foreach (var piece in _newStringDraggableList)
        {
            // The coils wait hidden in the queue, and the box's clicks take them out in this
            // order.
            piece.Node.Active = false;
            _availableNewStringDraggableQueue.Enqueue(piece);
        }
        foreach (var drawn in _newAppliedStringGOList)
            drawn.Active = false;

        foreach (var peg in _tuneButtonList)
            peg.Node.Active = false;
        // ToList matters: Select is lazy, and without it the values would be read only after the
        // list had been cleared.
        var shuffled = RandomUtility.GetShuffledIndexArray(_targetTuneValueList.Count).Select(i => _targetTuneValueList[i]).ToList();
        _targetTuneValueList.Clear();
        _targetTuneValueList.AddRange(shuffled);
        foreach (var _ in _targetTuneValueList)
        {
            // The start is drawn without regard to the target, so a string may happen to be in
            // tune already and pass on its first pluck.
            _currentTuneValueList.Add(Rng.Range(0, _maxTuneLevel));
            _currentTuneClickList.Add(0);
        }
        foreach (var light in _lightIndicatorSRList)
            light.Sprite = _noLightSprite;
        _tuneText.Text = "";
        _currentTuneIndex = -1;
        _testButton.Node.Active = false;

        _smokeVFX.Node.Active = false;
        // All cleaning tools start without effect; each step turns on just its own layer.
        foreach (var layer in Layers)
            SetDirtyLayerControl(layer, false);
        // Comes after all the setting up, so the first step begins from a finished state.
        GoToNextStep(false);
        _hint = _hint1Sprite;
    }

    private IEnumerator ShowDirt()
    {
        // The surfaces stay active until every paint texture reports that it is ready; only then
        // are they hidden, and the copies beneath show the dirt in their place.
        while (!Layers.All(layer => layer.CleanObjAdvancedController.PaintableTexture.IsActivated))
            yield return null;
        foreach (var layer in Layers)
            layer.SurfaceRenderer.Node.Active = false;
        _fakeDirtyNeckSpriteRenderer.Node.Active = _fakeDirtyTopSpriteRenderer.Node.Active = true;
    }

    private void ActionDetector_OnEnter(EventTriggerZone zone, Node other)
    {
        // Null means that what entered the zone isn't being held, and such things bring no
        // reaction.
        var held = HeldDraggable(other);
        if (held is null)
            return;
        // The one right tool for each cleaning step. Steps that give null here are all settled by
        // their own cases in the next switch.
        var expected = CurrentLevelStep switch
        {
            LevelStep.RemoveOldStrings => _tweezersDraggable,
            LevelStep.PutGel => _gelTubeDraggable,
            LevelStep.WipeBody => _foamedBody.CleanObjDraggable,
            LevelStep.WaterBody => _wateredBody.CleanObjDraggable,
            LevelStep.CleanBody => _dirtyBody.CleanObjDraggable,
            LevelStep.CleanNeck => _dirtyNeck.CleanObjDraggable,
            LevelStep.CleanTop => _dirtyTop.CleanObjDraggable,
            _ => null,
        };
        // A wrong tool only brings an unhappy face and isn't stopped: during WaterBody the sponge
        // passes, and the brush gets the face. While stringing, any new coil is right; once the
        // level is done, everything is wrong.
        var isWrong = CurrentLevelStep switch
        {
            <= LevelStep.None or LevelStep.TuneStrings or LevelStep.PutInCase => false,
            LevelStep.ReplaceNewStrings => !_newStringDraggableList.Contains(held),
            LevelStep.Done => true,
            _ => held != expected,
        };
        if (isWrong)
            _emojiControl.ShowNegative(0);
    }

    private void Tweezers_OnBeginDrop()
    {
        // Both must hold: the tip is over the bin, and it carries a string. Dropped anywhere else,
        // the tweezers keep their string and only turn upright again.
        if (_trashBinWall.CheckOverlapWithDraggable(_tweezersObjectGrabberDraggable) && _tweezersObjectGrabber.HasAnyObject())
        {
            this.PlaySoundOneShot(_trashAudioClip);
            var piece = GetOldStringDraggable(_tweezersObjectGrabber.DropLastObject()!)!;
            // Without its collider the string can't be grabbed again while it shrinks, and as a
            // child of the bin it goes wherever the bin goes.
            piece.Collider2D.Enabled = false;
            piece.Node.SetParent(_trashBinWall.Node);
            piece.Node.ScaleTo(0, BinTime);
            _oldStringDraggableList.Remove(piece);
            if (_oldStringDraggableList.Count == 0)
            {
                // After the last string the tweezers go home and may no longer be left lying
                // about, so they don't get in the way of the cleaning.
                _tweezersDraggable.EnterSlot(_originTweezersSlot!);
                _tweezersDraggable.CanDropFree = false;
                GoToNextStep(true);
                _gelSlot.Collider2D.Enabled = true;
            }
        }
        _tweezersDraggable.Node.LocalRotateTo(Vec3.Zero, TurnTime);
    }

    private void GelTube_OnDrop()
    {
        // A drop outside any slot or back in the tube's own slot doesn't count; what is left is
        // the place over the cloth.
        if (CurrentLevelStep != LevelStep.PutGel || _gelTubeDraggable.CurrentSlot is not { } slot || slot == _originGelSlot)
            return;
        this.PlaySoundOneShot(_glueAudioClip);
        _appliedGelOnClothSpriteRenderer.Node.Active = true;
        // The tube is sent home by code, because the slot it was dropped in is closed just below.
        _gelTubeDraggable.EnterSlot(_originGelSlot!);
        _gelTubeDraggable.PlaySnapAnimation();
        _gelSlot.Node.Active = false;
        GoToNextStep(true);
        var foam = _foamedBody.CleanObjAdvancedController;
        // The foam is painted on, so its layer draws here; the later steps turn the same layer to
        // erasing.
        foam.SetDrawType(P3dAdvancedController.ActionType.Draw);
        _foamedBody.SurfaceRenderer.Node.Active = true;
        SetDirtyLayerControl(_foamedBody, true);
    }

    /// <summary>
    /// Keeps the gel just above the cloth. It runs at both pick-up and drop, so the gel follows
    /// whatever order the cloth has by then.
    /// </summary>
    private void RaiseGel() =>
        _appliedGelOnClothSpriteRenderer.SortingOrder = _foamedBody.CleanObjDraggable.GetSpriteRenderer().SortingOrder + 1;

    /// <summary>The foam is brushed on; afterwards the rinse takes it off, and the same layer's end leads on again.</summary>
    private void Foam_OnComplete()
    {
        // This handler runs twice for one layer, and the step tells the two apart: first when
        // enough foam is on, then when enough has been rinsed off.
        var foam = _foamedBody.CleanObjAdvancedController;
        if (CurrentLevelStep == LevelStep.WipeBody)
        {
            SetDirtyLayerControl(_foamedBody, false);
            _appliedGelOnClothSpriteRenderer.Node.Active = false;
            GoToNextStep(true);
            // From here the foam layer counts what is taken away, and its counter is turned on
            // again so that it can complete a second time.
            foam.SetDrawType(P3dAdvancedController.ActionType.Erase);
            foam.ChangeCounterEvent.Enabled = true;
            _wateredBody.SurfaceRenderer.Node.Active = true;
            SetDirtyLayerControl(_wateredBody, true);
            // The sponge now paints into the foam's texture as well as owning the rinse layer, so
            // it is the foam's counter that ends the rinsing. Without this the WaterBody branch
            // would not be reached by the sponge.
            _wateredBody.CleanObjAdvancedController.PaintDecal.Target = foam.PaintableTexture;
            // Replaces the goal used for foaming with one for the rinse.
            foam.SetTargetRatioRange((0.315f, 0.4f));
        }
        else if (CurrentLevelStep == LevelStep.WaterBody)
        {
            SetDirtyLayerControl(_wateredBody, false);
            GoToNextStep(true);
            foam.SetDrawType(P3dAdvancedController.ActionType.Erase);
            // Foam and rinse are both set to erase before the brush starts, so no leftover of
            // either is drawn anew.
            _wateredBody.CleanObjAdvancedController.SetDrawType(P3dAdvancedController.ActionType.Erase);
            // The copy must go as the real dirt appears, or the brush would only uncover the same
            // picture beneath.
            _fakeDirtyBodySpriteRenderer.Node.Active = false;
            _dirtyBody.SurfaceRenderer.Node.Active = true;
            SetDirtyLayerControl(_dirtyBody, true);
            // Unlike the sponge, the brush is not tied to one texture.
            _dirtyBody.CleanObjAdvancedController.PaintDecal.Target = null;
        }
    }

    public void OnDirtyBodyReachedTarget()
    {
        // Fades whatever is left of the three body layers, so nothing vanishes suddenly when they
        // are switched off. The cast needs each surface to be a SpriteRenderer and throws
        // otherwise.
        foreach (var layer in new[] { _dirtyBody, _foamedBody, _wateredBody })
            ((SpriteRenderer)layer.SurfaceRenderer).FadeTo(0, 0.5f);
    }

    public void OnDirtyBodyCleaned()
    {
        if (CurrentLevelStep != LevelStep.CleanBody)
            return;
        SetDirtyLayerControl(_dirtyBody, false);
        // The body's three layers are finished with together, since foam and rinse stayed active
        // under the brush.
        foreach (var layer in new[] { _foamedBody, _wateredBody, _dirtyBody })
            layer.SurfaceRenderer.Node.Active = false;
        GoToNextStep(true);
        // Swaps the copy for the paintable neck in one go; they share a picture, so the change
        // doesn't show.
        _fakeDirtyNeckSpriteRenderer.Node.Active = false;
        _dirtyNeck.SurfaceRenderer.Node.Active = true;
        SetDirtyLayerControl(_dirtyNeck, true);
    }

    public void OnDirtyNeckCleaned()
    {
        // The neck's tool is turned on only when the body is done, which is what keeps this
        // handler in its turn, as it doesn't check the step.
        SetDirtyLayerControl(_dirtyNeck, false);
        _dirtyNeck.SurfaceRenderer.Node.Active = false;
        GoToNextStep(true);
        _fakeDirtyTopSpriteRenderer.Node.Active = false;
        _dirtyTop.SurfaceRenderer.Node.Active = true;
        SetDirtyLayerControl(_dirtyTop, true);
    }

    public void OnDirtyTopCleaned()
    {
        SetDirtyLayerControl(_dirtyTop, false);
        _dirtyTop.SurfaceRenderer.Node.Active = false;
        GoToNextStep(true);
        // The rack opens only now. The string box needs no such switch, because its handler checks
        // the step itself.
        _newStringSlot.Collider2D.Enabled = true;
    }
}
