/*
 * Accepts a lobster in one of two cases, which need opposite answers from wetVFX.IsAlive(), so a
 * drop can match only one. Every other drop returns false and changes nothing.
 */
using static Marrowin.Cooking.Lobster.Kitchen;

namespace Marrowin.Cooking.Lobster;

/// <summary>Where the scrubbed lobster waits. A tray that is still wet takes only the dirty lobster.</summary>
public sealed class Tray : ItemIdleBase
{
    public bool isDone;
    public required SpriteRenderer line;
    public Node? wetVFX;

    public override bool IsDone => isDone;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Lobster lobster)
            return false;
        if (lobster.IsState(Lobster.State.Cleaned) && !wetVFX.IsAlive())
        {
            // Only this case sets isDone and reports a step.
            lobster.ChangeState(Lobster.State.InTrayCleaned);
            lobster.OnMove(Node.Position.Flat(), 0.2f);
            Level.CheckStep(0.2f);
            isDone = true;
            line.SortingOrder = 2;
            Report(Step.LobsterInTray);
            return true;
        }
        if (lobster.IsState(Lobster.State.Dirty) && wetVFX.IsAlive())
        {
            // The lobster stays Dirty and the tray stays unfinished; this visit only turns wetVFX
            // off.
            lobster.SetOrder(-5);
            lobster.TF.MoveTo(Node.Position.Flat(), 0.2f);
            wetVFX.Active = false;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Undoes the order of 2 that taking the cleaned lobster gave the line.
    /// </summary>
    public void SetLineDown() => line.SortingOrder = -1;
}
