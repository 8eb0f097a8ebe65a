/*
 * Checks the make-up level from the suitcase's rise and the spill to joining halves and putting
 * things away. The tests that handle things start with WaitForTheSpill, and LayAlone then moves a
 * thing out of the heap where a neighbour could take the drop. The test of the rise and the one
 * that tries many seeds close the base's game and open their own GameSession. Box, Lying, Upright
 * and Touch compare turned pictures, which plain rectangles would get wrong.
 */
using Orvick.Quorrel.MakeUp;

namespace Quorrel.Levels.Orvick;

public class MakeUpCaseTests() : OrvickLevelTest<Level297>(2127)
{
    /// <summary>
    /// Full scale marks a thing as out of the case; the further 0.6 seconds let it settle before
    /// its position is used.
    /// </summary>
    private void WaitForTheSpill()
    {
        Hand.WaitUntil(() => Level.items.All(item => item.Node.LocalScale.X >= 0.999f), 6);
        Hand.Wait(0.6f);
    }

    private Item Half(HalfType type, HalfColor colour, bool under) =>
        Level.items.First(item => item.isHave2Part && item.halfType == type && item.halfColor == colour && item.isUnder == under);

    /// <summary>Lifts the thing clear of the heap and lays it down alone, so that a drop onto it finds it alone.</summary>
    private void LayAlone(Item item, Vec2 at)
    {
        Hand.Drag(item, to: at);
        Hand.Wait(0.3f);
    }

    private static Rect[] CaseLooks()
    {
        var vali = Scenes.Find<Vali>()!;
        return [.. new[] { vali.boxLeft, vali.boxRight, vali.boxBottom, vali.boxTop }.Select(part => part.Find<SpriteRenderer>()!.Bounds.Rect)];
    }

