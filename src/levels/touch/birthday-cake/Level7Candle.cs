/*
 * Keeps one candle's progress from None through Idle to Fireing. Small candles turn Idle when
 * CandleFire is announced, the big one only when Level7.ActiveCandleFire finds the small ones all
 * burning. Level7FireStickHead lights a candle here first and then calls that level method, which
 * reads the new status.
 */
namespace Dellamy.Game.Level7;

/// <summary>A candle, small or the big one, which a burning match lights once it may be lit.</summary>
public sealed class Level7Candle : SlotPart
{
    public const string HeaderName = "FireCandleHeader";

    /// <summary>The flame, with the clip "fire".</summary>
    public required Skeleton gobAreaFire;
    public required BoxShape boxMoveArea;
    public required Sound? sfxCandleFiring;

    public CandleStatus candleStatus { get; private set; }

    public bool isCandleFireing => candleStatus == CandleStatus.Fireing;
    public bool isCandleCanFire => candleStatus == CandleStatus.Idle;

    public void ActiveCandleFire()
    {
        // A touch on a burning candle, or on the big one while it is still None, changes nothing.
        if (candleStatus != CandleStatus.Idle)
            return;

        candleStatus = CandleStatus.Fireing;
        gobAreaFire.Play("fire", loop: true);
        AudioManager.PlaySfx(sfxCandleFiring);
    }

    public void SetStateCandleMainIdle()
    {
        candleStatus = CandleStatus.Idle;
        gobAreaFire.Node.Active = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        candleStatus = CandleStatus.None;
    }

    protected override void OnStateChange(LevelState state)
    {
        if (state != LevelState.CandleFire)
            return;

        Fix(boxMoveArea);
        if (objectType == ObjectType.Candle)
            SetStateCandleMainIdle();
    }
}
