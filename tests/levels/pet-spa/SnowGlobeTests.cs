/*
 * Checks the snow globe's rules below the level of a full playthrough: how decoration clusters are
 * stacked, when the glass takes or refuses liquid, and what size a hung decoration ends up. Apart
 * from the height calculation, the tests open the level in the shared session, activate the parent
 * of the node under test and call its methods directly. Game time must be run between calls, since
 * results such as an emptied glass or a returned bottle are read only after a delay.
 */
using Vantosh.Levels.Xmas.SnowGlobe;

namespace Quorrel.Levels.PetSpa;

public sealed class SnowGlobeTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Heights are spaced by rank: the second of three clusters lies halfway between 0.2 and 0.8,
    /// at 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.2f)]   // a single cluster rests at the lowest height rather than at no height at all
    [InlineData(1, 3, 0.2f)]
    [InlineData(2, 3, 0.5f)]
    [InlineData(3, 3, 0.8f)]
    public void Clusters_stack_evenly_from_the_lowest_height_to_the_highest(int k, int n, float height) =>
        Assert.Equal(height, GlobeWaterTank.StackHeight((0.2f, 0.8f), k, n), 0.0001f);

    [Fact]
    public void The_glass_takes_liquid_only_after_the_decorations_and_pours_away_a_wrong_mix()
    {
        game.Open(LevelCatalogue.Find(1420)!);
        var level = (LevelControlXmasMakeSnowGlobe)LevelBase.instance;
        var tank = level._actAssembleParts!._globeWaterTank;
        tank.Node.Parent!.Active = true;
        game.Run(0.1f);

        // With no decorations inside, even the first pour is refused.
        Assert.False(tank.PourWater());
        tank.CheatPlaceAllDecorInside();
        game.Run(1.5f);
        Assert.True(tank.IsAllDecorInside);

        // Two and two fill the glass with four portions, so a fifth is refused; the mix is wrong,
        // and both counts are back at zero 1.5 seconds later.
        Pour(tank, water: 2, glycerin: 2);
        Assert.False(tank.PourWater());   // full, and refused
        game.Run(1.5f);
        Assert.Equal((0, 0), (tank.WaterCount, tank.GlycerinCount));

        Pour(tank, water: 3, glycerin: 1);
        game.Run(1.5f);
        Assert.True(tank.IsCanAttachToShelf);
        // One glycerin portion in four gives the blend factor 0.25.
        Assert.Equal(Color.Lerp(tank._waterColor, tank._glycerinColor, 0.25f), tank.MixColor());
    }

    [Fact]
    public void Glycerin_or_water_let_go_over_a_glass_that_takes_no_more_is_turned_away()
    {
        game.Open(LevelCatalogue.Find(1420)!);
        var level = (LevelControlXmasMakeSnowGlobe)LevelBase.instance;
        var act = level._actAssembleParts!;
        var tank = act._globeWaterTank;
        tank.Node.Parent!.Active = true;
        game.Run(0.1f);
        tank.CheatPlaceAllDecorInside();
        game.Run(1.5f);
        Pour(tank, water: 3, glycerin: 1);
        game.Run(1.5f);
        Assert.True(tank.IsCanAttachToShelf);

        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        Node[] pourers = [act._glyBottle.Node, act._waterCup.Node];
        foreach (var pourer in pourers)
        {
            var home = pourer.Position;
            // The pourer is put over the glass by hand, keeping its own Z, and OnDragEnd is then
            // called as if a drag had finished there.
            pourer.Position = tank.Node.Position with { Z = home.Z };
            if (pourer == act._glyBottle.Node)
                act._glyBottle.OnDragEnd();
            else
                act._waterCup.OnDragEnd();
            game.Run(1);
            Assert.Equal(home.XY, pourer.Position.XY);
        }
        // One refusal comes from the bottle and one from the cup, and neither changes the accepted
        // mix.
        Assert.Equal(2, refusals);
        Assert.Equal((3, 1), (tank.WaterCount, tank.GlycerinCount));

        // Let go away from the glass, the bottle only goes home.
        act._glyBottle.Node.Position += (1.5f, 3, 0);
        act._glyBottle.OnDragEnd();
        game.Run(1);
        Assert.Equal(2, refusals);
    }

    [Fact]
    public void A_decoration_lying_larger_on_the_felt_takes_the_size_of_its_ghost_once_hung()
    {
        game.Open(LevelCatalogue.Find(1420)!);
        var level = (LevelControlXmasMakeSnowGlobe)LevelBase.instance;
        var star = level._actAssembleParts!._globeShelf._decorsOnString[0];
        star.Node.Parent!.Active = true;
        game.Run(0.1f);
        // The size before hanging is checked first, so that the final scale of 1 proves a change.
        Assert.True(star.Node.LocalScale.X > 1.1f);

        star.SetUp();
        star.Snap();
        game.Run(0.5f);
        Assert.Equal(1, star.Node.Scale.X, 0.001f);
    }

    /// <summary>
    /// Pours water first and then glycerin, requiring each portion to be accepted, so callers must
    /// not ask for more than the glass has room for.
    /// </summary>
    private void Pour(GlobeWaterTank tank, int water, int glycerin)
    {
        for (var i = 0; i < water; i++)
            Assert.True(tank.PourWater());
        for (var i = 0; i < glycerin; i++)
            Assert.True(tank.PourGlycerin());
        game.Run(0.7f);
    }
}
