/*
 * Each part's OnCheckWin leads to CheckWinLevel, which plays the sound and starts Shine once every
 * part is correct. Shine brings the glow up, then calls EndGame. EndGame blocks the parts before
 * handing over to the base class.
 */
namespace AlvenorLvExtra;

/// <summary>A robot T-shirt in pieces: the shirt first, then its sleeves, bow tie, pocket and print; whole, it shines.</summary>
public sealed class LevelRobotShirt : LevelExtraBase
{
    private const float GlowTime = 0.9f, PulseTime = 0.3f, PulseAlpha = 0.8f;

    public required RobotShirtPart[] shirtParts;
    public required SpriteRenderer glow;
    public required Sound successSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in shirtParts)
            part.OnCheckWin.Add(CheckWinLevel);
    }

    public void CheckWinLevel()
    {
        // A part sets IsCorrect before it fires OnCheckWin, so the one just placed is counted.
        if (!shirtParts.All(part => part.IsCorrect))
            return;
        AudioManager.PlaySFX(successSfx, 1);
        StartRoutine(Shine());
    }

    public override void EndGame()
    {
        foreach (var part in shirtParts)
            part.IsBlock = true;
        base.EndGame();
    }

    private IEnumerator Shine()
    {
        glow.FadeTo(1, GlowTime);
        yield return Wait.Seconds(GlowTime);
        // Waits out the 0.9-second rise so the two fades don't overlap, then swings between 1 and
        // 0.8 without end.
        glow.FadeTo(PulseAlpha, PulseTime).Loops(-1, LoopMode.Yoyo);
        EndGame();
    }
}
