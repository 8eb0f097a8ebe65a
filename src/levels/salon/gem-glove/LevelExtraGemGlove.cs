/*
 * Watches the glove and gem parts and closes the level when the last one fits. Each part's
 * OnCheckWin runs CheckWinLevel, which returns until all parts are correct, then plays the sound,
 * starts the glow and calls EndGame, which blocks the parts without waiting for the glow.
 */
namespace AlvenorLvExtra;

/// <summary>A knitted glove and its felt gems, scattered: sew it together, and every gem lights up.</summary>
public sealed class LevelExtraGemGlove : LevelExtraBase
{
    private const float GlowTime = 0.9f, PulseDelay = 1, PulseAlpha = 0.8f;

    public required GemGlovePart[] gloveParts;
    public required SpriteRenderer[] glowSprites;
    public required Sound successSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in gloveParts)
            part.OnCheckWin.Add(CheckWinLevel);
    }

    public void CheckWinLevel()
    {
        if (!gloveParts.All(part => part.IsCorrect))
            return;
        AudioManager.PlaySFX(successSfx, 1);
        DoAnimForGlove();
        EndGame();
    }

    public void DoAnimForGlove() => StartRoutine(Glow());

    public override void EndGame()
    {
        foreach (var part in gloveParts)
            part.IsBlock = true;
        base.EndGame();
    }

    private IEnumerator Glow()
    {
        foreach (var glow in glowSprites)
            glow.FadeTo(1, GlowTime);
        // The wait of 1 second outlasts the 0.9 second fade, so each glow reaches full before its
        // endless pulse down to 0.8 begins.
        yield return Wait.Seconds(PulseDelay);
        foreach (var glow in glowSprites)
            glow.FadeTo(PulseAlpha, GlowTime).Loops(-1, LoopMode.Yoyo);
    }
}
