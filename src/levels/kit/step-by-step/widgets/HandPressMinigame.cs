/*
 * Plays the rounds in settings in order, beginning on the first frame. SetClickSetting chooses a
 * round and SetUp sets the hand and the indicator looping; a press stops both and is judged by
 * where the indicator stands. Accept and Decline then play a sequence that invokes the round's
 * callbacks midway and leads on to the next round or back to the same one. Loops and sequences
 * move the same objects, so Begin and SetUp see to it that only one kind runs at a time.
 */
namespace Fennick;

/// <summary>A timing game in rounds: press while the indicator is in the window. A miss replays the round.</summary>
public class HandPressMinigame : XarBehaviour
{
    private const float PrepareTime = 0.3f;

    /// <summary>The press area, on this node.</summary>
    public required Collider2D col;

    public required List<ClickSetting> settings;

    /// <summary>The bobbing hand, which moves in its parent's space.</summary>
    public required LoopMovingBetweenTwoPointInTime handLoopingMove;

    /// <summary>The local heights that the hand comes down to.</summary>
    public float yHandMoveWhenAccept, yHandMoveWhenDecline;

    /// <summary>
    /// Each serves for the way down and again for the way back up. With the defaults, an accepted
    /// press takes 0.2 + 0.3 + 0.2 = 0.7 seconds before the next round is chosen.
    /// </summary>
    public float timeHandMoveWhenAccept = 0.2f, timeHandMoveWhenDecline = 0.3f;
    public required LoopMovingBetweenTwoPointInTimeUI pointLoopingMove;
    public required UiImage visibleAcceptZoneImage;
    public Callbacks onClick = [];

    private Tween? _sequence;
    private int _currentIndex;
    private ClickSetting? _currentSetting;
    /// <summary>
    /// Misses in this round since it began or was last slowed.
    /// </summary>
    private int _failCount;

    public int CountSetting => settings.Count;

    /// <summary>The indicator is running, and a press would be judged.</summary>
    public bool IsWaitingForPress { get; private set; }

    /// <summary>
    /// False without a round. With a window of (-20, 30), a y of 29 is a hit and 30 is a miss.
    /// </summary>
    public bool IsClickAtRightTime => _currentSetting is { pointYRectPositionAccept: var (lower, upper) }
        && pointLoopingMove.RectAnchorPosition.Y > lower && pointLoopingMove.RectAnchorPosition.Y < upper;

    /// <summary>An index outside the list brings everything to rest, and ends the game.</summary>
    public void SetClickSetting(int index, bool needPrepareAnim)
    {
        // Accepting the last round asks for an index equal to the count, which ends up here.
        if (settings.ElementAtOrDefault(index) is not { } setting)
        {
            // Prepare stops the loops and glides everything to its starting place. No completion
            // step is attached, so no round follows.
            if (_currentSetting is not null)
                Prepare(_currentSetting);
            return;
        }
        (_currentIndex, _currentSetting, _failCount) = (index, setting, 0);
        if (needPrepareAnim)
            Prepare(setting).OnComplete(() => SetUp(setting));
        else
            SetUp(setting);
    }

    /// <summary>
    /// An index outside the list is ignored, here and in the three methods below.
    /// </summary>
    public void AddAcceptEvent(int index, Action action) => settings.ElementAtOrDefault(index)?.onAccept.Add(action);
    public void RemoveAcceptEvent(int index, Action action) => settings.ElementAtOrDefault(index)?.onAccept.Remove(action);
    public void AddDeclineEvent(int index, Action action) => settings.ElementAtOrDefault(index)?.onDecline.Add(action);
    public void RemoveDeclineEvent(int index, Action action) => settings.ElementAtOrDefault(index)?.onDecline.Remove(action);

    protected override void OnFirstFrame() => SetClickSetting(0, false);

    protected override void OnPointerPressed()
    {
        // Presses during a sequence are dropped, since the flag stays false until SetUp.
        if (!IsWaitingForPress || LevelBase.instance.OrNull() is not { IsAllowInteract: true })
            return;
        // Comes before the listeners and the judging, so that the indicator is judged where the
        // press stopped it and the same round cannot be judged twice.
        SetRunning(false);
        onClick.Invoke();
        if (IsClickAtRightTime)
            Accept(_currentSetting!);
        else
            Decline(_currentSetting!);
    }

