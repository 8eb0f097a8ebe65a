using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class HeroBikeSolution : Solution<HeroBikeScene, LevelExtraHeroBike>
{
    protected override void Play(Hand hand, LevelExtraHeroBike level)
    {
        // Each piece to the first of its places still free: the two wheels share theirs.
        foreach (var (i, part) in level.bikeParts.Index())
        {
            hand.Drag(part, to: part.listPlaceholder[0], hint: i == 0);
            hand.WaitUntil(() => part.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
