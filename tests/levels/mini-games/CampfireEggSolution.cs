namespace Quorrel.Levels.MiniGames;

public sealed class CampfireEggSolution : Solution<CampfireEggScene, QuorrelLevelFireEgg>
{
    protected override void Play(Hand hand, QuorrelLevelFireEgg level)
    {
        hand.WaitUntil(() => level.eggParent.Active);
        // A player reads the guide's first stroke before taking a piece.
        hand.Wait(2);
        foreach (var (i, piece) in level.eggPartsController.Index())
        {
            hand.Drag(piece, to: piece.placeholder);
            if (i is 0 or 3)
                hand.MarkHint();
        }
    }
}
