/*
 * Opens the bear and hammer levels and drags their parts to chosen spots, telling apart four
 * outcomes: a fit, a near miss that is refused, a drop far enough away to pass in silence, and a
 * drop on another part's outline that sends the part back. Refusals are counted by listening for
 * the wrong sound, and the count is cumulative within a test, so each expected number includes the
 * earlier ones. One further test moves the bear parts directly to see that they stay on the
 * screen.
 */
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

/// <summary>How the parts of the teddy bear and the thunder hammer answer a drop beside or on a wrong outline.</summary>
public sealed class AssemblyPartTests
{
    /// <summary>
    /// A reference type, so that the sound listener and the test share one count.
    /// </summary>
    private sealed class Tally
    {
        public int Count;
    }

    /// <summary>The level opened, and a tally of the refusals it sounds.</summary>
    private static GameSession Open<T>(int number, out T level, out Tally refusals)
        where T : Component
    {
        // The caller owns the returned session and must dispose of it.
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(number)!);
        game.Run(0.2f);
        level = Scenes.Find<T>()!;
        // A lambda cannot capture an out parameter, so the listener holds this local reference to
        // the same tally.
        var tally = refusals = new Tally();
        Audio.Started.Add(sound => tally.Count += sound == Sounds.Wrong ? 1 : 0);
        return game;
    }

    /// <summary>Lays a loose part on another's outline: one refusal, and it lies again where it was taken.</summary>
    private static void SentBack(Hand hand, TiltedAssemblyPart part, Vec2 onto, Tally refusals)
    {
        // Both values are taken before the drag; the refusal is checked as a difference, so this
        // works at any point in a test.
        var (start, before) = (part.Node.XY, refusals.Count);
        hand.Drag(part, to: onto, exact: true);
        hand.Wait(0.8f);
        Assert.Equal(before + 1, refusals.Count);
        Assert.False(part.IsCorrect);
        Assert.True(Vec2.Distance(start, part.Node.XY) < 0.05f, $"it lies at {part.Node.XY}, taken from {start}");
    }

    /// <summary>The parts swap start spots at random and lie at a random tilt: each outline lies on the screen on any of them.</summary>
    [Fact]
    public void Every_bear_part_lies_whole_on_the_screen_on_any_start_spot_at_any_tilt()
    {
        using var game = Open<LvBearJigsaw>(3014, out var level, out _);
        var view = Camera.Main.View;
        var spots = level.items.Select(item => item.Node.Position).ToList();
        var outside = new List<string>();
        foreach (var item in level.items)
        {
            // Each part is tried on every start spot at both -15 and 15 degrees, the two ends of
            // the tilt.
            foreach (var (spot, tilt) in spots.SelectMany(spot => new[] { (spot, -15f), (spot, 15f) }))
            {
                (item.Node.Position, item.Node.Angle) = (spot, tilt);
                // The game takes a step after the part is moved and before its bounds are read.
                game.Step();
                var drawn = item.Node.Find<PolygonShape>()!.Bounds.Rect;
                if (drawn.Min.X < view.Min.X || drawn.Max.X > view.Max.X || drawn.Min.Y < view.Min.Y || drawn.Max.Y > view.Max.Y)
                    outside.Add($"{item.Node.Name} at {spot.XY} tilted {tilt}: {drawn.Min.X:0.000}..{drawn.Max.X:0.000} in {view.Min.X:0.000}..{view.Max.X:0.000}");
            }
        }
        // Misplaced cases are gathered rather than asserted one by one, so a failure lists them
        // all.
        Assert.Empty(outside);
    }

    [Fact]
    public void A_part_let_go_just_off_its_outline_is_turned_down_and_one_put_down_away_from_it_is_not()
    {
        using var game = Open<LvBearJigsaw>(3014, out var level, out var refusals);
        var hand = game.Hand;
        var head = level.items[0];
        var place = head.placeholder.XY;

        // This lands about 0.76 from the outline, near enough to count as a failed try.
        hand.Drag(head, to: place + (0.7f, 0.3f), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals.Count);
        Assert.False(head.IsCorrect);

        // At about 2.35 away the drop is no try at all, so the count stays at one.
        hand.Drag(head, to: place + (-2.3f, -0.5f), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals.Count);

        // About 0.36 away is close enough to fit.
        hand.Drag(head, to: place + (0.3f, -0.2f), exact: true);
        game.RunUntil(() => head.IsCorrect, seconds: 2);
        Assert.Equal(1, refusals.Count);
    }

    [Fact]
    public void A_part_laid_on_another_parts_outline_is_turned_down_and_goes_back_to_where_it_was_taken()
    {
        using var game = Open<LvBearJigsaw>(3014, out var level, out var refusals);
        var hand = game.Hand;
        var (head, legLeft, legRight) = (level.items[0], level.items[4], level.items[5]);
        SentBack(hand, head, onto: level.items[1].placeholder.XY, refusals);

        // Within reach of both feet's places but nearer its own, the left foot is only a near miss, and stays where it fell.
        var near = legLeft.placeholder.XY + (0.2f, -0.55f);
        // Guards the setup: the spot is about 0.59 from the left foot's own place and must also be
        // within 1 of the right foot's, or the case would prove nothing.
        Assert.True(Vec2.Distance(near, legRight.placeholder.XY) < 1);
        hand.Drag(legLeft, to: near, exact: true);
        hand.Wait(0.8f);
        Assert.Equal(2, refusals.Count);
        Assert.True(Vec2.Distance(near, legLeft.Node.XY) < 0.05f);

        // A near miss leaves the part usable, and it can still be fitted without another refusal.
        hand.Drag(legLeft, to: legLeft.placeholder, exact: true);
        game.RunUntil(() => legLeft.IsCorrect, seconds: 2);
        Assert.Equal(2, refusals.Count);
    }

    [Fact]
    public void A_hammer_piece_laid_on_another_pieces_outline_goes_back_and_one_taken_from_its_place_goes_back_into_it()
    {
        using var game = Open<LvExtraThunderHammer>(3021, out var level, out var refusals);
        var hand = game.Hand;
        var (core, left, right, handle, grip) =
            (level.hammerParts[0], level.hammerParts[1], level.hammerParts[2], level.hammerParts[3], level.hammerParts[4]);
        SentBack(hand, handle, onto: grip.placeholder.XY, refusals);

        hand.Drag(left, to: left.placeholder, exact: true);
        game.RunUntil(() => left.IsCorrect, seconds: 2);
        hand.Drag(left, to: right.placeholder.XY, exact: true);
        hand.Wait(0.8f);
        // One refusal came from the handle and one from the left piece.
        Assert.Equal(2, refusals.Count);
        // A piece already fitted returns to its own outline and still counts as correct, since
        // that is where it was taken from.
        Assert.True(left.IsCorrect);
        Assert.True(Vec2.Distance(left.placeholder.XY, left.Node.XY) < 0.05f);
        Assert.False(core.IsCorrect);
    }
}
