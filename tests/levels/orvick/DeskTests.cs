/*
 * Checks the desk level from two sides: how dusting and sorting behave in play, and how the things
 * are laid out at the start. The play tests share one opened level per test and use Dust to get
 * past the first step, since the boxes appear only after it. The layout tests open a new game for
 * each of 40 seeds and compare the bounds of the sprites, because the layout may differ with the
 * seed.
 */
using Orvick.Quorrel.SortDesk;

namespace Quorrel.Levels.Orvick;

public class DeskTests() : OrvickLevelTest<Level316>(2133)
{
    /// <summary>
    /// Scrubs until the dust left is below half the threshold, which leaves a margin over what the
    /// level asks for. With release false the finger stays down, and the caller has to lift it.
    /// </summary>
    private void Dust(bool release = true)
    {
        var dust = Scenes.FindNode("desk-dust")!;
        Hand.Press(Level.duster);
        Hand.Scrub(Rect.Around(dust.XY, (4.8f, 4.3f)), until: () => Level.currentProgress < Level.thresholdEndClean * 0.5f, tip: Level.duster.hitThrough.Node, spacing: 0.5f);
        if (release)
            Hand.Release();
    }

    [Fact]
    public void The_desk_counts_as_clean_only_once_the_duster_is_let_go()
    {
        Dust(release: false);
        // Half a second with the duster still held shows that the clean desk alone does not move
        // the step on.
        Game.Run(0.5f);
        Assert.Equal(0, Level.stepIndex);
        Assert.False(Level.boxesObject.Active);
        Hand.Release();
        Game.Run(0.1f);
        Assert.Equal(1, Level.stepIndex);
        Assert.True(Level.boxesObject.Active);
    }

    [Fact]
    public void A_thing_pressed_while_the_dust_is_there_stays_and_says_so_and_the_duster_takes_its_own_press()
    {
        var refusals = 0;
        // Counts the refusal sounds as they start; the total must still be 1 after the duster is
        // pressed, so that press adds none.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        // The topmost thing is taken, so that no other thing lies over it and catches the tap.
        var thing = Level.items.OrderByDescending(item => item.SortingOrder).First();
        var at = thing.Node.XY;

        Hand.Tap(thing);
        Game.Run(0.5f);
        Assert.Equal(1, refusals);
        Assert.Equal(at, thing.Node.XY);
        Assert.Equal(0, Level.stepIndex);

        Hand.Press(Level.duster);
        Hand.MoveBy((-0.5f, 0.2f));
        Hand.Release();
        Assert.Equal(1, refusals);
    }

    [Fact]
    public void The_duster_held_where_the_hand_shows_reaches_the_dust_at_the_desks_front_with_the_finger_above_the_screens_edge()
    {
        // The guiding hand's path starts where a player is shown to grip, so the test presses
        // there and not at the duster's middle.
        var grip = Scenes.All<GuideHand>().Single().Path[0];
        var bottom = Camera.Main.View.Bottom + 0.35f;
        Hand.Press(grip.XY);
        // Sweeps to and fro in rows 0.35 apart, from just above the view's bottom up to -1.4. Row
        // 0 runs from -2.5 to 2.5, row 1 back from 2.5 to -2.5, so the finger never jumps across
        // the desk between rows.
        for (var (y, row) = (bottom, 0); y < -1.4f; y += 0.35f, row++)
        {
            Hand.MoveTo(((row % 2 == 0 ? -1 : 1) * 2.5f, y));
            Hand.MoveTo(((row % 2 == 0 ? 1 : -1) * 2.5f, y));
        }
        Hand.Release();
        Game.Run(0.2f);
        Assert.True(Level.stepIndex == 1, $"{Level.currentProgress:P1} of the dust is left.");
    }

