/*
 * Screws the bulb in before pressing the switch, and marks a hint while the switch is held.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class LightBulbSolution : Solution<LightBulbScene, Level69>
{
    protected override void Play(Hand hand, Level69 level)
    {
        hand.ScrewIn(level._lightBulb, hint: true);
        hand.Press(level._lightSwitch);
        hand.MarkHint();
        hand.Release();
    }
}
