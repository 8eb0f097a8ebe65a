/*
 * Runs the level in two stages, split by isTiviPowerOn. Until the plug connects and calls PowerOn,
 * touches and moves go to whatever ItemSelectedBase is held. After that the plug can no longer be
 * dragged, and pressing the button starts two coroutines side by side: one lights the screen, the
 * other puts the remote away and ends the game.
 */
namespace Dellamy.Game.Level1;

/// <summary>Plug the television in, then switch it on with the remote.</summary>
public sealed class Level1_1 : PommerLevelBase
{
    public const string PlugName = "Socket", ButtonName = "PowerButton";

    private const float OutletInset = 0.95f;

    public required SpriteRenderer gobRemote;
    public required SpriteRenderer screenPreOpen;
    public required SpriteRenderer screenWellcome;
    public required Sound remoteClick;
    public required Sound tiviopen;
    public required Sound remotePutDown;

    /// <summary>The outlet.</summary>
    public required Node gobElectricPoin;

    /// <summary>The steady light, and the flashing one of standby.</summary>
    public required Node gobRedSignal;
    public required Node gobRedSignalPowerOn;

    public static Level1_1 Instance => (Level1_1)instance;

    public bool isTiviPowerOn { get; private set; }

    /// <summary>
    /// Looked up afresh at each use; null when nothing is picked or the picked node yields no such
    /// item.
    /// </summary>
    private ItemSelectedBase? Held => gobTouchSelected?.Find<ItemSelectedBase>();

    public void PowerOn() => isTiviPowerOn = gobRedSignalPowerOn.Active = true;

    public void ForceDeselect() => RemoveSelected();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Against the right wall, with the whole plate on the screen.
        gobElectricPoin.Position = (cam.HalfWidth - OutletInset, -2, 0);
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        var picked = gobTouchSelected?.Name;
        // Before power, the button is treated like any other pick, so pressing it switches nothing
        // on.
        if (!isTiviPowerOn || picked is not (PlugName or ButtonName))
        {
            Held?.OnTouch();
            return;
        }

        // Letting go at once keeps MoveEvent from dragging the connected plug out of the outlet.
        RemoveSelected();
        if (picked == ButtonName)
        {
            Haptics.Play(HapticPattern.SoftImpact);
            StartRoutine(SwitchOn());
            StartRoutine(PutRemoteAway());
        }
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        Held?.OnMove(TakeMove());
    }

    private IEnumerator SwitchOn()
    {
        gobRedSignalPowerOn.Active = false;
        AudioManager.PlaySFX(remoteClick);
        yield return Wait.Seconds(0.25f);
        gobRedSignal.Active = true;
        AudioManager.PlaySFX(tiviopen);
        yield return screenPreOpen.FadeTo(1, 0.25f);
        // Not waited for, so the screen dims during the one second pause that follows.
        screenPreOpen.FadeTo(0.8f, 0.2f);
        yield return Wait.Seconds(1);
        screenWellcome.FadeTo(1, 0.25f);
        screenPreOpen.FadeTo(0, 0.35f);
    }

    /// <summary>
    /// Timed against SwitchOn, whose waits add up to 0.25 + 0.25 + 1 = 1.5 seconds before the
    /// welcome picture fades in. The remote starts to leave at 1.55, and the game ends at about
    /// 1.55 + 0.6 + 0.3 = 2.45 seconds.
    /// </summary>
    private IEnumerator PutRemoteAway()
    {
        const float Seconds = 0.6f, Grey = 0.7058824f;
        yield return Wait.Seconds(1.55f);
        gobRemote.Node.ScaleTo(Vec2.One * 0.7f, Seconds);
        gobRemote.ColorTo(new(Grey, Grey, Grey), Seconds);
        yield return gobRemote.Node.MoveTo(new Vec3(0, -8, 0), Seconds);
        AudioManager.PlaySFX(remotePutDown);
        yield return Wait.Seconds(0.3f);
        EndGame();
    }
}