    [Fact]
    public void A_drop_on_a_full_box_leaves_its_places_as_they_were()
    {
        Dust();
        // The duster has to be gone first, or it could take the presses meant for the crayons.
        Hand.WaitUntil(() => !Level.duster.IsAlive(), 3);
        var pot = Level.boxHolders[0];
        var crayons = Level.items.Where(item => item.boxHolders.Contains(pot)).OrderByDescending(item => item.SortingOrder).ToList();
        foreach (var crayon in crayons)
        {
            // The empty place is asked for again for each crayon, as the one before has just
            // filled one.
            Hand.Drag(crayon, to: pot.GetFirstEmptyHolder()!.Node.XY);
            Hand.Wait(0.3f);
        }
        var held = pot.holders.Select(holder => holder.ItemInHolder).ToList();
        // The rest of the test means something only if the pot is really full.
        Assert.All(held, Assert.NotNull);

        // The book is made to belong to the pot, with a taken place as its target, so that only
        // the lack of room can turn it away.
        var book = Level.items.First(item => item.Node.Name == "book");
        (pot.isSorting, book.boxHolders, book.targetHolder) = (true, [pot], pot.holders[0]);
        Hand.Drag(book, to: pot.holders[1].Node.XY);
        Hand.Wait(0.3f);
        Assert.Null(book.CurrentHolder);
        Assert.Equal(held, pot.holders.Select(holder => holder.ItemInHolder));
        // Comparing the places alone would miss a crayon whose own link was broken, so the link is
        // followed from the crayon to its holder and back.
        Assert.All(crayons, crayon => Assert.Same(crayon, crayon.CurrentHolder!.ItemInHolder));
    }
}

public sealed class DeskStartTests
{
    [Fact]
    public void Every_thing_on_the_desk_starts_whole_on_the_screen_whatever_the_seed()
    {
        // The seed goes into the session, so a failing layout can be opened again from the number
        // in the message.
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(2133)!);
            game.Run(0.1f);
            // Half the view's width, so the screen runs from -width to width around x = 0.
            var width = Camera.Main.Size * Screen.Aspect;
            Assert.All(((Level316)LevelBase.instance).items, item =>
            {
                var look = item.spriteRenderer.Bounds.Rect;
                Assert.True(look.Left >= -width && look.Right <= width, $"Seed {seed}: the {item.Node.Name} at {look} runs off the screen.");
            });
        }
    }

    [Fact]
    public void No_thing_on_the_desk_starts_under_the_duster_the_lamps_base_or_where_the_tray_comes_whatever_the_seed()
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(2133)!);
            game.Run(0.1f);
            var level = (Level316)LevelBase.instance;
            var duster = level.duster.Node.FindBelow<SpriteRenderer>()!.Bounds.Rect;
            // The boxes are still hidden while the dust is there, but the tray's sprite already
            // gives the place it will take.
            var tray = level.boxesObject.FindChild("tray")!.FindBelow<SpriteRenderer>()!.Bounds.Rect;
            Assert.All(level.items, item =>
            {
                var look = item.spriteRenderer.Bounds.Rect;
                Assert.False(look.Overlaps(duster), $"Seed {seed}: the {item.Node.Name} starts under the duster.");
                Assert.False(look.Overlaps(level.lampBase), $"Seed {seed}: the {item.Node.Name} at {look} starts under the lamp's base at {level.lampBase}.");
                Assert.False(look.Overlaps(tray), $"Seed {seed}: the {item.Node.Name} at {look} starts where the tray comes, at {tray}.");
            });
        }
    }

    [Fact]
    public void No_two_things_on_the_desk_start_over_each_other_whatever_the_seed()
    {
        // Overlaps are gathered over all seeds before the test fails, so that one run lists every
        // clash.
        var heaped = new List<string>();
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(2133)!);
            game.Run(0.1f);
            var items = ((Level316)LevelBase.instance).items;
            // Starting b at a + 1 takes each pair once and never sets a thing against itself:
            // three things give (0, 1), (0, 2) and (1, 2).
            for (var a = 0; a < items.Count; a++)
                for (var b = a + 1; b < items.Count; b++)
                {
                    var one = items[a].spriteRenderer.Bounds.Rect;
                    var other = items[b].spriteRenderer.Bounds.Rect;
                    if (one.Overlaps(other))
                        heaped.Add($"seed {seed}: the {items[a].Node.Name} at {one} and the {items[b].Node.Name} at {other}");
                }
        }
        Assert.True(heaped.Count == 0, string.Join("\n", heaped));
    }
}
