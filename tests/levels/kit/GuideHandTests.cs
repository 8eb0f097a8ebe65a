namespace Quorrel.Kit.Tests;

public sealed class GuideHandTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public GuideHandTests()
    {
        Scenes.Register("guide-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("guide-bench");
        game.Run(0.2f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_found_move_waits_for_its_thing_then_is_mimed_on_it_until_the_first_touch_which_shows_the_next_pointer()
    {
        var picture = bench.Guide.Node.Get<SpriteRenderer>();
        game.Run(3);
        Assert.Equal(0, picture.Alpha);

        bench.Thing.Active = true;
        game.Run(0.35f);
        Assert.Equal(1, picture.Alpha);
        Assert.Equal(bench.Thing.XY, bench.Guide.Node.XY);
        Assert.False(bench.Next.Active);

        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(bench.Guide.Node.IsAlive());
        Assert.True(bench.Next.Active);
    }

    [Fact]
    public void The_hand_leaves_when_the_level_ends_untouched_so_the_end_card_pictures_none()
    {
        bench.Thing.Active = true;
        game.Run(1);
        bench.Rules.LoseGame(isAllowSaveMe: false);
        game.Run(0.1f);
        Assert.False(bench.Guide.Node.IsAlive());
    }

    private sealed class Bench : LevelScene
    {
        public Node Thing = null!, Next = null!;
        public GuideHand Guide = null!;
        public LevelBase Rules = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Rules = Root.Add(new LevelBase());
            Thing = Sprite("food/apple", at: (-1.5f, -2)).Hidden().Node;
            var place = Point(1.5f, 1);
            Guide = ShowMove(() => Thing.Active ? [Thing, place] : []);
            Next = Sprite("hands/point", at: (0, -3)).Node;
            Guide.Then = Next;
        }
    }
}
