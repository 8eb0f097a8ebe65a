namespace Fennick.LevelChargePhone;

/// <summary>Hold the power button, and plug both ends of the cable that the cat brings; the tablet charges and wakes.</summary>
public sealed class LevelChargePhone : XarLevelBase
{
    public required PhoneButtonLcp phoneButton;
    public required TabletLcp tablet;
    public required ChargeLcp charge;
    public required ParticleEmitter endGameParticle;
    public AudioData showChargeSound, chargeSound, endGameSound, endGameSound2;

    /// <summary>Plugs still to connect.</summary>
    public int cableConnectCount = 2;

    private bool _isCharged;

    /// <summary>For each port's plug once it is seated.</summary>
    public void OnCharge()
    {
        if (_isCharged || --cableConnectCount > 0)
            return;
        _isCharged = true;
        chargeSound.Play();
        tablet.Charge(() => this.WaitToDo(() => tablet.Show(EndGame, 2), 1), 2);
    }

    public override void EndGame()
    {
        endGameSound2.Play();
        this.WaitToDo(endGameSound.Play, 0.2f);
        endGameParticle.Play();
        this.WaitToDo(base.EndGame, 1.5f);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        phoneButton.ActiveButton(true, OnPower);
    }

    private void OnPower() => this.WaitToDo(() => tablet.TurnOn(() =>
    {
        showChargeSound.Play();
        charge.ShowCharge();
    }, 2), 1);
}
