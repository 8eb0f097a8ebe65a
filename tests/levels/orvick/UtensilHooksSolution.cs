using Orvick.Campain.KitchenUtensil;

namespace Quorrel.Levels.Orvick;

/// <summary>Lifts each utensil out of the crock and lets it go with its loop on the hook that shows its outline.</summary>
public sealed class UtensilHooksSolution : Solution<UtensilHooksScene, Level271>
{
    protected override void Play(Hand hand, Level271 level)
    {
        var hints = 0;
        foreach (var utensil in level.utensils.ToList())
        {
            hand.Press(utensil);
            hand.Wait(0.2f);
            var loop = utensil.point.XY - utensil.Node.XY;
            hand.MoveTo(utensil.hanger!.Node.XY - loop - utensil.offset.XY);
            if (hints++ < 2)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => utensil.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
