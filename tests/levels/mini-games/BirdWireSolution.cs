using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class BirdWireSolution : Solution<BirdWireScene, NewLvBirdSort22>
{
    protected override void Play(Hand hand, NewLvBirdSort22 level)
    {
        var birds = level.birds;
        hand.WaitUntil(() => birds.All(bird => bird.coll.Enabled));

        // Smallest to largest from the left: each bird in turn is carried along the wire to its perch, the others hopping aside.
        var perches = birds.Select(bird => bird.Node.X).Order().ToArray();
        var moves = 0;
        foreach (var (slot, bird) in birds.Index())
        {
            if (MathF.Abs(bird.Node.X - perches[slot]) < 0.01f)
                continue;
            hand.Drag(bird, to: (Aim)new Vec3(perches[slot], bird.Node.Y + 0.6f * bird.Node.Scale.Y, 0));
            hand.WaitUntil(() => birds.All(each => !each.Node.IsTweening));
            if (moves++ is 0 or 2)
                hand.MarkHint();
        }
    }
}
