/*
 * Runs the level as a row of steps chosen by stepIndex, with stepActions and stepObjects lined up
 * by that index. A step's method watches the paint counters or the parts' places and, once its
 * goal is met, moves stepIndex on, either directly or through a GoToStep method. Parts are carried
 * by Drag, which keeps the held one in itemDrag, while the rag and the vacuum handle their own
 * presses. IsMouseDown and isTouched are shared by them all and decide when a cleaning may end.
 */
namespace Orvick.Quorrel.CleanPC;

/// <summary>
/// Clean a PC in eight steps: switch it off, wipe its outside, take its parts out, vacuum and wipe the inside, clean the
/// parts and put them and the side panels back, spray and wipe the screen, and switch it on again.
/// </summary>
public sealed partial class LevelCleanPC : PellinLevelMultiStepBase<LevelCleanPC>
{
    public List<Node?> stepObjects = [];
    public List<Sprite> hints = [];
    public List<Item> items = [];
    public List<Item> voCaseNgoai = [];
    public List<BoxHolder> boxHolders = [], boxVoCase = [];
    public List<PaintCounter> cleanCountersOutsidePC = [], cleanCountersComponents = [], cleanCountersScreen = [];
    public float thresholdEndCleaningOutsidePC = 0.1f;
    public required TurnOnPC turnOn;
    public required WrongZone wrEndGame;
    public required Wiper wiper, hutBui;
    public float distanceCheck = 1;
    public required Sound putSfx, correctSfx, btnPowerSfx;
    public required Node wzStep2;
    public required Node posGieLauStep2;
    public required EmojiControl emoji;
    public required Node posHappyEmoji;
    public required ParticleEmitter starEff;
    public int layerMask;
    public Item? itemDrag;
    public float currentProgress;
    public bool isTouched, isCleanDone, isShowCase;

    /// <summary>The drawing order of the part picked next.</summary>
    public int maxLayer;

    private Camera _cam = null!;
    private Vec3 offset;