    [Fact]
    public void The_suitcase_rises_from_below_the_screen_to_its_place_and_has_spilled_within_two_seconds()
    {
        // The base's game is closed first, because Scenes, Camera.Main and LevelBase.instance are
        // reached statically and two open games could mix.
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(2127)!);
        var vali = Scenes.Find<Vali>()!;
        // The way from the present position back to the start. Added to a part's present top it
        // gives the top at the start: with the case now at Y 0 and a start at −12, a top of 1.5
        // becomes −10.5.
        var below = Vali.Start - vali.Node.Position;
        Assert.All(CaseLooks(), look => Assert.True(look.Top + below.Y < Camera.Main.View.Bottom,
            $"The suitcase starts in view, its top at {look.Top + below.Y}."));
        game.Run(2);
        Assert.True(Vec3.Distance(vali.Node.Position, vali.posCenter) < 0.01f, $"The suitcase is at {vali.Node.Position}, not at its place.");
        Assert.True(Level.IsSpilled && Level.items.All(item => item.Node.LocalScale.X >= 0.999f), "The things are not out of the suitcase two seconds in.");
    }

    private readonly record struct Box(Vec2 At, Vec2 Half, Vec2 Along, Vec2 Across)
    {
        /// <summary>
        /// Half the length of the box's shadow on the axis. With Half (2, 1) lying along X, the
        /// axis (1, 0) gives 2 and (0, 1) gives 1; turned by 45° the first gives about 0.71 × 2 +
        /// 0.71 × 1 = 2.12. Touch adds the reaches of two boxes and compares them with the distance
        /// between their centres on the same axis.
        /// </summary>
        public float Reach(Vec2 axis) => MathF.Abs(Vec2.Dot(Along, axis)) * Half.X + MathF.Abs(Vec2.Dot(Across, axis)) * Half.Y;
    }

    /// <summary>A thing's drawn box as it lies, shrunk by a margin.</summary>
    private static Box Lying(Item item, float margin) =>
        new(item.Node.XY, item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X * item.Node.LocalScale.X / 2 - Vec2.One * margin,
            Vec2.FromAngle(item.Node.Angle), Vec2.FromAngle(item.Node.Angle + 90));

    private static Box Upright(Rect look) => new(look.Center, look.Size / 2, Vec2.Right, Vec2.Up);

    /// <summary>Whether two turned boxes share any ground: no side of either parts them.</summary>
    private static bool Touch(Box p, Box q) =>
        new[] { p.Along, p.Across, q.Along, q.Across }.All(axis => MathF.Abs(Vec2.Dot(q.At - p.At, axis)) < p.Reach(axis) + q.Reach(axis));

    /// <summary>However they spill, the things land whole on the rug, clear of the case, and none touches another as it lies.</summary>
    [Fact]
    public void Over_many_games_the_spill_lands_apart_whole_on_the_screen_and_clear_of_the_case()
    {
        Dispose();
        // Each seed gets its own session, disposed at the end of its round, and the messages name
        // the seed so that a failing spill can be played again.
        foreach (var seed in Enumerable.Range(1, 30))
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(2127)!);
            game.Run(3);
            var items = ((Level297)LevelBase.instance).items;
            var (height, width) = (Camera.Main.Size, Camera.Main.Size * Screen.Aspect);
            var suitcase = CaseLooks();
            var rug = Scenes.All<SpriteRenderer>().Single(sprite => sprite.Node.Name == "rug").Bounds.Rect;
            var drawers = ((Level297)LevelBase.instance).boxDrawers.SelectMany(drawer => drawer.drawersOpen).Select(open => open.Find<SpriteRenderer>()!.Bounds.Rect);
            Assert.All(suitcase.Concat(drawers), look => Assert.True(look.Bottom > rug.Top, $"Game {seed}: the case or a drawer at {look} stands over the rug's top border at {rug.Top}."));
            foreach (var item in items)
            {
                var look = item.spriteRenderer.Bounds.Rect;
                Assert.True(look.Bottom > -height && look.Left > -width && look.Right < width, $"Game {seed}: a thing lands at {look}, off the floor.");
                Assert.True(look.Top < rug.Top, $"Game {seed}: {item.Node.Name} lands at {look}, over the rug's top border at {rug.Top}.");
                // Measured by the turned box with no margin, since the upright bounds of a tilted
                // thing also cover corners where nothing is drawn.
                Assert.False(suitcase.Any(part => Touch(Lying(item, 0), Upright(part))), $"Game {seed}: {item.Node.Name} lands on the case.");
            }
            // Starting j after i compares each pair once and no thing with itself. The margin
            // takes 0.025 off each side, so two things side by side may overlap by up to 0.05.
            for (var i = 0; i < items.Count; i++)
                for (var j = i + 1; j < items.Count; j++)
                    Assert.False(Touch(Lying(items[i], 0.025f), Lying(items[j], 0.025f)), $"Game {seed}: {items[i].Node.Name} and {items[j].Node.Name} touch.");
        }
    }

    [Fact]
    public void The_spill_lands_two_units_in_from_each_side_between_the_case_heights_turned_up_to_a_quarter()
    {
        WaitForTheSpill();
        var vali = Scenes.Find<Vali>()!;
        // Half the width of the view less 2: with a size of 5 and an aspect of 0.56 that is 2.8 −
        // 2 = 0.8 to either side.
        var across = Camera.Main.Size * Screen.Aspect - 2;
        // Turned into signed angles first, so that 350 counts as −10 and the range check holds.
        var angles = Level.items.Select(item => Maths.AngleDelta(0, item.Node.Angle)).ToList();
        Assert.All(Level.items, item => Assert.True(MathF.Abs(item.Node.X) <= across + 0.001f
            && item.Node.Y >= vali.minPos.Y - 0.001f && item.Node.Y <= vali.maxPos.Y + 0.001f,
            $"A thing lands at {item.Node.XY}, outside ±{across} across and {vali.minPos.Y} to {vali.maxPos.Y} high."));
        Assert.All(angles, angle => Assert.InRange(angle, -90.001f, 90.001f));
        // Twelve turns drawn over a half turn: some lie past an eighth.
        Assert.Contains(angles, angle => MathF.Abs(angle) > 45);
    }

    [Fact]
    public void Only_halves_of_one_kind_and_mark_join_and_the_finished_thing_stays_where_its_base_lies()
    {
        WaitForTheSpill();
        var redBase = Half(HalfType.Lipstick, HalfColor.Color1, under: true);
        LayAlone(redBase, (-1.5f, -0.2f));
        // Each wrong cap differs in one respect, the first in its mark and the second in its kind,
        // so neither match alone may be enough.
        foreach (var wrong in new[] { Half(HalfType.Lipstick, HalfColor.Color2, false), Half(HalfType.NailPolish, HalfColor.Color1, false) })
        {
            Hand.Drag(wrong, to: redBase.Node.XY);
            Hand.Wait(0.3f);
            Assert.True(wrong.Node.IsAlive());
            Assert.False(redBase.IsPerfect);
            LayAlone(wrong, (1.5f, -0.2f));
        }
        var cap = Half(HalfType.Lipstick, HalfColor.Color1, under: false);
        var at = redBase.Node.XY;
        Hand.Drag(cap, to: at);
        Hand.Wait(0.3f);
        Assert.False(cap.Node.IsAlive());
        Assert.True(redBase.IsPerfect);
        Assert.Equal(at, redBase.Node.XY);
    }

    /// <param name="over">How much of the cap's length lies over the base: as much as on the finished thing, or less.</param>
    [Theory]
    [InlineData(HalfType.NailPolish, HalfColor.Color1, 0.7f)]
    [InlineData(HalfType.Lipstick, HalfColor.Color2, 0.66f)]
    public void A_cap_let_go_over_its_base_goes_on_over_the_neck_over_a_lying_base_or_over_its_foot(HalfType type, HalfColor colour, float over)
    {
        WaitForTheSpill();
        var (body, cap) = (Half(type, colour, under: true), Half(type, colour, under: false));
        LayAlone(body, (-1.5f, -0.2f));
        var (bodyHeight, capHeight) = (Height(body), Height(cap));
        // The share of the cap given by over comes to lie below the base's top: at 0.7 and a cap 1
        // high, the cap's centre is 0.2 below that top and its lower end 0.7 below.
        Hand.Drag(cap, to: body.Node.XY + (0, bodyHeight / 2 + capHeight * (0.5f - over)), exact: true);
        Hand.Wait(0.3f);
        Assert.True(body.IsPerfect, $"a cap let go {over:0%} over its base's neck lay apart from it");

        // Lying on its side, the base is taken by a cap let go with its middle over the base's middle.
        Open();
        // Open starts the level afresh, so both halves must be looked up again; the old ones
        // belong to the game before.
        WaitForTheSpill();
        (body, cap) = (Half(type, colour, under: true), Half(type, colour, under: false));
        LayAlone(body, (-1.5f, -0.2f));
        body.Node.Angle = 90;
        Hand.Drag(cap, to: body.Node.XY, exact: true);
        Hand.Wait(0.3f);
        Assert.True(body.IsPerfect, "a cap let go over the middle of its lying base lay apart from it");

        // Standing, the base is taken by a cap let go with its middle over the base's foot, its open end past it.
        Open();
        WaitForTheSpill();
        (body, cap) = (Half(type, colour, under: true), Half(type, colour, under: false));
        LayAlone(body, (-1.5f, -0.2f));
        Hand.Drag(cap, to: body.Node.XY - (0, Height(body) / 2 - 0.08f), exact: true);
        Hand.Wait(0.3f);
        Assert.True(body.IsPerfect, "a cap let go with its middle over its base's foot lay apart from it");

        static float Height(Item item) => item.spriteRenderer.Sprite!.Size.Y * item.spriteRenderer.Node.LocalScale.Y;
    }

    [Fact]
    public void A_thing_let_go_over_a_stand_not_its_own_stays_tilted_and_shakes_there_and_one_on_the_rug_only_tilts()
    {
        WaitForTheSpill();
        var bottle = Half(HalfType.NailPolish, HalfColor.Color4, under: true);
        var stand = Level.boxHolders.First(box => !bottle.boxHolders.Contains(box));
        var overStand = SwingOnceLetGo(bottle, stand.holders[1].Node.XY);
        Assert.False(bottle.IsPerfect);
        Assert.True(overStand > 3, $"let go over the other stand, it swung only {overStand:0.0}° once tilted");
        var onRug = SwingOnceLetGo(bottle, (-1.5f, -0.2f));
        Assert.False(bottle.IsPerfect);
        Assert.True(onRug < 0.5f, $"let go on the bare rug, it swung {onRug:0.0}°");
    }

    [Fact]
    public void A_thing_put_away_is_locked_and_a_drawer_takes_one_thing_then_stays_shut()
    {
        WaitForTheSpill();
        // FirstOrDefault lets a thing without boxes count as no match, where an index would throw.
        var compact = Level.items.First(item => item.boxHolders.FirstOrDefault() is BoxDrawer);
        var drawer = (BoxDrawer)compact.boxHolders[0];
        Hand.Drag(compact, to: drawer.Node.XY);
        Hand.Wait(0.4f);
        Assert.True(drawer.isFull);
        Assert.False(drawer.isOpenning);
        Assert.True(compact.BlockInteract);

        var at = compact.Node.XY;
        // Tries to carry the stored thing off; the exact comparison below means that it may not
        // move at all.
        Hand.Press(compact);
        Hand.MoveTo((0, -2));
        Hand.Release();
        Assert.Equal(at, compact.Node.XY);
        Hand.Tap(drawer);
        Assert.False(drawer.isOpenning);
    }
}
