/*
 * Checks whether steam over a moving dish travels with it, by comparing an emitter made with
 * CarriedEffect to one made with Effect. The constructor loads a bench that holds both, each under
 * a parent of its own, and the test slides one parent and measures the wisps against the emitter.
 */
namespace Quorrel.Kit.Tests;

public sealed class CarriedEffectTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public CarriedEffectTests()
    {
        Scenes.Register("carried-effect-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("carried-effect-bench");
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steam_over_a_dish_that_slides_away_goes_with_it_when_carried_and_hangs_where_it_was_when_not(bool carried)
    {
        var steam = carried ? bench.Carried : bench.Plain;
        // Only the wisps already out show where they go.
        steam.Stop(clear: true);
        // Exactly eight wisps are let out, and the count is checked again after the slide, so both
        // measurements cover the same wisps.
        steam.Emit(8);
        Assert.Equal(8, steam.Count);
        var dish = steam.Node.Parent!;
        // The bounds are local to the emitter: wisps that go along keep their middle, while wisps
        // left behind shift to the negative side as the dish moves right.
        var before = steam.LocalBounds.Center;
        dish.MoveTo(dish.XY + (3, 0), 0.3f);
        // Runs a little longer than the 0.3 second slide, so the dish has arrived.
        game.Run(0.4f);

        Assert.Equal(8, steam.Count);
        // The bounds hold the node's own point too, so wisps left three units behind move their middle about half that.
        var drift = steam.LocalBounds.Center.X - before.X;
        if (carried)
            Assert.InRange(drift, -0.3f, 0.3f);
        else
            Assert.True(drift < -1.5f, $"The wisps drifted {drift} against the plate.");
    }

    private sealed class Bench : LevelScene
    {
        public ParticleEmitter Carried = null!, Plain = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Carried = CarriedEffect(ParticlePresets.Steam(), parent: Group("dish", at: (-2, 0)));
            Plain = Effect(ParticlePresets.Steam(), parent: Group("plate", at: (-2, 2)));
        }
    }
}
