/*
 * Runs the ear level as a numbered sequence of steps. OnCreated hooks up the sounds and slot
 * handlers, then OnFirstFrame sets the opening look and calls GoToNextStep, while SetupLayers
 * waits for the paint textures. From then on OnFrame watches the wiping steps and hands the
 * current layer to Shed or Soil. The inherited _currentStep picks the case and _canUpdate gates
 * the whole watch, so the flag has to be raised before a step can be watched.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Care of a big ear: the earrings go into their box, fuzz, dirt and then cream are worked on the outside, a magnifier
/// looks inside for three more layers, and a tuning fork struck with a mallet tests the hearing.
/// </summary>
public sealed partial class QuorrelLevel61 : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, Fade = 0.5f;

    /// <summary>
    /// The numbers matter: CurrentLevelStep casts the inherited step counter straight to this enum,
    /// so inserting or reordering a member changes which case OnFrame runs. A count of 6, for
    /// example, is CleanInner1 and watches the first inner layer.
    /// </summary>
    public enum LevelStep
    {
        None = 0,
        RemoveAccessories = 1,
        RemoveFuzz = 2,
        CleanDirt = 3,
        ApplyOintment = 4,
        ZoomIn = 5,
        CleanInner1 = 6,
        CleanInner2 = 7,
        CleanInner3 = 8,
        Setup = 9,
        Test = 10,
        Done = 11,
    }

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public Sprite? _hint1Sprite, _hint2Sprite;
    public required ParticleEmitter _fallingFuzzVFX, _flyingDirtVFX, _shockwaveVFX;
    public required SpriteRenderer _earOuterShadowSpriteRenderer, _earOuterSpriteRenderer, _earInnerSpriteRenderer;
    public required Sprite _cleanCottonSwabSprite, _dirtyCottonSwab1Sprite, _dirtyCottonSwab2Sprite;
    public required ObjectAppearance[] _objectAppearances;
    public required Draggable[] _accessoriesDraggables;
    public required Slot _accessoriesBoxSlot;
    public required Node _accessoriesBoxGO, _accessoriesBoxTopGO, _accessoriesBoxTopFinishedGO;
    public required DirtyLayer _dirtyLayer1, _dirtyLayer2, _dirtyLayer3;
    public required SpriteRenderer _woundsSpriteRenderer;
    public required Draggable _magnifyingGlassDraggable;
    public required Slot _zoomSlot;
    public required DirtyLayer _innerDirtyLayer1, _innerDirtyLayer2, _innerDirtyLayer3;
    public required Draggable _tuningForkDraggable;
    public required Slot _setupSlot;
    public required Draggable _batonDraggable;
    public required Slot _testSlot;
    /// <summary>Where the fork and the mallet go, shown once their step comes.</summary>
    public required SpriteRenderer _tuningForkPrint, _batonPrint;
    /// <summary>The share of a swab layer worked off after which the swab looks dirty.</summary>
    public float _targetCountToChangeCottonSwabSprite = 0.3f;
    public required Sound _pickAudioClip, _dropAudioClip, _echoAudioClip;

    /// <summary>
    /// While this is false OnFrame skips its step checks. Soil lowers it after swapping a swab's
    /// picture, so it must be raised again before a later step can be watched.
    /// </summary>
    private bool _canUpdate;
    private float _lastDirtyLayer1Count, _lastInnerDirtyLayer1Count;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;
    /// <summary>
    /// The order is a contract: SetupLayers slices at index 3, taking 0 to 2 as the outer layers
    /// and 3 to 5 as the inner ones.
    /// </summary>
    private DirtyLayer[] Layers => [_dirtyLayer1, _dirtyLayer2, _dirtyLayer3, _innerDirtyLayer1, _innerDirtyLayer2, _innerDirtyLayer3];

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    public override void GoToNextStep(bool animate) => NextStepThenRest(animate, _emojiControl, EmojiRest, _actionDetector);

    protected override void OnCreated()
    {
        base.OnCreated();
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
        _accessoriesBoxSlot.OnChangeCurrentDraggableList.Add(_ => AccessoriesBoxSlot_OnChange());
        Draggable[] sounding = [_dirtyLayer1.CleanObjDraggable, _dirtyLayer2.CleanObjDraggable, _dirtyLayer3.CleanObjDraggable,
            .. _accessoriesDraggables, _magnifyingGlassDraggable, _tuningForkDraggable, _batonDraggable,
            _innerDirtyLayer1.CleanObjDraggable, _innerDirtyLayer3.CleanObjDraggable];
        // Distinct keeps a draggable that is listed twice, such as a tool serving two layers, from
        // getting two handlers and playing each sound twice.
        foreach (var item in sounding.Distinct())
        {
            item.OnBeginDrag.Add(() => this.PlaySoundOneShot(_pickAudioClip));
            item.OnDrop.Add(() => this.PlaySoundOneShot(_dropAudioClip));
        }
        _zoomSlot.OnChangeCurrentDraggable.Add((_, now) => ZoomSlot_OnChange(now));
        _setupSlot.OnChangeCurrentDraggable.Add((_, now) => SetupSlot_OnChange(now));
        _testSlot.OnChangeCurrentDraggable.Add((_, now) => TestSlot_OnChange(now));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // This can go on waiting over later frames, so the rest of the method must not count on
        // the layers' surfaces being set up yet.
        StartRoutine(SetupLayers());
        _earOuterSpriteRenderer.Alpha = _earOuterShadowSpriteRenderer.Alpha = 1;
        _earInnerSpriteRenderer.Alpha = 0;
        _dirtyLayer2.CleanObjDraggable.GetSpriteRenderer().Sprite = _cleanCottonSwabSprite;
        _innerDirtyLayer2.CleanObjDraggable.GetSpriteRenderer().Sprite = _cleanCottonSwabSprite;
        (_accessoriesBoxTopGO.Active, _accessoriesBoxTopFinishedGO.Active) = (true, false);
        // The slots of the later steps start with their colliders off and the two prints start
        // transparent, so each has to be switched on when its step comes.
        _zoomSlot.Collider2D.Enabled = _setupSlot.Collider2D.Enabled = _testSlot.Collider2D.Enabled = false;
        _tuningForkPrint.Alpha = _batonPrint.Alpha = 0;
        foreach (var layer in Layers)
            SetDirtyLayerControl(layer, false);
        // The hint and _canUpdate are assigned after this call, so the values below win over any
        // that the step change sets before it returns.
        GoToNextStep(false);
        _hint = _hint1Sprite;
        _canUpdate = false;
        foreach (var effect in new[] { _fallingFuzzVFX, _flyingDirtVFX, _shockwaveVFX })
            effect.Stop();
        // Both baselines start at the counters' present ratios, so the first comparison in a
        // shedding step does not measure from an assumed zero.
        _lastDirtyLayer1Count = _dirtyLayer1.CleanObjAdvancedController.ChangeCounter.Ratio;
        _lastInnerDirtyLayer1Count = _innerDirtyLayer1.CleanObjAdvancedController.ChangeCounter.Ratio;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_canUpdate)
            return;
        switch (CurrentLevelStep)
        {
            case LevelStep.RemoveFuzz:
                Shed(_dirtyLayer1, ref _lastDirtyLayer1Count, _fallingFuzzVFX);
                break;
            case LevelStep.CleanInner1:
                Shed(_innerDirtyLayer1, ref _lastInnerDirtyLayer1Count, _flyingDirtVFX);
                break;
            case LevelStep.CleanDirt:
                Soil(_dirtyLayer2, _dirtyCottonSwab1Sprite);
                break;
            case LevelStep.CleanInner2:
                Soil(_innerDirtyLayer2, _dirtyCottonSwab2Sprite);
                break;
        }
    }

    /// <summary>Waits for every layer's paint to be ready, then shows the outer layers and hides the inner ones.</summary>
    private IEnumerator SetupLayers()
    {
        // One layer that is not yet activated holds back all six, so the outer and inner surfaces
        // change over together.
        while (!Layers.All(layer => layer.CleanObjAdvancedController.PaintableTexture.IsActivated))
            yield return null;
        foreach (var layer in Layers[3..])
        {
            // Surface casts the renderer, so a layer whose SurfaceRenderer is not a SpriteRenderer
            // throws here. The inner layers are made both transparent and inactive, so showing one
            // later takes both an alpha and an active node.
            Surface(layer).Color = Color.White.WithAlpha(0);
            layer.SurfaceRenderer.Node.Active = false;
        }
        foreach (var layer in Layers[..3])
        {
            Surface(layer).Color = Color.White;
            layer.SurfaceRenderer.Node.Active = true;
        }
    }

    /// <summary>Bits fall from the tool only while it is actually wiping.</summary>
    private static SpriteRenderer Surface(DirtyLayer layer) => (SpriteRenderer)layer.SurfaceRenderer;

    private void Soil(DirtyLayer layer, Sprite dirty)
    {
        // The threshold itself does not count: with the default 0.3, a ratio of 0.3 returns and
        // 0.31 swaps the picture.
        if (layer.CleanObjAdvancedController.ChangeCounter.Ratio <= _targetCountToChangeCottonSwabSprite)
            return;
        // Ends the watch, so the sprite is set once and not again on each later frame of the step.
        _canUpdate = false;
        layer.CleanObjDraggable.GetSpriteRenderer().Sprite = dirty;
    }
}
