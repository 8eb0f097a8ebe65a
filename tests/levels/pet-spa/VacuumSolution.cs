/*
 * Plays the vacuum level in one long press, visiting the trash from the highest piece to the
 * lowest and letting go only when the last is sucked up.
 */
using Vantosh.Levels.Lv19;

namespace Quorrel.Levels.PetSpa;

public sealed class VacuumSolution : Solution<VacuumScene, Level0019>
{
    protected override void Play(Hand hand, Level0019 level)
    {
        var vacuum = level.vacuum;
        var nozzle = vacuum.zoneTriggerSuck.Node;
        hand.Press(vacuum);
        hand.MarkHint();
        foreach (var trash in Scenes.All<Trash>().OrderByDescending(trash => trash.Node.Y).ToList())
        {
            // The head turns as it moves, so close in on the piece in a few steps.
            for (var step = 0; step < 3 && trash.CurrentState < Trash.State.Sucking; step++)
                hand.MoveTo(Camera.Main.ScreenToPlane(hand.Position) + (trash.Node.Position.XY - nozzle.Position.XY), speed: 1200);
            // The next piece is approached only once this one is gone and the vacuum can suck
            // again.
            hand.WaitUntil(() => trash.CurrentState == Trash.State.Sucked && vacuum.IsCanSuck);
        }
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
