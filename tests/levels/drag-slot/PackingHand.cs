namespace Quorrel.Levels.DragSlot;

internal static class PackingHand
{
    /// <summary>Knocks on a shut case until it opens, waiting out each shake; the first knock is the hint.</summary>
    public static void KnockOpen(Hand hand, SpriteButton lid, int knocks, Node opened)
    {
        hand.Wait(0.5f);
        hand.Press(lid);
        hand.MarkHint();
        hand.Release();
        for (var knock = 1; knock < knocks; knock++)
        {
            hand.WaitUntil(() => lid.Clickable);
            hand.Tap(lid);
        }
        hand.WaitUntil(() => opened.Active);
    }
}
