/*
 * Drags each pet in list order onto its own frame holder, marking a hint after the first.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class PetHomeSolution : Solution<PetHomeScene, LvPetHome>
{
    protected override void Play(Hand hand, LvPetHome level)
    {
        foreach (var (i, pet) in level.dragPetControllers.Index())
        {
            hand.Drag(pet, to: pet.frameHolder);
            if (i == 0)
                hand.MarkHint();
        }
    }
}
