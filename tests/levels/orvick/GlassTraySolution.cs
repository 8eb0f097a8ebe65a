using Orvick.Plovar.Glass298;

namespace Quorrel.Levels.Orvick;

/// <summary>Puts each glass into its pattern's column: onto the bottom place, or onto the glass already there.</summary>
public sealed class GlassTraySolution : Solution<GlassTrayScene, Level298>
{
    protected override void Play(Hand hand, Level298 level)
    {
        hand.WaitUntil(() => level.xe.X < 0.01f);
        var hints = 0;
        foreach (var glass in level.items)
        {
            var column = glass.boxHolders[0];
            var place = column.GetFirstEmptyHolder()!;
            hand.Drag(glass, to: place.Node.XY, hint: hints++ is 0 or 3);
            hand.WaitUntil(() => glass.CurrentHolder == place);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