    /// <summary>
    /// The flag and both loops change together, so a press counts just while the indicator moves.
    /// </summary>
    private void SetRunning(bool isRunning) => IsWaitingForPress = handLoopingMove.Enabled = pointLoopingMove.Enabled = isRunning;

    private void SetUp(ClickSetting setting)
    {
        // A sequence still under way would pull the hand and the indicator against their loops.
        _sequence?.Kill();
        SetRunning(true);
        handLoopingMove.SetDuration(setting.pointTimeMove);
        pointLoopingMove.SetDuration(setting.pointTimeMove);
        handLoopingMove.ToPointA();
        pointLoopingMove.ToPointA();
        visibleAcceptZoneImage.Node.LocalScale = setting.visibleAcceptScale;
        visibleAcceptZoneImage.Rect.AnchoredPosition = setting.visibleAcceptRectPosition.XY;
    }

    /// <summary>
    /// Glides to the same places that SetUp sets outright, so that nothing jumps when the round
    /// starts.
    /// </summary>
    private TweenSequence Prepare(ClickSetting setting) => Begin()
        .Append(RaiseHand(PrepareTime))
        .Join(RewindIndicator(PrepareTime))
        .Join(visibleAcceptZoneImage.Node.ScaleTo(setting.visibleAcceptScale, PrepareTime))
        .Join(visibleAcceptZoneImage.Rect.AnchoredMoveTo(setting.visibleAcceptRectPosition.XY, PrepareTime));

    private void Accept(ClickSetting setting)
    {
        DebugCustom.Log("Accept");
        Begin()
            .Append(handLoopingMove.Node.LocalMoveYTo(yHandMoveWhenAccept, timeHandMoveWhenAccept).Ease(Ease.InSine))
            .Append(setting.onAccept.Invoke)
            .Wait(0.3f)
            .Append(RaiseHand(timeHandMoveWhenAccept).Linear())
            .Join(RewindIndicator(timeHandMoveWhenAccept))
            .OnComplete(() => SetClickSetting(_currentIndex + 1, true));
    }

    /// <summary>
    /// Ends in SetUp rather than SetClickSetting, which would reset _failCount, so that misses add
    /// up over the replays of a round.
    /// </summary>
    private void Decline(ClickSetting setting)
    {
        DebugCustom.Log("Decline");
        Begin()
            .Append(handLoopingMove.Node.LocalMoveYTo(yHandMoveWhenDecline, timeHandMoveWhenDecline).Ease(Ease.OutBack))
            .Append(() => CountMiss(setting))
            .Append(RaiseHand(timeHandMoveWhenDecline).Ease(Ease.InSine))
            .Join(RewindIndicator(timeHandMoveWhenDecline))
            .Wait(0.1f)
            .OnComplete(() => SetUp(setting));
    }

    private void CountMiss(ClickSetting setting)
    {
        setting.onDecline.Invoke();
        // Misses are counted only in rounds that have the option. The first two return here; the
        // third clears the count and slows the sweep, so 1 second becomes 1.5, and 2.25 after six
        // misses. The replay's SetUp puts the new time to use.
        if (!setting.reduceDifficultAfterThreeFail || ++_failCount < 3)
            return;
        _failCount = 0;
        // Changes the setting itself, so the slower pace stays if the round is chosen again.
        setting.pointTimeMove *= 1.5f;
    }

    private TweenSequence Begin()
    {
        // Stops the loops before the caller adds tweens that move the same hand and indicator.
        SetRunning(false);
        _sequence?.Kill();
        var sequence = Tween.Sequence(this);
        _sequence = sequence;
        return sequence;
    }

    private Tween RaiseHand(float time) => handLoopingMove.Node.LocalMoveYTo(handLoopingMove.PointA.Y, time);
    private Tween RewindIndicator(float time) => pointLoopingMove.RectTf.AnchoredMoveYTo(pointLoopingMove.PointA.Y, time);

    /// <summary>One round.</summary>
    public sealed class ClickSetting
    {
        /// <summary>Seconds for one sweep of the bar.</summary>
        public required float pointTimeMove;

        /// <summary>The window: the indicator's lowest and highest anchored y, both excluded.</summary>
        public required Vec2 pointYRectPositionAccept;

        public Vec3 visibleAcceptScale = Vec3.One;
        public Vec3 visibleAcceptRectPosition;
        public Callbacks onAccept = [];
        public Callbacks onDecline = [];

        /// <summary>Every third miss slows the sweep by half.</summary>
        public bool reduceDifficultAfterThreeFail;
    }
}
