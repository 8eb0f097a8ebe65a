namespace Quorrel.Kit.Tests;

public sealed class DressingTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public DressingTests()
    {
        Scenes.Register("dressing-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("dressing-bench");
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sliced_picture_covers_the_size_asked_and_not_its_own()
    {
        var rug = bench.Rug;
        Assert.Equal(DrawMode.Sliced, rug.DrawMode);
        Assert.NotEqual(Bench.RugSize, rug.Sprite!.Size);
        Assert.Equal(Bench.RugSize.X, rug.Bounds.Size.X, 3);
        Assert.Equal(Bench.RugSize.Y, rug.Bounds.Size.Y, 3);
    }

    [Fact]
    public void A_wish_draws_its_picture_over_its_bubble_up_in_its_round_and_goes_as_one()
    {
        var wish = bench.Wished;
        var (bubble, picture) = (wish.Children[0].Get<SpriteRenderer>(), wish.Children[1].Get<SpriteRenderer>());
        Assert.Equal(Art.Get("emoji/bubble"), bubble.Sprite);
        Assert.Equal(Art.Get("food/apple"), picture.Sprite);
        Assert.True(picture.SortingOrder > bubble.SortingOrder);
        Assert.True(Vec2.Distance(Bench.WishAt + (0, Bench.Rise), picture.Node.XY) < 0.001f);
        wish.Active = false;
        Assert.False(bubble.Node.IsActiveInScene || picture.Node.IsActiveInScene);
    }

    private sealed class Bench : LevelScene
    {
        public static readonly Vec2 RugSize = (3.5f, 1.2f), WishAt = (1, 2);
        public const float Rise = 0.5f;

        public SpriteRenderer Rug = null!;
        public Node Wished = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Rug = Sprite("tools/board", at: (0, -2)).Sliced(RugSize);
            Wished = Wish(WishAt, "food/apple", size: 0.6f, pictureScale: 0.4f, rise: Rise);
        }
    }
}
