/*
 * Pumps each balloon in list order until the level's index moves past it, then taps them all one
 * by one.
 */
namespace Quorrel.Levels.Classic;

public sealed class BalloonPumpSolution : Solution<BalloonPumpScene, Level55>
{
    protected override void Play(Hand hand, Level55 level)
    {
        foreach (var (index, balloon) in level.listBalls.Index())
        {
            // The last stroke is shortened to what the balloon still lacks: at scale 1.0 and a
            // speed of 0.2, 0.08 / 0.2 lifts the handle 40% of its travel.
            hand.Repeat(() => Pump(Math.Min(1, (1.08f - balloon.Node.LocalScale.Y) / level.speed)), until: () => level.currentBallIndex > index);
            if (index == 0)
                hand.MarkHint();
        }
        hand.Wait(3);
        hand.MarkHint();
        hand.MarkThumbnail();
        level.listBalls.ForEach(balloon => hand.Tap(balloon.Node.Get<Collider2D>().Bounds.Center, thenWait: 1));

        void Pump(float share)
        {
            var handle = level.dragBar.Node;
            hand.Press(handle);
            hand.Carry(handle, to: (handle.X, Maths.Lerp(level.limitYBottom, level.limitYTop, share)), exact: true);
            hand.MoveBy((0, -1.8f));
            hand.Release();
            hand.Wait(1.1f);
        }
    }
}
