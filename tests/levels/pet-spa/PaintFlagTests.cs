/*
 * Checks the flag painting levels: the choice of a pack's list, the colour marks of the designs,
 * the paint pots with their ring, and the loose emblems. The first two need no running game; the
 * others open level 1410 and let time run so that movements can finish. Pot tests call
 * SetUpFlagToPaint directly to change flags without painting one, and emblem tests share
 * FirstEmblem and TakeHome.
 */
using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

public sealed class PaintFlagTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The index is held between 0 and count - 1: 3 of 3 gives 2, 7 of 1 gives 0 and -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 3, 2)]   // a pack longer than its lists plays the last list, and does not read past the end
    [InlineData(7, 1, 0)]
    [InlineData(-1, 3, 0)]
    public void A_pack_level_plays_a_list_that_exists(int playing, int count, int expected) =>
        Assert.Equal(expected, LevelPaintFlagSpecial.ConfigIndex(playing, count));

    [Fact]
    public void Each_colour_mark_lies_in_its_part_clear_of_the_parts_over_it_and_of_the_emblems()
    {
        foreach (var design in FlagDesign.All)
            for (var i = 0; i < design.Parts.Length; i++)
            {
                var mark = design.MarkOf(i);
                Assert.True(design.Parts[i].Area.Contains(mark), $"{design.Name} {i}");
                // Parts are painted in order, so a later one covers those before it; a mark inside
                // a later part would show the wrong colour.
                Assert.DoesNotContain(design.Parts.Skip(i + 1), later => later.Area.Contains(mark));
                Assert.All(design.Emblems, emblem => Assert.True(Vec2.Distance(emblem.Home, mark) > 0.4f, $"{design.Name} {i}"));
            }
    }

    [Fact]
    public void The_ring_stays_under_the_pot_whose_paint_the_brush_holds_when_the_next_flag_puts_a_pot_away()
    {
        game.Open(LevelCatalogue.Find(1410)!);
        var level = (LevelPaintFlag)LevelBase.instance;
        var ring = level.table.FindChild("chosen")!;
        game.Run(0.6f);
        var red = level.colorBuckets[2];
        game.Hand.Press(red.Node.Position.XY);
        game.Hand.Release();
        game.Run(0.6f);
        // Red has to be on the brush before the flag changes, or the fallback checked below would
        // prove nothing.
        Assert.Equal(red.Color, level.brush.Color);
        Assert.True(Vec2.Distance(ring.Position.XY, red.Node.Position.XY) < 0.2f);

        // The meadow flag has two colours, so the red pot goes away.
        level.SetUpFlagToPaint(level.prefabFlags[1]);
        game.Run(0.4f);
        Assert.False(red.Node.Active);
        var first = level.colorBuckets[0];
        // The pot of the held colour is gone, so the brush goes over to the first pot's colour and
        // the ring moves with it.
        Assert.Equal(first.Color, level.brush.Color);
        Assert.True(Vec2.Distance(ring.Position.XY, first.Node.Position.XY) < 0.2f);
    }

    [Fact]
    public void The_pots_a_flag_has_colours_for_stand_evenly_over_the_board()
    {
        game.Open(LevelCatalogue.Find(1410)!);
        var level = (LevelPaintFlag)LevelBase.instance;
        game.Run(0.6f);
        float[] Xs(int shown) => [.. level.colorBuckets.Take(shown).Select(bucket => bucket.Node.LocalPosition.X)];
        // Three pots 1.7 apart each stand in the middle of a third, which makes the board 5.1
        // wide. Two pots then belong in the middle of halves 2.55 wide, at 1.275 on either side.
        Assert.Equal([-1.7f, 0, 1.7f], Xs(3), (a, b) => Math.Abs(a - b) < 0.01f);

        // The meadow flag has two colours: its two pots stand in the middle of the board's two halves, not over its left
        // two thirds nor bunched in its middle.
        level.SetUpFlagToPaint(level.prefabFlags[1]);
        game.Run(0.4f);
        Assert.Equal([-1.275f, 1.275f], Xs(2), (a, b) => Math.Abs(a - b) < 0.01f);

        // Going back to three colours shows that the places are worked out anew for each flag, in
        // both directions.
        level.SetUpFlagToPaint(level.prefabFlags[0]);
        game.Run(0.4f);
        Assert.Equal([-1.7f, 0, 1.7f], Xs(3), (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_pot_the_next_flag_has_no_colour_for_shrinks_away_untouchable_and_grows_back_when_a_flag_needs_it()
    {
        game.Open(LevelCatalogue.Find(1410)!);
        var level = (LevelPaintFlag)LevelBase.instance;
        game.Run(0.6f);
        var (first, red) = (level.colorBuckets[0], level.colorBuckets[2]);

        // The meadow flag has two colours.
        level.SetUpFlagToPaint(level.prefabFlags[1]);
        // A tenth of a second catches the pot partway through shrinking: still active, but neither
        // full size nor gone.
        game.Run(0.1f);
        Assert.True(red.Node.Active && red.Node.LocalScale.X is > 0.05f and < 0.95f, $"The red pot is at scale {red.Node.LocalScale.X} a moment after the flag came.");
        game.Hand.Press(red.Node.Position.XY);
        game.Hand.Release();
        // The press on the shrinking pot must do nothing, so the brush keeps the first pot's
        // colour.
        Assert.Equal(first.Color, level.brush.Color);
        game.Run(0.3f);
        Assert.False(red.Node.Active);

        level.SetUpFlagToPaint(level.prefabFlags[0]);
        game.Run(0.1f);
        Assert.True(red.Node.Active && red.Node.LocalScale.X is > 0.05f and < 0.95f, $"The red pot is at scale {red.Node.LocalScale.X} a moment after it was needed again.");
        game.Run(0.3f);
        Assert.Equal(1, red.Node.LocalScale.X, 0.001f);
        // Once back at full scale the pot must take presses again, not just be visible.
        game.Hand.Press(red.Node.Position.XY);
        game.Hand.Release();
        game.Run(0.6f);
        Assert.Equal(red.Color, level.brush.Color);
    }

    [Fact]
    public void A_loose_emblem_has_a_shadow_under_it_that_is_gone_once_the_emblem_is_home()
    {
        var (flag, icon) = FirstEmblem();
        // The shadow is a node of its own below the flag, so it is found through its Owner, not
        // among the emblem's children.
        var shadow = flag.Node.AllBelow<LooseShadow>().Single(s => s.Owner == icon.Node).Node.Get<SpriteRenderer>();
        Assert.True(shadow.Alpha > 0.5f);
        Assert.True(shadow.Node.Y < icon.Node.Y);

        TakeHome(flag, icon);
        game.Run(0.5f);
        Assert.True(icon.IsFlagSatify);
        // The shadow is judged by its alpha, since it may fade out without being removed.
        Assert.Equal(0, shadow.Alpha, 0.001f);
    }

    [Fact]
    public void An_emblem_is_heard_when_taken_and_when_let_go_and_going_home_sounds_unlike_a_stray_drop()
    {
        var (flag, icon) = FirstEmblem();
        List<Sound> heard = [];
        // Listening starts after FirstEmblem has opened the level, so sounds from the opening are
        // not in the list.
        Audio.Started.Add(heard.Add);

        // This spot is away from the emblem's home, so the first drop counts as a stray one.
        game.Hand.Drag(icon, to: flag.Node.ToWorld(new Vec3(-1.2f, -2.2f, 0)));
        TakeHome(flag, icon);
        game.Run(0.5f);

        Assert.True(icon.IsFlagSatify);
        // Other sounds may play in between, so the list is cut down to these three before the
        // order is compared.
        Assert.Equal([Sounds.Pick, Sounds.PutSoft, Sounds.Pick, Sounds.Sticker],
            heard.Where(sound => sound == Sounds.Pick || sound == Sounds.PutSoft || sound == Sounds.Sticker));
    }

    /// <summary>
    /// Runs the level for a second before reading CurrentFlag, which must be set by then.
    /// </summary>
    private (FlagToPaint Flag, FlagIcon Icon) FirstEmblem()
    {
        game.Open(LevelCatalogue.Find(1410)!);
        game.Run(1);
        var flag = ((LevelPaintFlag)LevelBase.instance).CurrentFlag!;
        return (flag, flag.icons[0]);
    }

    /// <summary>
    /// The aim is worked out again while dragging, so the emblem still lands on its home if the
    /// flag moves.
    /// </summary>
    private void TakeHome(FlagToPaint flag, FlagIcon icon) =>
        game.Hand.Drag(icon, Aim.Following(() => flag.Node.ToWorld(icon.HomeLocalPosition.WithZ(0))));
}
