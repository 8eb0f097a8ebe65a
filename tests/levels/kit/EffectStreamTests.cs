/*
 * Checks steam on dishes: whether wisps already in the air travel with a moving dish, and how a
 * stream starts and dies away. Bench hangs one carried and two plain emitters on groups of their
 * own, with the last one switched off. The tests count live wisps and measure their bounds as game
 * time passes.
 */
namespace Quorrel.Kit.Tests;

public sealed class EffectStreamTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public EffectStreamTests()
    {
        Scenes.Register("effect-stream-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("effect-stream-bench");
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
        steam.Emit(8);
        Assert.Equal(8, steam.Count);
        var dish = steam.Node.Parent!;
        // Measured relative to the emitter, so wisps that keep up with the dish show no drift and
        // wisps left behind seem to move backwards.
        var before = steam.LocalBounds.Center;
        dish.MoveTo(dish.XY + (3, 0), 0.3f);
        // Outlasts the 0.3 second slide, so the dish has gone its full 3 units before the drift is
        // read.
        game.Run(0.4f);

        Assert.Equal(8, steam.Count);
        // The bounds hold the node's own point too, so wisps left three units behind move their middle about half that.
        var drift = steam.LocalBounds.Center.X - before.X;
        if (carried)
            Assert.InRange(drift, -0.3f, 0.3f);
        else
            Assert.True(drift < -1.5f, $"The wisps drifted {drift} against the plate.");
    }

    [Fact]
    public void A_stream_switched_on_from_hidden_runs_and_switched_off_lets_its_wisps_fade_as_they_rise()
    {
        var steam = bench.Hidden;
        // The node itself was switched off, so starting the stream has to switch it on as well.
        steam.Emits(true);
        Assert.True(steam.Node.Active);
        game.Run(1);
        var alive = steam.Count;
        Assert.True(alive > 0);

        steam.Emits(false);
        // Stopping removes nothing at once. The wisps in the air live on, and after the longest
        // lifetime has passed none can be left.
        Assert.Equal(alive, steam.Count);
        game.Run(0.3f);
        Assert.True(steam.Count > 0);
        game.Run(steam.Lifetime.Max);
        Assert.Equal(0, steam.Count);

        steam.Emits(true);
        game.Run(0.6f);
        Assert.True(steam.Count > 0);
    }

    private sealed class Bench : LevelScene
    {
        public ParticleEmitter Carried = null!, Plain = null!, Hidden = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Carried = CarriedEffect(ParticlePresets.Steam(), parent: Group("dish", at: (-2, 0)));
            Plain = Effect(ParticlePresets.Steam(), parent: Group("plate", at: (-2, 2)));
            Hidden = Effect(ParticlePresets.Steam(), parent: Group("pot", at: (2, 0)));
            Hidden.Node.Active = false;
        }
    }
}