    public bool IsPaintStep { get; set; }
    public bool IsXitManHinhXong { get; private set; }
    /// <summary>
    /// True for an empty list too, so boxHolders has to be filled before this means anything.
    /// </summary>
    public bool IsSortDone => boxHolders.All(box => box.IsFull);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Indexes 3 and 4, the vacuuming and the cobwebs, have no method: the scene watches their
        // paint and calls GoToStep5 and GoToStep6.
        stepActions = [StepTurnOffPC, StepCleanOutsidePC, StepRemovePCComponent, null, null, StepCleanComponent, StepCleanScreen, null];
        onBlockPlayerInteractChanged.Add(OnBlockChanged);
        _cam = Camera.Main;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetHint(0);
        // Starts above the orders the parts lie at: four parts give 5, so the first pick is drawn
        // at 5, the next at 6.
        maxLayer = items.Count + 1;
        wiper.OnInit();
        hutBui.OnInit();
        foreach (var item in items.Concat(voCaseNgoai))
            item.ToggleLockObj(false);
        // Every area is hidden first, so that TransitionToGO(0) then shows just the opening one.
        foreach (var area in stepObjects.OfType<Node>())
            area.Active = false;
        TransitionToGO(0);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // A held rag or vacuum wins over a part under the same pointer.
        if (wiper.IsPicking || hutBui.IsPicking)
            itemDrag = null;
    }

    /// <summary>
    /// An index past the end keeps the hint already shown.
    /// </summary>
    private void SetHint(int index) => _hint = hints.ElementAtOrDefault(index) ?? _hint;

    /// <summary>
    /// The position counts for the unhappy face alone; the happy one goes to posHappyEmoji. Both
    /// keep the emoji's own z.
    /// </summary>
    public void ShowEmoji(bool isHappy, Vec3 position)
    {
        if (isHappy)
        {
            emoji.Node.Position = posHappyEmoji.Position with { Z = emoji.Node.Z };
            emoji.ShowPositive();
        }
        else
        {
            emoji.Node.Position = position with { Z = emoji.Node.Z };
            emoji.ShowNegative();
        }
    }

    /// <summary>
    /// Lets go of whatever is held, both when blocking changes and between steps. A carried part is
    /// reset without MouseUp, so it stays where it is and joins no box.
    /// </summary>
    public void OnBlockChanged()
    {
        itemDrag?.OnReset();
        itemDrag = null;
        IsMouseDown = false;
        wiper.OnReset();
        hutBui.OnReset();
    }

    public void TransitionToGO(int index)
    {
        // A step without an area, such as taking the parts out, leaves the camera where it is.
        if (stepObjects.ElementAtOrDefault(index) is not { } area)
            return;
        area.Active = true;
        _cam.Node.MoveXTo(area.X, 1.5f);
    }

    /// <summary>On to the next step: the rag goes home, and after a moment the camera goes to the step's place.</summary>
    public async Task OnTransition(int timeDelayMilliSecond)
    {
        // Raised before the first await, so the finished step's check cannot pass again during the
        // wait. With 1500 the task lasts 1 + 1.5 = 2.5 seconds, ending about when the camera
        // arrives.
        stepIndex++;
        isTouched = false;
        OnBlockChanged();
        wiper.ResetPos(false);
        await this.Delay(1);
        TransitionToGO(stepIndex);
        await this.Delay(timeDelayMilliSecond / 1000f);
    }

    /// <summary>Each frame of a cleaning: whether the dirt left on the counters is little enough, with nothing held.</summary>
    private bool IsCleaned(List<PaintCounter> counters)
    {
        // A press must have been seen since the step began, and the tool must be up again: at 0.08
        // dirt left with the pointer still down this is false, and it turns true on the release.
        isTouched |= IsMouseDown;
        currentProgress = PaintCounter.RatioOf(counters);
        return currentProgress < thresholdEndCleaningOutsidePC && !IsMouseDown && isTouched;
    }

    private void StepTurnOffPC() { }

    private void StepCleanOutsidePC()
    {
        if (!IsCleaned(cleanCountersOutsidePC))
            return;
        foreach (var counter in cleanCountersOutsidePC)
            counter.Node.Destroy();
        cleanCountersOutsidePC.Clear();
        // The next step plays at the same place, so there is no OnTransition: the rag only glides
        // aside, out of the way of the parts.
        stepIndex++;
        SetHint(2);
        IsPaintStep = false;
        ShowEmoji(true, Vec3.Zero);
        wiper.Node.MoveTo(posGieLauStep2.Position with { Z = wiper.Node.Z }, 0.5f);
        wzStep2.Destroy();
    }

    private void StepRemovePCComponent()
    {
        // Goes first, so that a part released in this frame already counts as out below.
        Drag();
        foreach (var panel in voCaseNgoai.Where(panel => panel.IsOut && panel.CurrentHolder is null))
        {
            // PanelAway also marks a panel as sent off, so it is sent once and not again on each
            // frame.
            if (panel.Node.Find<PanelAway>() is null)
                panel.Node.Add(new PanelAway()).Go(_cam.Node.X + 20);
        }
        if (!items.All(item => item.IsOut) || itemDrag is not null)
            return;
        ShowEmoji(true, Vec3.Zero);
        IsPaintStep = true;
        GoToStep4();
        wiper.SetLockObj(true);
        // Set after GoToStep4, which sets hint 2, so that hint 3 is the one that stays.
        SetHint(3);
    }

    private void StepCleanComponent()
    {
        if (!isCleanDone && IsCleaned(cleanCountersComponents))
        {
            isCleanDone = true;
            starEff.Play();
            AudioManager.PlaySFX(correctSfx, 1);
        }
        // Asked on each frame, since the last part may have been put back before the dust was
        // gone, with no drop left to trigger it.
        if (isCleanDone)
            CheckStep6();
        Drag();
    }

    private void StepCleanScreen()
    {
        if (!IsCleaned(cleanCountersScreen))
            return;
        foreach (var counter in cleanCountersScreen)
            counter.Node.Destroy();
        cleanCountersScreen.Clear();
        wiper.ResetPos(true);
        hutBui.ResetPos(true);
        wrEndGame.Node.Destroy();
        turnOn.Node.Active = true;
        stepIndex++;
    }

    /// <summary>The part under a press is taken, carried while held and let go at the release.</summary>
    private void Drag()
    {
        var pointer = PellinUtilities.GetMouseWorldPos(0);
        if (Input.PointerPressed)
        {
            var hits = PointerRouter.PickInWorld(Input.Pointer, point => Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
            if (hits is not null && PolledPick.GetItemOnTop<Item>(hits) is { } top)
            {
                itemDrag = top;
                // Keeps the grip where the part was pressed: a part at x 7.2 pressed at 7.5 gives
                // -0.3, so with the pointer at 9 it lies at 8.7.
                offset = top.Node.Position - pointer;
                top.MouseDown(pointer);
            }
        }
        else if (Input.PointerHeld)
            itemDrag?.SetPos(pointer + offset);
        else if (Input.PointerReleased && itemDrag is not null)
        {
            itemDrag.MouseUp();
            itemDrag = null;
        }
    }
}
