using Fennick.LevelCleanClaw;

namespace Quorrel.Levels.SortAndFix;

public sealed class MuddyPawsTests
{
    /// <summary>
    /// The cat shuffles along the table's edge after its paw, so it sits right below the print a low swipe leaves: the
    /// print is on the screen, and must show whole over the cat rather than half hidden behind its head.
    /// </summary>
    [Fact]
    public void Every_print_shows_whole_over_the_cat_that_sits_below_it_on_eight_seeds()
    {
        List<string> hidden = [];
        var looked = 0;
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1334)!);
            var level = Scenes.Find<LevelCleanClaw>()!;
            var hand = game.Hand;
            var marks = level.catClaw.ClawStains;
            var cat = Scenes.All<SpriteRenderer>().Single(sprite => sprite.Node.Name == "culprit");
            hand.WaitUntil(() => marks.Count == 2);
            hand.Grab(level.handkerchief);
            while (level.IsAllowInteract)
            {
                // Each time the paw is back under the table and the cat has settled below where it reached.
                hand.WaitUntil(() => (marks.Count > 0 && level.catClaw.CanMove) || !level.IsAllowInteract, 5);
                if (!level.IsAllowInteract)
                    break;
                hand.Wait(0.3f);
                // A print left under the cloth where it rests is wiped at once.
                if (marks.Count == 0)
                    continue;
                var oldest = marks[0];
                foreach (var mark in marks)
                {
                    var share = Behind(mark, cat);
                    looked++;
                    if (share > 0.05f)
                        hidden.Add($"seed {seed}: the print at {mark.Node.XY} is {share:P0} behind the cat");
                }
                hand.Scrub(Rect.Around(oldest.Node.XY, (1.4f, 1.4f)), () => !marks.Contains(oldest) || !level.IsAllowInteract);
            }
        }
        Assert.True(looked > 40, $"Only {looked} prints were looked at.");
        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
    }

    /// <summary>How much of a print that would show without the cat the cat hides, sampled over the print's picture.</summary>
    private static float Behind(CounterEvent mark, SpriteRenderer cat)
    {
        const int Steps = 12;
        var frame = World.Get<FrameRenderer>();
        var print = mark.Node.AllBelow<Renderer>().ToHashSet();
        var area = print.First().Bounds.Rect;
        var (drawn, seen) = (0, 0);
        for (var i = 0; i < Steps; i++)
            for (var j = 0; j < Steps; j++)
            {
                var at = Camera.Main.WorldToScreen(area.Min + area.Size * new Vec2((i + 0.5f) / Steps, (j + 0.5f) / Steps)).XY;
                if (!frame.Shows(at, print.Contains, ignoring: renderer => renderer == cat))
                    continue;
                drawn++;
                if (frame.Shows(at, print.Contains))
                    seen++;
            }
        Assert.True(drawn > 0, $"The print at {mark.Node.XY} shows nowhere, even without the cat.");
        return 1 - (float)seen / drawn;
    }
}
