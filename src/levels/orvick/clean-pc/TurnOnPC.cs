namespace Orvick.Quorrel.CleanPC;

/// <summary>The power switch at the end: a tap lights the clean PC up, and that wins.</summary>
public sealed class TurnOnPC : PellinUnit, IPressListener
{
    public List<SpriteRenderer> leds = [];
    public required Node wrongZone;

    private bool isTapped;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        var level = LevelCleanPC.Ins;
        if (!Enabled || level.IsBlocked || isTapped)
            return;
        isTapped = true;
        AudioManager.PlaySFX(level.btnPowerSfx, 1);
        wrongZone.Destroy();
        foreach (var led in leds)
            led.FadeTo(1, 0.75f);
        level.OnWin();
    }
}
