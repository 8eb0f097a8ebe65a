/*
 * Holds the razor through two scrubs of the same area: the first stops for the hint at fewer than
 * 30 tufts, the second at the win.
 */
namespace Quorrel.Levels.Classic;

public sealed class SheepShearingSolution : Solution<SheepShearingScene, Level52>
{
    protected override void Play(Hand hand, Level52 level)
    {
        var fleece = level.hairDistributor[0];
        var (area, blades) = (fleece.spawnArea.Bounds.Rect, The<WoolTuft>().Blades);
        hand.Press(level.razor);
        hand.Scrub(area, until: () => fleece.Node.Children.Count < 30, tip: blades);
        hand.MarkHint();
        hand.Scrub(area, until: () => level.isEndingGame, tip: blades);
    }
}
