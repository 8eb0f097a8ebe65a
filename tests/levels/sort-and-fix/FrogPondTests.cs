/*
 * Tests the level numbered 1315, where a berry swings on a rope that a swipe cuts: what counts as
 * a cut, how the parted rope looks, how a badly timed cut loses, and where the guide's arrow lies.
 * The rope's links are the children of its node, so counting them tells whether it is whole.
 * Swipes are given as a start and a displacement.
 */
using Fennick.LevelCutRope;

namespace Quorrel.Levels.SortAndFix;

public class FrogPondTests
{
    [Fact]
    public void Only_a_moving_finger_across_a_link_cuts_and_it_cuts_every_link()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1315)!);
        var rope = Scenes.Find<Rope>()!;
        var hand = game.Hand;
        game.Run(0.5f);
        var middle = rope.Node.Children[3].Position;

        hand.Tap(middle);
        // Neither gesture may cut: the tap is on a link but does not move, and this swipe moves
        // but crosses no link.
        hand.Swipe((-2, -1.5f), (3, 0));
        game.Run(0.3f);
        Assert.Equal(rope.links, rope.Node.Children.Count);

        hand.Swipe(middle + (-1, 0, 0), (2, 0));
        game.Run(0.1f);
        // The swipe crosses the rope at one height, yet all of its links must go.
        Assert.Empty(rope.Node.Children);
    }

    [Fact]
    public void A_cut_rope_is_seen_to_part_its_stub_fading_on_the_hook_and_its_end_falling_away()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1315)!);
        var rope = Scenes.Find<Rope>()!;
        game.Run(0.5f);
        var middle = rope.Node.Children[3].Position;
        List<SpriteRenderer> left = [];
        var (fading, above, below) = (false, false, false);
        game.Stepped += () =>
        {
            var now = Scenes.All<SpriteRenderer>().Where(picture => picture.Node.Name == "cut link").ToList();
            // Keeps the first set of pictures seen, so the count below does not depend on how long
            // they last. The three flags after it only ever turn from false to true, so one
            // matching step is enough.
            left = left.Count == 0 ? now : left;
            fading |= now.Any(picture => picture.Alpha is > 0.05f and < 0.95f);
            above |= now.Any(picture => picture.Node.Y > middle.Y);
            below |= now.Any(picture => picture.Node.Y < middle.Y - 0.5f);
        };

        game.Hand.Swipe(middle + (-1, 0, 0), (2, 0));
        // Runs 0.1 s past the fraying time, so that the last assert can expect the pictures to be
        // gone.
        game.Run(RopeCutter.Fray + 0.1f);

        Assert.Empty(rope.Node.Children);
        Assert.Equal(rope.links - 1, left.Count);
        Assert.True(fading && above && below, "the pictures of the rope are not seen to fade, with a stub above the cut and an end falling below it");
        Assert.DoesNotContain(Scenes.All<SpriteRenderer>(), picture => picture.Node.Name == "cut link");
    }

    [Fact]
    public void A_berry_cut_loose_on_its_swing_away_from_the_frog_misses_it_splashes_and_loses()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1315)!);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var berry = Scenes.Find<Weight>()!;
        var knot = Scenes.FindNode("pin")!.Position;
        game.Run(0.5f);
        var last = berry.Node.X;
        game.Hand.WaitUntil(() =>
        {
            var (x, was) = (berry.Node.X, last);
            last = x;
            // The berry has moved left since the last look and is already left of the pin, so it
            // is on its way away from the frog.
            return x < was && x < knot.X;
        }, what: "the berry swings away from the frog");

        // The same swipe as in FrogPondSolution, so only the moment of the cut differs.
        game.Hand.Swipe(knot + (-1, -0.75f), (2, 0));
        game.Run(2);

        Assert.True(berry.IsAlive());
        Assert.True(berry.Node.Y < -5, $"the berry is at {berry.Node.Position}");
        Assert.Equal(1, refusals);

        // The refusal comes with the splash, and the loss is looked for only after one more
        // second.
        game.Run(1);
        Assert.True(Scenes.Find<LevelCutRope>()!.IsLoseGame);
    }

    [Fact]
    public void The_guide_swipes_under_an_arrow_that_crosses_the_rope()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1315)!);
        var guide = Assert.Single(Scenes.All<GuideHand>());
        // If the guide has no tool or no line this gets null, and the assert fails here instead of
        // a later line throwing.
        var shaft = Assert.IsType<LineRenderer>(guide.Tool?.All<LineRenderer>().FirstOrDefault());
        // The points are local to the tool, so they are turned into world positions to be compared
        // with the rope.
        var (from, to) = (guide.Tool!.ToWorld(shaft.Points[0]), guide.Tool.ToWorld(shaft.Points[^1]));
        // The link that hangs at the arrow's height lies between its tail and its head.
        var link = Scenes.Find<Rope>()!.Node.Children.MinBy(child => MathF.Abs(child.Position.Y - from.Y))!;
        // The margin of 0.2 at both ends makes the arrow start clearly left of the link and end
        // clearly right of it.
        Assert.InRange(link.Position.X, from.X + 0.2f, to.X - 0.2f);
        Assert.Equal(from.Y, to.Y, 0.05f);
    }
}
