namespace Quorrel.Kit.Tests;

public sealed class BarrierTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public BarrierTests()
    {
        Scenes.Register("barrier-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("barrier-bench");
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_just_below_a_thing_lying_on_the_unseen_floor_reaches_the_thing_and_not_the_floor()
    {
        var camera = Camera.Main;
        var bottom = camera.WorldToScreen((0, Bench.Floor)).XY;
        foreach (var below in new[] { 6f, 20f })
            Assert.Same(bench.Thing, PointerRouter.PressedAt(bottom - (0, below)));
    }

    private sealed class Bench : LevelScene
    {
        public const float Floor = -3;
        public Node Thing = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Enclose(floor: Floor);
            Thing = Sprite("food/apple", at: (0, Floor + 0.5f)).With(new BoxShape { Size = (1, 1), IsTrigger = true }).Node;
        }
    }
}
