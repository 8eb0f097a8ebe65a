/*
 * Mends the television in a fixed order: tape, glass shards, mice, dust, loose parts, then the
 * power button and the antenna.
 */
using Fennick.LevelFixTV;
using Fennick.LevelMakeUp;

namespace Quorrel.Levels.SortAndFix;

public sealed class OldTelevisionSolution : Solution<OldTelevisionScene, LevelFixTV>
{
    protected override void Play(Hand hand, LevelFixTV level)
    {
        hand.Snap(Named("tape").Get<Fennick.NSnapObject>());
        while (level.glasses.Count > 0)
        {
            hand.Grab(level.tweezers);
            hand.Carry(level.tweezers.ContactPoint, to: level.glasses[^1]);
            // The shard carried on is the one that reports contact, which need not be the one
            // aimed at.
            hand.Carry(level.tweezers.ContactPoint, to: level.glasses.First(shard => shard.IsContact).snapPos[0]);
            if (level.glasses.Count == 4)
                hand.MarkHint();
            hand.Release();
        }
        // The copy lets level.mouse shrink while the loop runs.
        foreach (var mouse in level.mouse.ToList())
        {
            hand.Grab(mouse);
            hand.MoveTo((-2, 2.6f));
            if (level.mouse.Count == 3)
                hand.MarkHint();
            hand.Release();
        }
        hand.Rub(The<DrawObject>(), level.dust);
        foreach (var part in level.snapObjects.ToList())
        {
            hand.Snap(part);
            if (part.Node.Name == "leg")
                hand.MarkHint();
        }

        hand.Tap(level.buttonOn);
        var antenna = The<NewAntennaController>();
        hand.Press(antenna.Node.ToWorld((0, 1.1f)));
        // Turns in small steps until the antenna is within 3 degrees of targetZ, either way round;
        // the finger stays down until the hint is marked.
        hand.Repeat(() => hand.Turn(antenna, 1, 50), () => Math.Abs(Maths.AngleDelta(antenna.Node.Angle, antenna.targetZ)) < 3);
        hand.Wait(0.3f);
        hand.MarkHint();
        hand.Release();
    }
}
