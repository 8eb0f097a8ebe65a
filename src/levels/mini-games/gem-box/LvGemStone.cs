/*
 * Runs the gem box level from the shuffle to the closed lid. On the first frame each gem's
 * OnCheckWin is hooked to the level's own check, and the gems trade places. When a check finds
 * them all correct, Ending locks them and hands over to the lid's routine, which calls EndGame
 * last.
 */
namespace Alvenor;

/// <summary>Gems lie scattered round a jewellery box; each goes into its own place, and then the box is closed.</summary>
public sealed class LvGemStone : LevelBase
{
    public required GemStoneController[] gemStones;
    public required GemBoxLid lid;

    public override void EndGame()
    {
        foreach (var gem in gemStones)
            gem.IsBlocked = true;
        base.EndGame();
    }

    public void SetUp()
    {
        lid.initPos = lid.catHand.XY;
        foreach (var gem in gemStones)
            gem.OnCheckWin.Add(OnCheckWin);
    }

    public void RandomPosition()
    {
        // Swapping only reorders the start spots, so no two gems end up sharing one; a gem that
        // draws itself stays put for that turn.
        for (var i = 0; i < gemStones.Length; i++)
        {
            var (a, b) = (gemStones[i].gemStoneTransform, gemStones[Rng.Range(0, gemStones.Length)].gemStoneTransform);
            (a.Position, b.Position) = (b.Position, a.Position);
        }
    }

    public void OnCheckWin()
    {
        if (gemStones.All(gem => gem.IsCorrect))
            StartRoutine(Ending());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        RandomPosition();
    }

    private IEnumerator Ending()
    {
        // There is no yield here, so the gems lock at the call itself, before the routine takes
        // its first step.
        foreach (var gem in gemStones)
            gem.IsBlocked = true;
        return lid.Close(EndGame);
    }
}
