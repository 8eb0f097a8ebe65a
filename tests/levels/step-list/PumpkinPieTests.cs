/*
 * Checks single rules of the pumpkin pie level: what the blender and the bowl accept or punish,
 * how near the jar a drop still counts, and that steam and sparkles travel with their carrier.
 * Each test makes its own GameSession and loads the level through Open. Some then act through the
 * hand, others set states or call methods directly to skip the play leading up to them. Things of
 * later steps are looked up with includeInactive.
 */
using Marrowin;
using Marrowin.PumkinPie;

namespace Quorrel.Levels.StepList;

public sealed class PumpkinPieTests
{
    [Fact]
    public void The_blender_started_open_or_short_of_ingredients_costs_half_a_heart_and_waits()
    {
        using var game = new GameSession();
        var level = Open(game);
        var blender = Scenes.Find<Blender>()!;

        game.Hand.Tap(blender.buttonOn);
        game.Run(1);

        // HeartLevel counts half hearts: an untouched level stands at 10, so one mistake leaves 9.
        Assert.Equal((9, Blender.State.Prepare, false), (level.HeartLevel, blender.state, blender.buttonOn.activeSelf));
    }

    [Fact]
    public void A_run_of_the_blender_turns_its_ingredients_into_dough_and_leaves_none_of_them_in_the_jar()
    {
        using var game = new GameSession();
        Open(game);
        var blender = Scenes.Find<Blender>()!;
        // Fills the blender without the hand: as many ItemName values as it has items, in the
        // enum's order.
        foreach (var item in Enum.GetValues<ItemName>().Take(blender.items.Length))
            blender.AddSpice(item);
        blender.blenderLid.Node.Position = blender.lidPoint.Position;
        Assert.All(blender.items, item => Assert.True(item.Node.Active));

        blender.TurnOn();
        game.Run(6);

        Assert.Equal(Blender.State.MixDone, blender.state);
        Assert.All(blender.items, item => Assert.False(item.Node.Active));
    }

    [Fact]
    public void A_dry_ingredient_let_go_over_the_jars_mouth_or_half_over_its_side_goes_in_and_one_beside_it_goes_back()
    {
        using var game = new GameSession();
        var level = Open(game);
        var blender = Scenes.Find<Blender>()!;
        game.Hand.WaitUntil(() => level.isControl && Scenes.All<Spices>().All(dry => !dry.Node.IsTweening));
        var jar = Scenes.FindNode("blender-jar")!.Get<SpriteRenderer>().Bounds.Rect;
        var dry = Scenes.All<Spices>().Where(dry => dry.Node.IsWithin(level.LevelStep.Node)).ToList();
        // Half the sprite's size, to place an edge from a centre. With Half.Y at 0.3, the first
        // drop is centred 0.1 above the rim and reaches 0.2 below it, a third of its 0.6 height.
        Vec2 Half(Spices item) => item.Node.FindBelow<SpriteRenderer>()!.Bounds.Rect.Size / 2;

        // Its lower third over the open top, then a third of it over the jar's left wall.
        game.Hand.Drag(dry[0], to: (jar.Center.X, jar.Max.Y + Half(dry[0]).Y / 3), exact: true);
        game.Hand.Drag(dry[1], to: (jar.Min.X - Half(dry[1]).X / 3, jar.Center.Y), exact: true);
        game.Run(0.5f);
        Assert.Equal([dry[0].ItemName, dry[1].ItemName], blender.itemNames);

        var home = dry[2].Node.XY;
        // Centred 2.5 half-widths left of the wall, its right edge stays 1.5 half-widths clear of
        // the jar.
        game.Hand.Drag(dry[2], to: (jar.Min.X - 2.5f * Half(dry[2]).X, jar.Center.Y), exact: true);
        game.Run(0.8f);
        Assert.Equal(2, blender.itemNames.Count);
        Assert.Equal(home, dry[2].Node.XY);
    }

    [Theory]
    [InlineData(Bowl.State.Prepare, 9)]
    [InlineData(Bowl.State.Mix, 10)]
    [InlineData(Bowl.State.MixDone, 9)]
    public void Something_that_is_no_filling_dropped_on_the_bowl_costs_half_a_heart_unless_it_is_being_mixed(Bowl.State state, int hearts)
    {
        using var game = new GameSession();
        var level = Open(game);
        var bowl = Scenes.Find<Bowl>(includeInactive: true)!;
        // Set directly, so the bowl need not be played up to each state; the whisk is refused in
        // all three, and only Mix spares the hearts.
        bowl.state = state;

        Assert.False(bowl.OnTake(Scenes.Find<Whisk>(includeInactive: true)!));
        Assert.Equal(hearts, level.HeartLevel);
    }

    [Fact]
    public void The_steam_and_sparkles_over_the_pie_its_dish_and_the_filling_bowl_go_with_them_when_they_are_carried()
    {
        using var game = new GameSession();
        Open(game);
        var pan = Scenes.Find<Pan>(includeInactive: true)!;
        SteamChecks.GoesWith(pan.smokeVFX!, pan.Node);
        var pie = Scenes.Find<FlourBase>(includeInactive: true)!;
        SteamChecks.GoesWith(pie.smokeVFX!, pie.Node);
        SteamChecks.GoesWith(pie.sparkVFX!, pie.Node);
        var bowl = Scenes.Find<Bowl>(includeInactive: true)!;
        SteamChecks.GoesWith(bowl.sparkVFX!, bowl.Node);
    }

    [Fact]
    public void The_steam_out_of_an_opened_oven_rises_away_with_the_oven()
    {
        using var game = new GameSession();
        Open(game);
        var ovens = Scenes.All<Oven>(includeInactive: true).ToList();
        // Without this count, an empty list would let the loop pass with nothing checked.
        Assert.Equal(2, ovens.Count);
        foreach (var oven in ovens)
            SteamChecks.GoesWith(oven.steamVFX!, oven.Body);
    }

    private static LevelControl Open(GameSession game)
    {
        // Ins is read only after the level is opened, and the 2.5 seconds below let it settle,
        // since the first test taps with no wait of its own.
        game.Open(LevelCatalogue.Find(1902)!);
        var level = LevelControl.Ins!;
        level.SetUpLevelInfo(0, 0, 0, 0, null, new LevelBase.CookingLevelConfig());
        game.Run(2.5f);
        return level;
    }
}
