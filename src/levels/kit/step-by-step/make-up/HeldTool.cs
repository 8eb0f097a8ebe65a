namespace Fennick.LevelMakeUp;

/// <summary>
/// A tool of a <see cref="StepByStepLevel"/>: it trails the finger, and springs back when let go. Carrying it into its zone
/// outside its steps is a mistake.
/// </summary>
public abstract class HeldTool : ReturningTool
{
    public List<int> useInSteps = [];

    /// <summary>The face, in world units. It is tested against the node's position, once a drag.</summary>
    public Rect triggerInteractZone = new(-1, -1, 2, 2);

    /// <summary>Whether entering the zone in one of its steps raises <see cref="onTriggerZoneEvent"/>.</summary>
    public bool isTriggerZone;

    public Callbacks onTriggerZoneEvent = [];

    protected StepByStepLevel? _levelBase;

    protected bool IsItsStep => _levelBase is null || ContainStep(_levelBase.CurStep);
    protected override bool IsInZone => triggerInteractZone.Contains(Node.XY);

    public bool ContainStep(int step) => useInSteps.Contains(step);

    public void TriggerFace()
    {
        if (!IsItsStep)
        {
            _levelBase!.OnWrongCurrentStep();
            Release();
        }
        else if (isTriggerZone)
        {
            onTriggerZoneEvent.Invoke();
        }
    }

    protected sealed override void OnZoneEntered() => TriggerFace();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _levelBase = LevelBase.instance.OrNull() as StepByStepLevel;
    }
}
