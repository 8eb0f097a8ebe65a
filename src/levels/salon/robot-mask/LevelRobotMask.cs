/*
 * Each piece's OnCheckWin runs CheckWinLevel, which starts LightUp once every piece is correct.
 * LightUp turns on the shine and the glow, then calls EndGame. The pieces are blocked both there
 * and in EndGame.
 */
namespace AlvenorLvExtra;

/// <summary>A robot mask in scattered pieces: put it together, and its eyes light up and glow.</summary>
public sealed class LevelRobotMask : LevelExtraBase
{
    private const float Pause = 0.2f, GlowTime = 1, PulseTime = 0.9f, PulseAlpha = 0.8f;

    public required RobotMaskPart[] maskParts;
    public required SpriteRenderer glow;
    public required Node shine;
    public required Sound successSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in maskParts)
            part.OnCheckWin.Add(CheckWinLevel);
    }

    public void CheckWinLevel()
    {
        if (maskParts.All(part => part.IsCorrect))
            StartRoutine(LightUp());
    }

    public override void EndGame()
    {
        foreach (var part in maskParts)
            part.IsBlocked = true;
        base.EndGame();
    }

    private IEnumerator LightUp()
    {
        yield return Wait.Seconds(Pause);
        AudioManager.PlaySFX(successSfx, 1);
        shine.Get<SpriteRenderer>().Enabled = true;
        // The endless pulse between 1 and 0.8 starts only when the first fade ends, so two fades
        // never drive the alpha together.
        glow.FadeTo(1, GlowTime).OnComplete(() => glow.FadeTo(PulseAlpha, PulseTime).Loops(-1, LoopMode.Yoyo));
        foreach (var part in maskParts)
            part.IsBlocked = true;
        // Lets the glow reach full first: EndGame comes 0.2 + 1 = 1.2 seconds after the winning
        // drop.
        yield return Wait.Seconds(GlowTime);
        EndGame();
    }
}
