namespace Quorrel.Kit.Tests;

public sealed class GuideHandOnScreenTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    // A wide view, laid out in its own world units or scaled to look as at the usual size, still shows the guide at a
    // finger's size, with its arrow as long on the screen as at the usual size.
    [Theory]
    [InlineData(5, false)]
    [InlineData(10, false)]
    [InlineData(7, true)]
    [InlineData(14, false)]
    public void The_hand_and_its_arrow_keep_their_size_on_the_screen_whatever_the_cameras(float size, bool scaleToFit)
    {
        var bench = Open(size, scaleToFit);
        game.Run(0.2f);

        // A world unit across the screen's height of ten usual units.
        var onScreen = 5 / Camera.Main.Size;
        var hand = bench.Guide.Node;
        Assert.Equal(0.8f, Vec3.Distance(hand.ToWorld(Vec3.Zero), hand.ToWorld((1, 0, 0))) * onScreen, 3);
        Assert.Equal(1, Vec3.Distance(bench.Arrow.ToWorld(Vec3.Zero), bench.Arrow.ToWorld((1, 0, 0))) * onScreen, 3);
    }

    [Fact]
    public void A_drag_shown_from_the_opening_is_in_full_sight_in_its_first_frame()
    {
        var bench = Open(5, false);
        game.Run(1 / 60f);
        Assert.Equal(1, bench.Drag.Node.Get<SpriteRenderer>().Alpha);
    }

    private Bench Open(float size, bool scaleToFit)
    {
        var bench = new Bench { Size = size, ScaleToFit = scaleToFit };
        Scenes.Register("guide-screen-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("guide-screen-bench");
        return bench;
    }

    private sealed class Bench : LevelScene
    {
        public required float Size;
        public required bool ScaleToFit;
        public GuideHand Guide = null!, Drag = null!;
        public Node Arrow = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table, cameraSize: Size, scaleToFit: ScaleToFit);
            Root.Add(new LevelBase());
            var apple = Sprite("food/apple", at: (-1.5f, -2)).Node;
            Guide = ShowMove(apple);
            Drag = ShowMove(apple, Point(1.5f, 1));
            Arrow = HandArrow(Guide, (0.5f, 0), (1.2f, 0));
        }
    }
}
