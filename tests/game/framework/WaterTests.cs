/*
 * Pours water between vessels built in code and checks the levels, the place of the surface, the
 * stream and the label. Vessel assembles a container from nodes, renderers and a stream template;
 * Pour then starts the work, which goes on over later frames until isPouring is false. Levels are
 * fractions of a full vessel, and what leaves one vessel must arrive in another, so their sum is
 * the main check. A vessel takes no more from a pour than about 0.95.
 */
namespace Quorrel.Game.Tests;

public class WaterTests
{
    /// <summary>
    /// With 0.9 and 0.5 the cup stops at 0.95 and the bottle keeps 0.45. With 0.4 and 0 the bottle
    /// runs dry first, so the cup ends at 0.4.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9f, 0.5f, 0.95f)]
    [InlineData(false, 0.9f, 0.5f, 0.95f)]
    [InlineData(true, 0.4f, 0, 0.4f)]
    public void APourEndsFullOrEmptyAndLosesNothing(bool left, float bottleLevel, float cupLevel, float cupAfter)
    {
        using var world = new TestWorld();
        Camera.Create();
        // Mirrors the whole setup: a bottle that pours to the left stands at 1.5 with the cup at
        // -1, and the other way round.
        var side = left ? 1 : -1;
        var (bottle, cup) = (Vessel(1.5f * side, bottleLevel, left), Vessel(-side, cupLevel));
        world.Run(0.5f);
        bottle.Pour((0.1f * side, 1), cup);
        world.RunUntil(() => !bottle.isPouring);
        world.Run(1);
        Assert.Equal(cupAfter, cup.waterLevel, 0.011f);
        Assert.Equal(bottleLevel + cupLevel, bottle.waterLevel + cup.waterLevel, 0.0001f);
        // The vessel's centre is at -2 and its floor 1.2 below, hence -3.2. The surface climbs 2.4
        // for a full level, so 0.95 puts it at -0.92.
        Assert.Equal(-3.2f + 2.4f * cup.waterLevel, cup.water.Y, 0.02f);
        Assert.Equal((bottle.oriPos, 0), (bottle.Node.Position, bottle.Node.Angle));
        Assert.Empty(Scenes.All<MGWaterFlow2D>());
    }

    [Fact]
    public void ASecondPourTakesTheStreamAlongUnlessItsVesselIsFull()
    {
        using var world = new TestWorld();
        var (bottle, first, second, full) = (Vessel(4, 0.9f), Vessel(2, 0), Vessel(0, 0), Vessel(-2, 0.95f));
        bottle.Pour((3, 1), first);
        world.RunUntil(() => first.waterLevel > 0.1f);
        // A vessel already at 0.95 is refused, and the running pour keeps its first receiver.
        bottle.Pour((-1, 1), full);
        Assert.Same(first, bottle.receiveContainer);

        bottle.Pour((1, 1), second);
        world.RunUntil(() => !bottle.isPouring);
        world.Run(1);
        // The first vessel keeps what it had when the stream moved on. The two together hold the
        // bottle's whole 0.9, which fits because the second stays below its limit.
        Assert.InRange(first.waterLevel, 0.1f, 0.3f);
        Assert.Equal(0.9f, first.waterLevel + second.waterLevel, 0.0001f);
    }

    [Fact]
    public void TheAmountIsClampedShownAndFrozenByAnEnding()
    {
        using var world = new TestWorld();
        var cup = Vessel(0, 0.25f);
        var emptied = 0;
        cup.onEmpty.Add(() => emptied++);
        world.Step();
        Assert.Equal("0.80 L", cup.txtWaterAmount!.Text);
        // Below zero counts as empty: onEmpty is raised, the water is hidden and the label
        // cleared. An amount of 99 is cut to a level of 1.
        cup.WaterAmount = -1;
        Assert.Equal((1, false, ""), (emptied, cup.waterRenderer.Enabled, cup.txtWaterAmount.Text));
        cup.WaterAmount = 99;
        // From here on changes are ignored, so setting 0 neither raises onEmpty again nor lowers
        // the level.
        new Node().Add<LevelBase>().isEndingGame = true;
        cup.WaterAmount = 0;
        Assert.Equal((1, true, 1), (emptied, cup.waterRenderer.Enabled, cup.waterLevel));
    }

    private static MGWaterContainer2D Vessel(float x, float level, bool pourLeft = true)
    {
        // The scope closes only after the return expression has been evaluated, so the container
        // gets its fields while it is still open.
        using var building = World.Building();
        Vec2 size = (1.33f, 2.4f);
        var node = new Node { Position = (x, -2) };
        node.Add<SortingGroup>();
        var inside = node.AddChild();
        (inside.LocalScale, inside.Layer) = (size.WithZ(1), MGWaterContainer2D.WallLayer);
        inside.Add(new SpriteRenderer { Sprite = Sprite.White });
        inside.Add(new SpriteMask { Sprite = Sprite.White });
        // A unit outline that the node's scale stretches to 1.33 by 2.4; the last point repeats
        // the first to close it.
        inside.Add(new EdgeShape { Points = [(-0.5f, 0.5f), (-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)] });
        var surface = node.AddChild().Add<KeepRotation>().Node.AddChild(at: (0, -size.Y / 2)).AddChild();
        // Two is half the scale of four, which puts the top edge of the water on the surface node.
        // The mask cuts off what lies outside the vessel.
        var body = surface.AddChild(at: (0, -2));
        body.LocalScale = Vec3.All(4);
        var lip = node.AddChild(at: (pourLeft ? -size.X / 2 : size.X / 2, size.Y / 2));
        var stream = Node.Template("stream");
        return node.Add(new MGWaterContainer2D
        {
            waterLevel = level,
            pourLeft = pourLeft,
            container = node,
            water = surface,
            waterRenderer = body.Add(
                new SpriteRenderer { Sprite = Sprite.White, Color = "#8EC9EA", Masking = Masking.Inside, SortingOrder = 1 }),
            txtWaterAmount = node.AddChild().Add(new TextRenderer { SortingOrder = 2 }),
            openEdge = lip,
            waterFlowContainer = lip,
            asrc = node.Add<SoundSource>(),
            waterFlowPrefab = stream.Add(new MGWaterFlow2D
            {
                waterFlowLine = stream.Add(new LineRenderer { Color = "#8EC9EA", Width = 0.15f, SortingOrder = 1 }),
                flowHead = stream.AddChild(),
                flowTail = stream.AddChild(),
            }),
        });
    }
}
