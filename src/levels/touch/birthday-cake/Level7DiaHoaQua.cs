namespace Dellamy.Game.Level7;

/// <summary>The fruit plate, which a paw takes away once it is let go in the candle stage.</summary>
public sealed class Level7DiaHoaQua : Level7Object
{
    public required BoxShape colliderDia;
    public required Node trHandL;
    public required Node trHandR;
    public required Sound? sfxMeo;

    public override void UpEvent()
    {
        colliderDia.Enabled = false;
        CarriedOff.Run(this, trHandL, trHandR, sfxMeo, inLocalX: true);
    }

    protected override void OnFirstFrame() => Level7.stateChange += OnStateChange;

    protected override void OnDestroyed() => Level7.stateChange -= OnStateChange;

    private void OnStateChange(LevelState state)
    {
        if (state == LevelState.CandleFire)
            colliderDia.Enabled = true;
    }
}
