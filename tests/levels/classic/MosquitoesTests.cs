/*
 * Runs the mosquito level mostly frame by frame, at 60 a second, and checks the flight, turning,
 * colour and death of the insects and the path of the guiding hand. The two spray tests move the
 * right can out to x = 6 and set its cloud on a mosquito themselves, so the exposure does not
 * depend on aim. ShownPastTheEdge sits in the scene during a full solution and notes parts of dead
 * mosquitoes that show outside the view.
 */
namespace Quorrel.Levels.Classic;

public class MosquitoesTests
{
    [Fact]
    public void The_guiding_hand_takes_the_can_up_from_the_bank_and_ends_with_its_nozzle_on_a_mosquito_as_it_flies()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var guide = Scenes.Find<GuideHand>()!;
        var hand = guide.Node;
        var pictures = hand.AllBelow<SpriteRenderer>(includeInactive: true).Where(picture => picture.Node != hand).ToList();
        // Fails if the hand carries more than one picture, so the checks below cannot follow the
        // wrong one.
        var can = pictures.Single();
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        var (taken, ended, missed) = (0, 0, 0);
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.Run(1 / 60f);
            // Skips frames in which the can is not fully visible, or in which the path has fewer
            // than two points and so no separate start and end.
            if (can.Alpha < 1 || guide.FindPath!() is not [var from, .., var to])
                continue;
            // Taken up low on the screen, from the grass of the near bank.
            if (Vec2.Distance(hand.XY, from.XY) < 0.05f)
            {
                taken++;
                Assert.InRange(from.Y, -3, -2.3f);
            }
            if (Vec2.Distance(hand.XY, to.XY) > 0.05f)
                continue;
            ended++;
            // Where the can's cloud would stand: the spray's own reach from the can, on the side its nozzle faces.
            var at = can.Node.ToWorld(new Vec3(1.5f, 1.55f, 0)).XY;
            // A box 2.6 wide and 1.5 high around the middle of the cloud.
            var cloud = Rect.FromCorners(at - (1.3f, 0.75f), at + (1.3f, 0.75f));
            // One mosquito inside the box is enough, whichever it is. Only a frame with none
            // counts as missed.
            missed += insects.Any(insect => cloud.Contains(insect.Node.XY)) ? 0 : 1;
        }

        Assert.EndsWith("can", can.Sprite!.Name, StringComparison.Ordinal);
        // Without this, a hand that never got to either end would pass with no misses.
        Assert.True(taken > 0 && ended > 10, $"the hand held the can {taken} frames where it takes it up and {ended} where it ends");
        Assert.Equal(0, missed);
    }

    [Fact]
    public void A_turning_mosquito_never_shows_edge_on_as_a_sliver()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        game.Run(1 / 60f);
        var bodies = Scenes.All<Level162Mosqitol>().Select(insect => insect.spriteRenderer[1]).ToList();
        // The width of each body at the start, as the measure for later frames.
        var full = bodies.Select(body => body.Bounds.Rect.Width).ToList();
        var (narrowest, turns) = (1f, 0);
        // The sign tells which way the body's own right side points in the world, so a change of
        // sign between two frames is a turn.
        var facing = bodies.Select(body => MathF.Sign(body.Node.ToWorld(Vec3.Right).X - body.Node.Position.X)).ToArray();
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            game.Run(1 / 60f);
            foreach (var (index, body) in bodies.Index())
            {
                // Keeps the smallest share over all bodies and frames. A body 1 wide at first and
                // 0.5 wide in mid-turn gives 0.5, which passes.
                narrowest = MathF.Min(narrowest, body.Bounds.Rect.Width / full[index]);
                var now = MathF.Sign(body.Node.ToWorld(Vec3.Right).X - body.Node.Position.X);
                turns += now != facing[index] ? 1 : 0;
                facing[index] = now;
            }
        }

        // The width proves nothing unless the mosquitoes have turned while they were watched.
        Assert.True(turns > 3, $"{turns} turns");
        Assert.True(narrowest > 0.4f, $"down to {narrowest:P0} of its width");
    }

    [Fact]
    public void A_sprayed_mosquito_fades_as_it_drops_and_never_shows_past_the_screen_edge()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1666)!;
        game.Open(entry);
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        // Added before the level is solved, so that it sees each drop from its first frame.
        var watch = Level162.Instance.Node.Add(new ShownPastTheEdge { insects = insects });
        Sweep.Solve(game, entry);
        // Leaves the last mosquito time to finish fading before its parts are checked.
        game.Run(1);

        Assert.All(insects, insect => Assert.True(insect.isDead));
        Assert.Empty(watch.seen);
        Assert.All(insects.SelectMany(insect => insect.Node.AllBelow<SpriteRenderer>()), part => Assert.True(part.Alpha < 0.02f, $"{part.Node.Name} still shows."));
    }

    [Fact]
    public void A_mosquito_wanders_the_whole_width_and_up_to_the_top_but_never_into_the_lowest_two_units()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        var camera = Camera.Main;
        // Its flights hop by up to 0.1 off the straight line, and it turns back within 0.5 of a target.
        var reach = Rect.FromCorners((-camera.HalfWidth, 2 - camera.Size), (camera.HalfWidth, camera.Size)).Grown(0.15f);
        var (strays, seen) = (new List<string>(), new List<Vec2>());
        // A full minute of flight, long enough for the mosquitoes to come near the top, bottom and
        // side limits checked below.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            game.Run(1 / 60f);
            foreach (var insect in insects)
            {
                seen.Add(insect.Node.XY);
                if (!reach.Contains(insect.Node.XY))
                    strays.Add($"{insect.Node.Name} at {insect.Node.XY} on frame {frame}");
            }
        }

        Assert.Empty(strays);
        // This and the next two checks prove that the area is used, as mosquitoes that hung still
        // would pass the one above. With a camera size of 5, the lowest allowed height is -3, and
        // one must have flown above 4 and one below -2.
        Assert.True(seen.Max(at => at.Y) > camera.Size - 1, $"None flew higher than {seen.Max(at => at.Y)}.");
        Assert.True(seen.Min(at => at.Y) < 2 - camera.Size + 1, $"None flew lower than {seen.Min(at => at.Y)}.");
        Assert.True(seen.Max(at => MathF.Abs(at.X)) > camera.HalfWidth - 0.7f, $"None flew further out than {seen.Max(at => MathF.Abs(at.X))}.");
    }

    [Fact]
    public void A_mosquito_sprayed_three_seconds_lives_and_dies_after_two_more()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var level = Level162.Instance;
        var insect = Scenes.All<Level162Mosqitol>().First();
        var cloud = level.rightSpray.sprayEffect;

        // The exposures add up to 3, 4.9 and 5.1 seconds, with a second out of the spray after
        // each. The mosquito can only die on the third if the time outside does not reset the
        // count.
        Spray(3);
        Assert.False(insect.isDead, "It died within three seconds in the spray.");
        Spray(1.9f);
        Assert.False(insect.isDead, "It died within five seconds in the spray.");
        Spray(0.2f);
        Assert.True(insect.isDead, "It lives after five seconds in the spray.");

        // The cloud is held on the mosquito for the seconds given, then taken off it, and it flies on for a second.
        void Spray(float seconds)
        {
            level.rightSpray.Node.XY = (6, 0);
            cloud.Active = true;
            for (var time = 0f; time < seconds; time += 1 / 60f)
            {
                // Follows the mosquito on each frame, as it flies on while sprayed, and keeps the
                // cloud at its own depth.
                cloud.Position = insect.Node.Position with { Z = cloud.Position.Z };
                game.Run(1 / 60f);
            }
            cloud.Active = false;
            game.Run(1);
        }
    }

    [Fact]
    public void A_mosquito_turns_red_the_moment_the_spray_reaches_it_again_and_white_as_it_leaves()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var level = Level162.Instance;
        var insect = Scenes.All<Level162Mosqitol>().First();
        var cloud = level.rightSpray.sprayEffect;
        var parts = insect.spriteRenderer;
        level.rightSpray.Node.XY = (6, 0);

        // A third of a second in the spray, so that its flashing stands in a white spell, then out of it.
        for (var exposure = 0; exposure < 2; exposure++)
        {
            cloud.Active = true;
            cloud.Position = insect.Node.Position with { Z = cloud.Position.Z };
            game.Run(1 / 60f);
            // A single frame in the cloud must be enough. On the second pass this also shows that
            // the flashing starts again from red and does not go on from the white spell it was
            // left in.
            Assert.All(parts, part => Assert.Equal(Color.Red, part.Color));
            for (var time = 0f; time < 0.3f; time += 1 / 60f)
            {
                cloud.Position = insect.Node.Position with { Z = cloud.Position.Z };
                game.Run(1 / 60f);
            }
            cloud.Active = false;
            game.Run(1 / 60f);
            Assert.All(parts, part => Assert.Equal(Color.White, part.Color));
            // Half a second outside separates the two exposures, so the second is a fresh entry
            // into the spray.
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Works as a component so that it can look on each late frame of a solution that the test does
    /// not step itself.
    /// </summary>
    private sealed class ShownPastTheEdge : Component
    {
        public required List<Level162Mosqitol> insects;
        public readonly List<string> seen = [];

        protected override void OnLateFrame()
        {
            var view = Camera.Main.View;
            // Living mosquitoes are left out. A part of a dead one is noted if its alpha is above
            // 0.02 and either corner of its bounds lies outside the view, so sticking out partly
            // is enough.
            foreach (var insect in insects.Where(insect => insect.isDead))
                foreach (var part in insect.Node.AllBelow<SpriteRenderer>().Where(part => part.Alpha > 0.02f && !(view.Contains(part.Bounds.Rect.Min) && view.Contains(part.Bounds.Rect.Max))))
                    seen.Add($"{part.Node.Name} at {part.Bounds.Rect}");
        }
    }
}
