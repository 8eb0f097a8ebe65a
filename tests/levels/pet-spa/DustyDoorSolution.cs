/*
 * Plays the dusty door level: it holds the brush, scrubs a patch beside the door's centre until
 * the dust ratio is below 0.05, then waits for the end state.
 */
using Vantosh.Levels.PaintDoor;

namespace Quorrel.Levels.PetSpa;

public sealed class DustyDoorSolution : Solution<DustyDoorScene, LevelPaintDoor>
{
    protected override void Play(Hand hand, LevelPaintDoor level)
    {
        var door = Named("door-dust").Position.XY;
        var dust = The<ChannelCounter>();
        hand.Press(level.brush);
        hand.MarkHint();
        hand.Scrub(new Rect(door.X - 1.0f, door.Y + 0.5f, 2.0f, 4.0f), () => dust.Ratio < 0.05f, tip: level.brush, spacing: 0.6f);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
