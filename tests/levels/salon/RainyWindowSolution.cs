namespace Quorrel.Levels.Salon;

public sealed class RainyWindowSolution : Solution<RainyWindowScene, Level14>
{
    protected override void Play(Hand hand, Level14 level)
    {
        // The dolls wear their numbers: fill the slots from the left, carrying each doll past the ones in its way.
        var slots = level.dolls.Select(doll => doll.Node.XY).OrderBy(at => at.X).ToArray();
        for (var slot = 0; slot < slots.Length - 1; slot++)
        {
            var doll = level.dolls[slot];
            if (MathF.Abs(doll.Node.X - slots[slot].X) < 0.05f)
                continue;
            hand.Drag(doll, to: slots[slot], exact: true);
            hand.WaitUntil(() => Vec2.Distance(doll.Node.XY, slots[slot]) < 0.02f);
            hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
