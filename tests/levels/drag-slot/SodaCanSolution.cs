/*
 * Pulls the tab up by 0.6 and holds it there until it reports its last state, then lets go.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class SodaCanSolution : Solution<SodaCanScene, Level135>
{
    protected override void Play(Hand hand, Level135 level)
    {
        var tab = level._sodaCanTab;
        hand.Press(tab);
        hand.MoveBy((0, 0.6f));
        hand.MarkHint();
        hand.WaitUntil(() => tab.CurrentState == SodaCanTab.State.LastState, seconds: 5);
        hand.Release();
    }
}
