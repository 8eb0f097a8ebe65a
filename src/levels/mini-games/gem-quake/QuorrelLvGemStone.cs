/*
 * Times the quake and watches for the gems' return. The first frame hooks up the win check and
 * starts Quake, which locks the gems, shakes the camera, drops them one by one and then unlocks
 * them. Once every gem is correct, OnCheckWin locks them again and runs the lid's closing, which
 * calls EndGame at its end.
 */
namespace Alvenor;

/// <summary>A quake shakes the gems out of their box onto the floor; each goes back into its own place, and the box is closed.</summary>
public sealed class QuorrelLvGemStone : LevelBase
{
    private const float QuakeWait = 0.5f, ShakenWait = 1, DropApart = 0.1f;

    public required FallingPiece[] gemStones;
    public required GemBoxLid lid;
    public required Sound earthquakeSfx;

    public override void EndGame()
    {
        Block(true);
        base.EndGame();
    }

    public void SetUp()
    {
        // Recorded before the lid moves, because Close sends the hand back to this point.
        lid.initPos = lid.catHand.XY;
        foreach (var gem in gemStones)
            gem.OnCheckWin.Add(OnCheckWin);
    }

    public void OnCheckWin()
    {
        if (!gemStones.All(gem => gem.IsCorrect))
            return;
        Block(true);
        StartRoutine(lid.Close(EndGame));
    }

    protected override void OnFirstFrame()
    {
        SetUp();
        StartRoutine(Quake());
        base.OnFirstFrame();
    }

    private IEnumerator Quake()
    {
        Block(true);
        yield return Wait.Seconds(QuakeWait);
        Camera.Main.Node.ShakePosition((0.2f, 0.2f, 0), 5, vibrato: 300, randomness: 90, fadeOut: true);
        Haptics.PlayContinuous(0.3f, 0.1f, 3.2f);
        AudioManager.PlaySFX(earthquakeSfx);
        yield return Wait.Seconds(ShakenWait);
        // With six gems the last is let go 2 seconds in (0.5 + 1 + 5 × 0.1), and the gems unlock
        // at 2.1, after one more pause.
        for (var i = gemStones.Length - 1; i >= 0; i--)
        {
            gemStones[i].Drop();
            yield return Wait.Seconds(DropApart);
        }
        Block(false);
    }

    private void Block(bool isBlock)
    {
        foreach (var gem in gemStones)
            gem.IsBlock = isBlock;
    }
}
