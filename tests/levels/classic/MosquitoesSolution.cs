/*
 * Sprays the mosquitoes one at a time, repeating the chase until each is dead.
 */
namespace Quorrel.Levels.Classic;

public sealed class MosquitoesSolution : Solution<MosquitoesScene, Level162>
{
    protected override void Play(Hand hand, Level162 level)
    {
        var insects = All<Level162Mosqitol>();
        foreach (var insect in insects)
            hand.Repeat(() => Chase(insect), until: () => insect.isDead);

        // With the can of the far side, until the mosquito has crossed out of its reach.
        void Chase(Level162Mosqitol insect)
        {
            var side = -Maths.Sign(insect.Node.X);
            // Puts the can 1.5 to the outside of the mosquito and 1.55 below it, within its own
            // half. A mosquito at x = 1 gives side -1 and a can at x = -0.5.
            Vec2 Behind() => (side * Maths.Clamp(side * insect.Node.X + 1.5f, 0.1f, 2.7f), Maths.Clamp(insect.Node.Y - 1.55f, -4.5f, 3.7f));
            hand.Press(Behind());
            hand.Repeat(() => hand.Nudge(Behind()), until: () => insect.isDead || side * insect.Node.X > 2);
            if (insect == insects[0] && insect.isDead)
            {
                hand.MarkHint();
                hand.MarkThumbnail();
            }
            hand.Release();
            hand.Wait(0.3f);
        }
    }
}
