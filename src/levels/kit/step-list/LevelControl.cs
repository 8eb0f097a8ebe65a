namespace Marrowin;

/// <summary>
/// The one level of a step-list scene: it plays its steps in order, owns the pointer (picking, dragging and handing
/// over movable items), and retries a failed step behind a fade to black.
/// </summary>
public partial class LevelControl : LevelBase
{
    private const float FadeTime = 2, TimeInBlack = 1.5f;

    /// <summary>The steps in playing order, each the template of its step.</summary>
    public required LevelStepBase[] levelSteps;

    /// <summary>A black picture over the camera's view, switched off while no fade runs.</summary>
    public required SpriteRenderer blackSquare;

    public bool isControl = true;

    /// <summary>For the scene's own bindings; the controller raises neither.</summary>
    public Callbacks OnWinEvent { get; } = [];
    public Callbacks OnLoseEvent { get; } = [];

    public Step step = Step.Step_1;

    public IItemMoving? itemMoving;
    public IItemMoving? itemMovingTake;
    public Vec3 offset;
    public Vec3 point;
    public int levelIndex;

    private bool isRetrying;
    private Tween? pendingCheck, pendingControl;
    private Cooking.TestUI? testUI;

    public enum Step { Step_1, Step_2, Step_3, Step_4 }

    /// <summary>The running level, when it is a step-list level.</summary>
    public static LevelControl? Ins => World.Get<InstanceSlot<LevelBase>>().Value as LevelControl;

    /// <summary>The running step: a copy of its template when it can be retried, else the template itself.</summary>
    public LevelStepBase LevelStep { get; private set; } = null!;

    /// <summary>Whether a retry's fade is running.</summary>
    public bool IsRetrying => isRetrying;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A scene made for trying the level out may carry the debug panel, which follows the steps' hints.
        testUI = Scenes.Find<Cooking.TestUI>();
        testUI?.OnInit([.. levelSteps.Select(step => step.Hint).OfType<Sprite>().Distinct()]);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelIndex = 0;
        StartStep();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsAllowInteract || !isControl)
            return;

        point = GetPoint();
        if (Input.PointerPressed)
            Press();
        if (itemMoving is null)
            return;
        if (Input.PointerHeld || Input.PointerPressed)
            itemMoving.TF.Position = (point + offset) with { Z = itemMoving.TF.Position.Z };
        if (Input.PointerReleased)
            Release();
    }

    // Through the pointer router, so that a press beside a small item still reaches it and interface over the scene
    // blocks it, as in every other level. A press on an item that cannot move now, or on a fixed item, means that
    // item and no other: the fingertip's reach is for a press that hits nothing.
    private void Press()
    {
        if (PointerRouter.PickInWorld(Input.Pointer, MovableAt, lands: Lands) is { } picked)
            SetItemMoving(picked);
        else
            PointerRouter.PickInWorld(Input.Pointer, IdleAt)?.OnClickDown();
    }

    private bool Lands(Vec2 at) => GetItemMoving(at.WithZ(0), itemMoving) is not null || IdleAt(at) is not null;

    private void Release()
    {
        var held = itemMoving!;
        itemMoving = null;
        var at = held.TF.Position;
        itemMovingTake = GetItemMoving(at, held);
        if (itemMovingTake is not null)
        {
            if (itemMovingTake.OnTake(held))
                held.OnClickTake();
            else if (!GetItemIdle(held, at))
                held.OnDrop();
        }
        else if (!GetItemIdle(held, at))
            held.OnDrop();
    }

    /// <summary>Finishes the running step if it is done.</summary>
    public void CheckStep()
    {
        if (LevelStep.IsDone())
            LevelStep.OnFinish(NextStep);
    }

    /// <summary>Asks again after <paramref name="time"/> seconds of game time; a new request replaces a waiting one.</summary>
    public void CheckStep(float time)
    {
        pendingCheck?.Kill();
        pendingCheck = Tween.After(this, time, CheckStep, realTime: false);
    }

    public void NextStep()
    {
        itemMoving = null;
        if (levelIndex < levelSteps.Length - 1)
        {
            levelIndex++;
            StartStep();
        }
        else
            WinGame();
    }

    private void StartStep()
    {
        var template = levelSteps[levelIndex];
        LevelStep = template.IsHaveRetry ? FreshCopy(template) : template;
        LevelStep.OnStart();
        SetHint(LevelStep.Hint);
    }

    // A retried step must start from an untouched template, so a step that can be retried never runs as its template:
    // the first step included.
    private static LevelStepBase FreshCopy(LevelStepBase template) => template.Copy(template.Node.Parent);

    /// <summary>Fails the running step and starts it again after a fade to black. The level itself is not lost.</summary>
    public void LoseGame(float delay)
    {
        if (isRetrying || IsInEndGameState)
            return;
        pendingControl?.Kill();
        itemMoving = null;
        isControl = false;
        isRetrying = true;
        Log.Info("LOSE GAME");
        LevelStep.OnLose();
        OnRetry(delay);
    }

    public void OnRetry(float delay)
    {
        var failed = LevelStep;
        var template = levelSteps[levelIndex];
        OnBlackSquare(FadeTime, () =>
        {
            // A step that runs as its template has no untouched copy to start again from, so it goes on where it was.
            if (failed != template)
                failed.Node.Destroy();
        }, () =>
        {
            if (failed != template)
                LevelStep = FreshCopy(template);
            LevelStep.OnStart();
            SetHint(LevelStep.Hint);
            itemMoving = null;
            isControl = true;
            isRetrying = false;
        }, TimeInBlack, delay);
    }

    /// <summary>
    /// Fades to black over half of <paramref name="time"/> after <paramref name="delay"/>, and back over the other half
    /// from <paramref name="timeInBlack"/> after the delay.
    /// </summary>
    public void OnBlackSquare(float time, Action? onBlack, Action? onComplete, float timeInBlack, float delay)
    {
        blackSquare.Color = Color.Black.WithAlpha(0);
        blackSquare.Node.Active = true;
        blackSquare.FadeTo(1, time * 0.5f).Delay(delay).OnComplete(onBlack);
        blackSquare.FadeTo(0, time * 0.5f).Delay(timeInBlack + delay).OnComplete(() =>
        {
            blackSquare.Node.Active = false;
            onComplete?.Invoke();
        });
    }

    public void SetControl(bool isControl)
    {
        // Control given again while it is on keeps what the finger holds; dropped there, it would hang in mid-air.
        if (!isControl || !this.isControl)
            itemMoving = null;
        this.isControl = isControl;
    }

    /// <summary>Turns the pointer off for <paramref name="time"/> seconds of game time, counted from the latest call.</summary>
    public void BlockControl(float time)
    {
        pendingControl?.Kill();
        isControl = false;
        pendingControl = Tween.After(this, time, ActiveControl, realTime: false);
    }

    public void ActiveControl() => SetControl(true);

    public void SetHint(Sprite? sprite)
    {
        _hint = sprite;
        testUI?.SetHint(sprite);
    }

    public void NextHint() => LevelStep.NextHint();

    public void SetHintTextDone(int phaseID, int stepID) => SetDonePhaseAndStep(phaseID, stepID);

    /// <param name="level">Which level reports; the framework needs only the value.</param>
    public void SetStep<T>(LevelName level, T step) where T : struct, Enum => SetStep(States.Of(step));

    public void AddTrash(IItemMoving item) => LevelStep.AddTrash(item);

    public void RemoveTrash(IItemMoving item) => LevelStep.RemoveTrash(item);

    public bool IsStep(Step step) => this.step == step;
}
