/*
 * Plays three dart levels through DartHand. Two aim at the bull until the level ends, while the
 * duel throws a fixed number of darts.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class DartsDenSolution : Solution<DartsDenScene, Level183>
{
    protected override void Play(Hand hand, Level183 level) => hand.HitTheBull(level.Match, level);
}

public sealed class DartsTourSolution : Solution<DartsTourScene, Level183Extra>
{
    protected override void Play(Hand hand, Level183Extra level) => hand.HitTheBull(level.Match, level);
}

public sealed class DartsDuelSolution : Solution<DartsDuelScene, Level183>
{
    protected override void Play(Hand hand, Level183 level)
    {
        // The hand throws both sides' darts. Dart 0 goes to the middle and each later one lands
        // 0.8 further out, so dart 3 is 2.4 away.
        for (var dart = 0; dart < 2 * level.Match._maxDartAmount; dart++)
            hand.Flick(level.Match, Vec2.FromAngle(140 * dart) * (0.8f * dart), dart == 3 ? Mark : null);

        void Mark()
        {
            hand.MarkHint();
            hand.MarkThumbnail();
        }
    }
}
