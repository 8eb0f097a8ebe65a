/*
 * Drives a pan-cleaning level as a run of numbered steps. OnCreated subscribes the handlers to
 * tools, bottles, buttons and two trigger zones; StartLevel then waits for the dirt layers, puts
 * the scene into its opening state and enters the first step. From there the current step decides
 * how things react: OnFrame picks which layer sheds particles, and the zone handler judges whether
 * a held thing belongs there. What StartLevel switches off has to be switched on again when its
 * step comes.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A burnt frying pan: the charred bits go to the bin, the crust is scraped, the pan wetted and scrubbed; a cleaner is
/// mixed to the recipe on the wall, brushed on, scrubbed and rinsed; then the pan is flipped and its underside done too.
/// </summary>
public sealed partial class QuorrelLevel406 : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, TurnTime = 0.1f, Fade = 0.2f, LayerFade = 0.5f, BinTime = 0.2f;
    private static readonly Vec3 EmojiAbove = (0, 1.35f, 0);

    /// <summary>
    /// The numbers carry meaning, since CurrentLevelStep casts the base class's counter straight to
    /// this enum: a counter of 4 reads as CleanDirty2. A step inserted in the middle has to shift
    /// the numbers after it.
    /// </summary>
    public enum LevelStep
    {
        None = 0,
        RemoveBurnedMeats = 1,
        CleanDirty1 = 2,
        OnTap1 = 3,
        CleanDirty2 = 4,
        TakeIngredient = 5,
        Mix = 6,
        TakeMixture = 7,
        Spread = 8,
        OnTap2 = 9,
        CleanDirty3 = 10,
        OnTap3 = 11,
        FlipPan = 12,
        CleanBottomDirty1 = 13,
        TakeMixture1 = 14,
        Spread1 = 15,
        OnTap4 = 16,
        CleanBottomDirty2 = 17,
        OnTap5 = 18,
        Done = 19,
    }

    public required ObjectDragController _dragController;
    public required EmojiControl _emojiControl;
    public required EventTriggerZone _panActionDetector, _bowlActionDetector;
    public required Draggable _spoon1Draggable;
    public required ObjectGrabber _spoon1Grabber;
    public required Draggable _spoon1GrabberDraggable;
    public required DraggableWall _trashBinWall;
    public required List<Draggable> _burnedMeatDraggableList;
    public required SpriteButton _waterTapButton;
    public required Node _waterFallingGO;
    public required DirtyLayer _dirtyLayer1, _dirtyLayer2, _dirtyLayer3, _soapLayer, _waterLayer;
    public required DirtyLayer _bottomDirtyLayer1, _bottomDirtyLayer2;
    public required Draggable _bowlDraggable;
    public required SortingGroup _bowlHolderSortingGroup;
    public required Draggable _spoon2Draggable;
    public required ObjectGrabber _spoon2Grabber;
    public required Draggable _spoon2GrabberDraggable;
    public required SpriteButton _bakingSodaButton;
    public required Sprite _closedBakingSodaSprite, _openedBakingSodaSprite;
    public required Draggable _bakingSodaBagDraggable;
    public required Draggable _scissorsDraggable;
    public required SpriteRenderer _otherHalfScissorsSpriteRenderer;
    public required Node _startCuttingPoint, _endCuttingPoint;
    public required ClipPlayer _scissorsAnimation;
    public required Draggable _colaBottleDraggable, _vinegarBottleDraggable, _wineBottleDraggable;
    public required Node _capColaBottleGO, _capVinegarBottleGO, _capWineBottleGO;
    public required Draggable _colaDraggable, _vinegarDraggable, _wineDraggable;
    public required Draggable _lemonDraggable, _lemonWaterDraggable;
    public required Sprite _normalLemonSprite, _usedLemonSprite;
    public required Draggable _garlicDraggable, _garlicPiecesDraggable;
    public required List<MixtureIngredient> _ingredientList;
    public required List<MixtureRecipeSO> _mixtureRecipeSOList;
    public required MixtureRecipeSO _targetMixtureRecipeSO;
    public required Draggable _brushDraggable;
    public required SpriteRenderer _headBrushSpriteRenderer;
    public required SpriteRenderer _foamSpriteRenderer;
    public required SpriteButton _panSpriteButton;
    public required Blink _panBlink;
    public required SortingGroup _panRendererSortingGroup;
    public required Node _frontPanRendererTF, _backPanRendererTF;
    public required ParticleEmitter _flyingDirtVFX, _flyingBubblesVFX, _sparklesVFX;
    public Sprite? _hint1Sprite, _hint2Sprite, _hint3Sprite, _hint4Sprite, _hint5Sprite;
    public required float _waterFallDuration, _waitToBeWetDuration;
    public required int _maxIngredientInBowl;
    public required float _targetMixTime, _mixMultiplier;
    public required Sound _pickAudioClip, _dropAudioClip, _grabAudioClip, _trashAudioClip, _waterTapAudioClip,
        _waterFallingAudioClip, _waterPouringAudioClip, _lemonSqueezingAudioClip, _mixingAudioClip, _sparkleAudioClip,
        _cuttingAudioClip;
    public int _orderDelta = 3;
    public Vec3 _targetEulerAngles = (40, 40, 0);
    public float _targetScale = 1.1f;

    /// <summary>
    /// Filled in by StartLevel with the slots the spoon and scissors start in; null before that,
    /// and afterwards too if the tool was in no slot.
    /// </summary>
    private Slot? _originSpoon1Slot, _originScissorsSlot;
    private bool _waterTapped, _bakingSodaTapped;
    private Routine? _waterFallRoutine, _waitToBeWetRoutine;
    private Tween? _rinseTween;
    private readonly List<MixtureIngredient> _ingredientInsideBowlList = [];
    private bool _isBowlFull;
    private float _mixTimer;
    private Vec3 _lastSpoon2Position;
    /// <summary>
    /// Shed takes these by ref, so a value survives from one frame to the next. The two dry
    /// scraping steps share the first and the three bubble steps the second, which works because
    /// OnFrame serves one step per frame.
    /// </summary>
    private float _lastDirtLayerCount, _lastWaterLayerCount;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;

    /// <summary>What is in the bowl, first in first.</summary>
    public IReadOnlyList<MixtureIngredient> IngredientsInBowl => _ingredientInsideBowlList;
    public bool IsBowlFull => _isBowlFull;
    public bool IsWaterRunning => _waterTapped;
    public bool IsBakingSodaOpen => _bakingSodaTapped;

    /// <summary>
    /// A new array is built at each read. StartLevel uses it both to wait for the layers and to
    /// switch their control off, so a layer added to the level but not here would get neither.
    /// </summary>
    private DirtyLayer[] Layers => [_dirtyLayer1, _dirtyLayer2, _dirtyLayer3, _soapLayer, _waterLayer, _bottomDirtyLayer1, _bottomDirtyLayer2];

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    public override void GoToNextStep(bool animate) =>
        NextStep(animate, _emojiControl, EmojiRest, _panActionDetector, _bowlActionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    protected override void OnCreated()
    {
        base.OnCreated();
        // One handler serves both zones; the zone it is passed tells it where the emoji should
        // appear.
        _panActionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnGameObjectTriggerEnter2D);
        _bowlActionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnGameObjectTriggerEnter2D);
        _spoon1Grabber.OnGrabObject.Add(Spoon1Grabber_OnGrabObject);
        _spoon1Draggable.OnBeginDrag.Add(Spoon1_OnBeginDrag);
        _spoon1Draggable.OnBeginDrop.Add(Spoon1_OnBeginDrop);
        _waterTapButton.OnClick.Add(WaterTapButton_OnClick);
        _bakingSodaButton.OnClick.Add(BakingSodaButton_OnClick);
        _bowlDraggable.OnBeginDrag.Add(Bowl_OnBeginDrag);
        _bowlDraggable.OnBeginDrop.Add(Bowl_OnBeginDrop);
        _bowlDraggable.OnDrop.Add(Bowl_OnDrop);
        _spoon2Grabber.OnGrabObject.Add(Spoon2Grabber_OnGrabObject);
        _spoon2Draggable.OnBeginDrag.Add(Spoon2_OnBeginDrag);
        _spoon2Draggable.OnBeginDrop.Add(Spoon2_OnBeginDrop);
        _spoon2Draggable.OnDragging.Add(Spoon2_OnDragging);
        // Each pass has its own cap, liquid and type, so the lambdas keep acting on their own
        // bottle after the loop ends. The cap is hidden as the bottle is lifted.
        foreach (var (bottle, cap, liquid, type) in Bottles)
        {
            bottle.OnBeginDrag.Add(() => cap.Active = false);
            bottle.OnBeginDrop.Add(() => Bottle_OnBeginDrop(cap, liquid, type));
        }
        _lemonDraggable.OnBeginDrop.Add(Lemon_OnBeginDrop);
        _garlicDraggable.OnBeginDrop.Add(Garlic_OnBeginDrop);
        _brushDraggable.OnBeginDrag.Add(Brush_OnBeginDrag);
        _brushDraggable.OnBeginDrop.Add(Brush_OnBeginDrop);
        _scissorsDraggable.OnBeginDrag.Add(KeepScissorsTogether);
        _scissorsDraggable.OnBeginDrop.Add(Scissors_OnBeginDrop);
        _scissorsDraggable.OnDrop.Add(KeepScissorsTogether);
        _panSpriteButton.OnClick.Add(PanButton_OnClick);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(StartLevel());
    }

    private IEnumerator StartLevel()
    {
        // Checks once a frame until all seven layers report an activated texture. One that never
        // does would hold the level here, with the set-up below not done.
        while (!Layers.All(layer => layer.CleanObjAdvancedController.PaintableTexture.IsActivated))
            yield return null;
        foreach (var layer in Layers)
            SetDirtyLayerControl(layer, false);
        // The front's three dirt layers stay in view and the water layer is only made transparent
        // below. The soap and the underside's dirt are switched off as nodes, so they must be
        // activated before they can show.
        foreach (var hidden in new[] { _soapLayer, _bottomDirtyLayer1, _bottomDirtyLayer2 })
            hidden.SurfaceRenderer.Node.Active = false;
        // The foam is hidden both by node and by alpha, so showing it takes two changes: activate
        // the node and raise the alpha.
        _foamSpriteRenderer.Node.Active = false;
        _foamSpriteRenderer.Alpha = 0;
        Surface(_waterLayer).Alpha = 0;

        _originSpoon1Slot = _spoon1Draggable.CurrentSlot;
        _originScissorsSlot = _scissorsDraggable.CurrentSlot;
        _spoon1Grabber.Node.Active = true;
        _spoon2Grabber.Node.Active = false;
        foreach (var piece in _burnedMeatDraggableList)
            piece.Collider2D.Enabled = true;
        // Unseen in their containers, and so again once they come back from the bin.
        foreach (var hidden in new[] { _colaDraggable, _vinegarDraggable, _wineDraggable, _lemonWaterDraggable, _garlicPiecesDraggable })
            hidden.GetSpriteRenderer().Color = Color.White.WithAlpha(0);
        foreach (var ingredient in _ingredientList)
        {
            ingredient.Setup();
            ingredient.Draggable.Collider2D.Enabled = false;
        }

        UpdateWaterTapVisual();
        UpdateBakingSodaVisual();
        SetDraggable(_bowlDraggable, false);
        _bakingSodaButton.SetClickable(false);
        _headBrushSpriteRenderer.Color = Color.White.WithAlpha(0);
        _headBrushSpriteRenderer.Node.Active = false;

        SetPanClickable(false);
        _panBlink.Node.Active = false;
        (_frontPanRendererTF.Active, _backPanRendererTF.Active) = (true, false);
        _flyingDirtVFX.Stop();
        _flyingBubblesVFX.Stop();
        _sparklesVFX.Node.Active = false;

        // Called last, so that RemoveBurnedMeats begins with the scene above already in place.
        // Until then the step is None, in which the zone handler finds nothing wrong.
        GoToNextStep(false);
        _hint = _hint1Sprite;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Dry scraping sheds dirt and wet scrubbing sheds bubbles. Steps without a case shed
        // nothing, so a new cleaning step needs a case here as well as a tool in the zone
        // handler's switch.
        switch (CurrentLevelStep)
        {
            case LevelStep.CleanDirty1:
                Shed(_dirtyLayer1, ref _lastDirtLayerCount, _flyingDirtVFX);
                break;
            case LevelStep.CleanBottomDirty1:
                Shed(_bottomDirtyLayer1, ref _lastDirtLayerCount, _flyingDirtVFX);
                break;
            case LevelStep.CleanDirty2:
                Shed(_dirtyLayer2, ref _lastWaterLayerCount, _flyingBubblesVFX);
                break;
            case LevelStep.CleanDirty3:
                Shed(_dirtyLayer3, ref _lastWaterLayerCount, _flyingBubblesVFX);
                break;
            case LevelStep.CleanBottomDirty2:
                Shed(_bottomDirtyLayer2, ref _lastWaterLayerCount, _flyingBubblesVFX);
                break;
        }
    }

    /// <summary>Crumbs or bubbles fly from where the tool works, only while it is actually changing the layer.</summary>
    /// <summary>Anything but the step's own tool that is brought over the pan or the bowl gets a sad face there.</summary>
    private void ActionDetector_OnGameObjectTriggerEnter2D(EventTriggerZone zone, Node other)
    {
        if (HeldDraggable(other) is not { } thing)
            return;
        MoveEmoji(zone);
        // Each dirt layer names the draggable that cleans it, so the right tool comes from the
        // layer itself; outside the five cleaning steps this is null.
        var tool = CurrentLevelStep switch
        {
            LevelStep.CleanDirty1 => _dirtyLayer1.CleanObjDraggable,
            LevelStep.CleanDirty2 => _dirtyLayer2.CleanObjDraggable,
            LevelStep.CleanDirty3 => _dirtyLayer3.CleanObjDraggable,
            LevelStep.CleanBottomDirty1 => _bottomDirtyLayer1.CleanObjDraggable,
            LevelStep.CleanBottomDirty2 => _bottomDirtyLayer2.CleanObjDraggable,
            _ => null,
        };
        // Arms are tried from the top: steps with their own rule, then the cleaning steps, where
        // just the layer's tool passes. The last arm makes whatever is held wrong: at OnTap1 tool
        // is null, so even the brush gets a sad face. TakeIngredient is the loose one, turning
        // away two things and letting the rest pass.
        var isWrong = CurrentLevelStep switch
        {
            LevelStep.None => false,
            LevelStep.RemoveBurnedMeats => thing != _spoon1Draggable && thing != _bowlDraggable,
            LevelStep.TakeIngredient => thing == _spoon1Draggable || thing == _brushDraggable,
            LevelStep.Mix => thing != _spoon2Draggable,
            LevelStep.TakeMixture or LevelStep.Spread or LevelStep.TakeMixture1 or LevelStep.Spread1 => thing != _brushDraggable,
            _ when tool is not null => thing != tool,
            _ => true,
        };
        if (isWrong)
            _emojiControl.ShowNegative(0);
    }

    private void MoveEmoji(EventTriggerZone zone) => _emojiControl.Node.Position = zone.Node.Position + EmojiAbove;

    /// <summary>The pan takes taps only when it is to be flipped, so that it never stands in front of what lies in it.</summary>
    private void SetPanClickable(bool value)
    {
        _panSpriteButton.SetClickable(value);
        _panSpriteButton.Node.Get<Collider2D>().Enabled = value;
    }

    /// <summary>
    /// The cast gives access to Alpha, and throws if a layer's surface is not a SpriteRenderer.
    /// </summary>
    private static SpriteRenderer Surface(DirtyLayer layer) => (SpriteRenderer)layer.SurfaceRenderer;

    private static void SetDraggable(Draggable draggable, bool value) => draggable.CanBeDragged = draggable.Enabled = value;

    /// <summary>
    /// Turns a collider back into its burnt piece by searching the list; null means it belongs to
    /// something else, so callers must check.
    /// </summary>
    public Draggable? GetBurnedMeatDraggable(Collider2D col2D) => _burnedMeatDraggableList.Find(piece => piece.Collider2D == col2D);

    /// <summary>
    /// Shrinks a thing away into the bin over 0.2 seconds, then calls onComplete, which may be
    /// null. The collider goes off first so that it cannot be picked up meanwhile. The thing is not
    /// destroyed: it stays a child of the bin at scale zero, so whoever wants it back must restore
    /// parent, scale and collider.
    /// </summary>
    public void DropDraggableInTrashBin(Draggable draggable, Action? onComplete)
    {
        draggable.Collider2D.Enabled = false;
        // Takes off one TempOrderIncrement, so the thing must still carry that increment when this
        // is called; otherwise it ends up that much too low in the drawing order.
        draggable.GetSpriteRenderer().SortingOrder -= Draggable.TempOrderIncrement;
        draggable.Node.SetParent(_trashBinWall.Node);
        draggable.Node.ScaleTo(0, BinTime).OnComplete(() => onComplete?.Invoke());
    }
}
