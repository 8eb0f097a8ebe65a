using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>
/// A job done by stroking a held tool over the pet: counts how far the tool travels inside the area, with paced feedback,
/// and reports once the tool is let go after the goal is met.
/// </summary>
public abstract class PetSpaStateTransStroke : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public int _textureLayerIndex = 1;
    public Curve _mapProgressToOverlayProgress = Curve.Linear((0, 1), (1, 0));
    public float _distanceMoveRequiredToDone = 100;
    public Rect _interactArea;
    public SoundSource? audioSource;
    public float deltaTimeTriggerFx = 0.5f;
    public float deltaDistanceTriggerFx = 2;
    public Sound? sfxDone;
    public HapticPattern hapticDone = HapticPattern.Success;

    private readonly StrokeFeedback _feedback = new();
    private Vec2 _lastToolPosition;

    /// <summary>How far the tool has been stroked over the pet.</summary>
    protected float DistanceMoved { get; private set; }

    /// <summary>The tool whose strokes count.</summary>
    protected abstract ToolPetSpaAbstract StrokeTool { get; }

    /// <summary>From 0 to 1, how near the job is to done.</summary>
    protected abstract float Progress { get; }

    protected override void OnSetUp()
    {
        DistanceMoved = 0;
        Enabled = false;
    }

    protected override void OnActivate()
    {
        _feedback.Reset();
        _lastToolPosition = StrokeTool.Node.Position.XY;
        _petMaterialControl.SetupTextureLayer(_textureLayerIndex);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsDone)
            return;
        var tool = StrokeTool.Node.Position.XY;
        if (IsActivated && StrokeTool.IsUsing && PetSpaStateTransWashWithSoap.Contains(_interactArea, tool))
            Stroke(Vec2.Distance(_lastToolPosition, tool));
        _lastToolPosition = tool;
    }

    /// <summary>Counts one frame's stroke.</summary>
    protected virtual void Count(float moved) => DistanceMoved += moved;

    /// <summary>Shows the progress on the pet.</summary>
    protected virtual void ShowProgress(float progress) =>
        _petMaterialControl.OverlayProgress = _mapProgressToOverlayProgress.At(progress);

    /// <summary>Plays the paced feedback of a stroke.</summary>
    protected abstract void PlayStroke(StrokeFeedback feedback);

    protected virtual void OnStrokesDone() { }

    private void Stroke(float moved)
    {
        Count(moved);
        if (IsDone)
        {
            StartRoutine(WaitReleaseThenDone(StrokeTool));
            ShowPositive();
            OnStrokesDone();
            audioSource?.PlayOnce(sfxDone);
            Haptics.Play(hapticDone);
            return;
        }

        ShowProgress(Progress);
        PlayStroke(_feedback);
    }
}
