namespace Orvick.Quorrel.CleanPC;

/// <summary>The PC's power switch at the start: a tap turns its lights off and the cleaning begins.</summary>
public sealed class TurnOffPC : PellinUnit, IPressListener
{
    public List<SpriteRenderer> leds = [];
    public required Node wrongZone;

    private bool isTapped;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        var level = LevelCleanPC.Ins;
        if (level.IsBlocked || isTapped)
            return;
        isTapped = true;
        AudioManager.PlaySFX(level.btnPowerSfx, 1);
        wrongZone.Active = false;
        level.ShowEmoji(true, Node.Position);
        foreach (var led in leds)
            led.FadeTo(0, 0.75f);
        level.GoToStep2();
    }
}
