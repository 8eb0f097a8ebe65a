using System.Collections;
using System.Numerics;
using Fennick;
using Fennick.Cooking;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A toasted sandwich made at three stations in turn: meat is sliced and eggs beaten at the table, the egg fried and bread
/// toasted at the stove, and the sandwich built, sauced and closed; then it is cut, served with milk and eaten.
/// </summary>
public sealed partial class QuorrelLevelCookingSandwich : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, Slide = 0.5f, StationGap = 8, UpperCameraY = 3.5f;

    public enum LevelStep
    {
        None = 0,
        CutMeat1 = 1,
        StoreMeat1 = 2,
        CutMeat2 = 3,
        StoreMeat2 = 4,
        BreakEgg = 5,
        PutMayonnaise = 6,
        BeatEgg = 7,
        TurnOnStove = 8,
        PourEggToPan = 9,
        ShapeEgg = 10,
        FlipEgg = 11,
        StoreFriedEgg = 12,
        TurnOffStove = 13,
        BakeToast1 = 14,
        StoreToast1 = 15,
        BakeToast2 = 16,
        StoreToast2 = 17,
        PlaceIngredients = 18,
        PourSauce = 19,
        PlaceToast = 20,
        Done = 21,
    }

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public required Camera _mainCamera;
    public required Node _phase1TF, _phase2TF, _phase3TF;
    public required List<StepEmojiConfig> _stepEmojiConfigList;
    public required VisualFx _sparkleVfx;
    public required int _startingDraggableOrder;
    public Sprite? _hint1Sprite, _hint2Sprite, _hint3Sprite;
    public required Sound _pickAudioClip, _dropAudioClip;

    private readonly Dictionary<LevelStep, bool>[] _phaseSteps =
    [
        Flags(LevelStep.CutMeat1, LevelStep.BeatEgg),
        Flags(LevelStep.TurnOnStove, LevelStep.StoreToast2),
        Flags(LevelStep.PlaceIngredients, LevelStep.PlaceToast),
    ];
    private readonly Dictionary<LevelStep, StepEmojiConfig> _stepEmojiConfigDict = [];
    private int _currentPhaseIndex;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;
    public int CurrentPhaseIndex => _currentPhaseIndex;
    public IReadOnlyDictionary<LevelStep, bool> CurrentPhaseSteps => _phaseSteps[_currentPhaseIndex];

    /// <summary>Whether a step of the station now open has been done.</summary>
    public bool IsDone(LevelStep step) => CurrentPhaseSteps.GetValueOrDefault(step);

    private static Dictionary<LevelStep, bool> Flags(LevelStep first, LevelStep last) =>
        Enumerable.Range((int)first, last - first + 1).ToDictionary(step => (LevelStep)step, _ => false);

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    public override void GoToNextStep(bool animate) => NextStep(animate, _emojiControl, EmojiRest, _actionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var config in _stepEmojiConfigList)
        {
            if (!_stepEmojiConfigDict.TryAdd(config.Step, config))
                Log.Warning($"Duplicate step emoji: {config.Step}");
        }
        SubscribePreparation();
        SubscribeStove();
        SubscribeAssembly();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(StartLevel());
    }

    private IEnumerator StartLevel()
    {
        _dragController.SetControl(false);
        (_phase1TF.Active, _phase2TF.Active, _phase3TF.Active) = (true, false, false);
        SetUpPreparation();
        SetUpStove();
        SetUpAssembly();
        _smokeVfx.Node.Active = false;
        _hint = _hint1Sprite;
        (_gamePlayTF.Active, _endGameTF.Active) = (true, false);
        _dragController.SetControl(true);
        yield break;
    }

    /// <summary>The one way a step finishes: its reaction shows at its own place, and the last of a station moves on.</summary>
    public void SetStepDone(LevelStep step)
    {
        CurrentPhaseSteps.TryGetValue(step, out var done);
        if (done)
            return;
        _phaseSteps[_currentPhaseIndex][step] = true;
        var config = _stepEmojiConfigDict[step];
        var point = config.Point.Position + config.Offset;
        if (config.ShowEmoji)
        {
            _emojiControl.Node.Position = point;
            GoToNextStep(true);
        }
        else
        {
            _sparkleVfx.Play(point, clip => this.PlaySoundOneShot(clip, 1));
            GoToNextStep(false);
        }
        if (CheckCurrentPhaseDone())
            GoToNextPhase();
    }

    public bool CheckCurrentPhaseDone() => CurrentPhaseSteps.Values.All(done => done);

    /// <summary>Moves a piece's own places a hair forward while it is held, so that a drop prefers them where places overlap.</summary>
    public static void ModifyTargetSlotsZPosition(Draggable draggable, float value)
    {
        foreach (var slot in draggable.TargetSlots)
            slot.Node.LocalPosition += (0, 0, value);
    }

    /// <summary>Draws a held tool above everything, until both meats are on their dishes.</summary>
    public void ChangeToTopOrder(Draggable draggable, bool isPicking)
    {
        if (_currentPhaseIndex == 0 && IsDone(LevelStep.StoreMeat1) && IsDone(LevelStep.StoreMeat2))
            return;
        draggable.GetSpriteRenderer().SortingOrder += isPicking ? Draggable.MaxSortingOrder : -Draggable.MaxSortingOrder;
    }

    public Tween? PlayRotationAnim(Node tf, Rotation rotation) =>
        Quaternion.Dot(tf.Rotation.Quaternion, rotation.Quaternion) > 0.999999f ? null : tf.RotateTo(rotation, 0.2f);

    public Tween? PlayLocalRotationAnim(Node tf, Rotation rotation) =>
        Quaternion.Dot(tf.LocalRotation.Quaternion, rotation.Quaternion) > 0.999999f ? null : tf.LocalRotateTo(rotation, 0.2f);
}
