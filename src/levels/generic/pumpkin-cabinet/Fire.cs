namespace Orvick.Halloween.MCR;

/// <summary>The flame of one candle, at its wick; shown once the candle is lit.</summary>
public sealed class Fire : PellinUnit
{
    public required Candle candle;

    public bool IsCanFire => candle.CurrentHolder is not null;

    public void OnFire()
    {
        if (candle.IsFired)
            return;
        var level = LevelMCR.Ins;
        AudioManager.PlaySFX(level.candleLightingSfx);
        candle.IsFired = true;
        Node.Active = true;
        level.CheckWin();
    }
}
