/*
 * Checks that streaks hung on an apple show during a fall, stay hidden when the apple is merely
 * put somewhere higher, and are removed after landing.
 */
namespace Quorrel.Kit.Tests;

public sealed class FallStreaksTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public FallStreaksTests()
    {
        Scenes.Register("streaks-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("streaks-bench");
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lines_show_only_while_the_thing_falls_not_for_the_step_that_puts_it_up_high_and_go_once_it_lands()
    {
        var look = bench.Streaks.Get<SpriteRenderer>();
        // Jumps from 2 to 6 in one step. That must neither show the lines nor pass for a landing,
        // which would remove them too early.
        bench.Thing.Y = 6;
        game.Run(0.5f);
        Assert.Equal(0, look.Alpha);
        Assert.True(bench.Streaks.IsAlive());

        // Falls 8 units in one second at an even pace, so the first look comes midway, and the
        // second half a second after it stops.
        bench.Thing.MoveYTo(-2, 1).Ease(Ease.Linear);
        game.Run(0.5f);
        Assert.Equal(1, look.Alpha);

        game.Run(1);
        Assert.False(bench.Streaks.IsAlive());
    }

    private sealed class Bench : LevelScene
    {
        public Node Thing = null!, Streaks = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Root.Add(new LevelBase());
            Thing = Sprite("food/apple", at: (0, 2)).Node;
            Streaks = Sprite("effects/fall-streaks", (0, 0.8f), parent: Thing).Node;
            Streaks.Add<FallStreaks>();
        }
    }
}
