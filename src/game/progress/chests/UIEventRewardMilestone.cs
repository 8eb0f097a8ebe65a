/*
 * Draws one chest and decides whether a press on it counts. SetUp must come first, since it
 * supplies the config that Show reads. Star updates and SetClaimed then go through Show, which
 * changes the state at once and lets the colours, height and glow follow in a tween. The chest
 * pays nothing itself: it raises onClaim, and the reward bar that listens pays and calls
 * SetClaimed.
 */
namespace Quorrel.Game;

/// <summary>A chest on a reward bar. It glows once its threshold is reached, until it is claimed.</summary>
public sealed class UIEventRewardMilestone : UiComponent
{
    public required UiImage imgSlot;
    public required UiImage imgChest;
    public required UiImage imgGlow;
    public required Label txtRequired;
    public required Button btnClaim;

    private GeneralConfig config = null!;
    private Tween? visualTween;

    /// <summary>
    /// The numbers are positions in GeneralConfig.stateConfigs, so a new state needs a look at the
    /// same position.
    /// </summary>
    public enum State
    {
        NOT_REACHED = 0,
        REACHED = 1,
        CLAIMED = 2,
    }

    public int Index { get; private set; }
    public int NumStarsRequired { get; private set; }
    public State CurrentState { get; private set; }

    /// <summary>Raised by a press while the chest is reached and unclaimed.</summary>
    public Callbacks<UIEventRewardMilestone> onClaim { get; } = [];

    public void SetUp(GeneralConfig generalConfig, int index, int numStarsRequired, int currentNumStars, bool isClaimed)
    {
        (config, Index, NumStarsRequired) = (generalConfig, index, numStarsRequired);
        txtRequired.Text = $"{numStarsRequired}";
        // SetUp can run again on the same chest, and a plain Add would then raise onClaim twice
        // for one press.
        btnClaim.Clicked.AddListenerOnce(OnClickClaim);
        // Only this line can take a chest out of CLAIMED, as UpdateStars keeps that state whatever
        // the count. The update below decides between the other two.
        CurrentState = isClaimed ? State.CLAIMED : State.NOT_REACHED;
        UpdateStarsImmediate(currentNumStars);
    }

    public void UpdateStarsImmediate(int numStars)
    {
        UpdateStars(numStars);
        // Jumps to the end values, so that a chest just set up does not fade in from the
        // template's look.
        visualTween?.Complete();
    }

    /// <summary>
    /// The threshold itself counts: with 10 required, 9 stars leave the chest NOT_REACHED and 10
    /// make it REACHED. A falling count takes an unclaimed chest back.
    /// </summary>
    public void UpdateStars(int numStars) =>
        Show(CurrentState == State.CLAIMED ? State.CLAIMED : numStars >= NumStarsRequired ? State.REACHED : State.NOT_REACHED);

    public void SetClaimed() => Show(State.CLAIMED);

    private void OnClickClaim()
    {
        if (CurrentState == State.REACHED)
            onClaim.Invoke(this);
    }

    private void Show(State state)
    {
        // Set before the tween, so that a press during the transition is judged by the new state.
        CurrentState = state;
        var (look, seconds) = (config.stateConfigs[(int)state], config.durationTransition);
        imgChest.Sprite = look.spriteChest;
        // An earlier tween still running would fight the new one over the same colours, position
        // and scale.
        visualTween?.Kill();
        visualTween = Tween.Sequence(this)
            .Append(imgSlot.ColorTo(look.colorSlot, seconds))
            .Join(imgChest.ColorTo(look.colorChest, seconds))
            .Join(imgChest.Rect.AnchoredMoveYTo(look.chestAnchoredPosY, seconds))
            .Join(txtRequired.ColorTo(look.colorTxt, seconds))
            .Join(imgGlow.Node.ScaleTo(state == State.REACHED ? 1 : 0, seconds))
            .RealTime();
    }

    public sealed record StateConfig(
        Color colorSlot, Sprite spriteChest, Color colorChest, float chestAnchoredPosY, Color colorTxt);

    /// <param name="stateConfigs">Indexed by <see cref="State"/>.</param>
    public sealed record GeneralConfig(IReadOnlyList<StateConfig> stateConfigs, float durationTransition = 0.25f) : IShared;
}
