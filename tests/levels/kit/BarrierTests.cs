/*
 * Checks that a press slightly outside a thing's box still finds the thing when an unseen floor or
 * sensor lies at that point. Load builds a Bench scene with the boxes made before or after the
 * setting, and the tests ask PointerRouter which node a screen point hits. Both orders are tried
 * so that the answer cannot depend on which was made first.
 */
namespace Quorrel.Kit.Tests;

/// <summary>Each bench is built with its unseen boxes made after the setting, and again with them made before it.</summary>
public sealed class BarrierTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_just_below_a_thing_lying_on_the_unseen_floor_reaches_the_thing_and_not_the_floor(bool boxesFirst)
    {
        var bench = Load(boxesFirst);
        // The thing's lower edge lies exactly on the floor, so points 6 and 20 pixels further down
        // are outside its box and on the floor's side.
        var bottom = Camera.Main.WorldToScreen((0, Bench.Floor)).XY;
        foreach (var below in new[] { 6f, 20f })
            Assert.Same(bench.Thing, PointerRouter.PressedAt(bottom - (0, below)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_just_beside_a_thing_inside_an_unseen_sensor_reaches_the_thing_and_not_the_sensor(bool boxesFirst)
    {
        var bench = Load(boxesFirst);
        // Starts from the right edge of the held thing, half a unit from its centre. The sensor
        // reaches 1.5 units from the same centre, so it surrounds the edge.
        var side = Camera.Main.WorldToScreen((Bench.Inside.X + 0.5f, Bench.Inside.Y)).XY;
        foreach (var beside in new[] { 6f, 20f })
            Assert.Same(bench.Held, PointerRouter.PressedAt(side + (beside, 0)));
    }

    private Bench Load(bool boxesFirst)
    {
        var bench = new Bench(boxesFirst);
        Scenes.Register("barrier-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("barrier-bench");
        game.Run(0.1f);
        return bench;
    }

    private sealed class Bench(bool boxesFirst) : LevelScene
    {
        public const float Floor = -3;
        public static readonly Vec2 Inside = (0, 1);
        public Node Thing = null!, Held = null!;

        protected override void Build()
        {
            if (boxesFirst)
                Boxes();
            Stage(Backdrops.Table);
            if (!boxesFirst)
                Boxes();
            // The box is one unit high, so a centre half a unit above the floor makes the thing
            // rest on it.
            Thing = Sprite("food/apple", at: (0, Floor + 0.5f)).With(new BoxShape { Size = (1, 1), IsTrigger = true }).Node;
            Held = Sprite("food/apple", at: Inside).With(new BoxShape { Size = (1, 1), IsTrigger = true }).Node;
        }

        private void Boxes()
        {
            Enclose(floor: Floor);
            Sensor(Inside, (3, 3));
        }
    }
}
