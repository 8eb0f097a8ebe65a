/*
 * Scrubs the frost off a square that stays 0.12 inside each edge of the glass, starting at its top
 * left corner, until the ratio is below 0.005, then waits for the end.
 */
using Vantosh.Levels.Lv2;

namespace Quorrel.Levels.PetSpa;

public sealed class FrostWindowSolution : Solution<FrostWindowScene, Level0002>
{
    protected override void Play(Hand hand, Level0002 level)
    {
        var glass = Named("frost").Position.XY;
        var frost = The<ChannelCounter>();
        var half = FrostWindowScene.Glass / 2 - 0.12f;
        hand.Press(glass + (-half, half));
        hand.MarkHint();
        hand.Scrub(new Rect(glass.X - half, glass.Y - half, 2 * half, 2 * half), () => frost.Ratio < 0.005f, spacing: 0.5f);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
