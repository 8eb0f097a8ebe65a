/*
 * Checks how the scene helpers assemble dressed pictures: a sliced rug, a wish bubble, chalked
 * counts on slates and a sleeved glove. The constructor loads Bench, whose Build makes one of each
 * and keeps the results in fields. The tests then walk the nodes under those results and compare
 * pictures, places, sizes and drawing order with the constants Bench built them from.
 */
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
        // If the picture's own size were the one asked for, the two checks below would pass
        // without any stretching.
        Assert.NotEqual(Bench.RugSize, rug.Sprite!.Size);
        Assert.Equal(Bench.RugSize.X, rug.Bounds.Size.X, 3);
        Assert.Equal(Bench.RugSize.Y, rug.Bounds.Size.Y, 3);
    }

    [Fact]
    public void A_wish_draws_its_picture_over_its_bubble_up_in_its_round_and_goes_as_one()
    {
        var wish = bench.Wished;
        // The helper's child order matters here: bubble first, picture second.
        var (bubble, picture) = (wish.Children[0].Get<SpriteRenderer>(), wish.Children[1].Get<SpriteRenderer>());
        Assert.Equal(Art.Get("emoji/bubble"), bubble.Sprite);
        Assert.Equal(Art.Get("food/apple"), picture.Sprite);
        Assert.True(picture.SortingOrder > bubble.SortingOrder);
        // The picture sits above the wish's own point by the rise: (1, 2) becomes (1, 2.5).
        Assert.True(Vec2.Distance(Bench.WishAt + (0, Bench.Rise), picture.Node.XY) < 0.001f);
        // Only the parent is switched off; both parts must go with it.
        wish.Active = false;
        Assert.False(bubble.Node.IsActiveInScene || picture.Node.IsActiveInScene);
    }

    [Fact]
    public void A_chalked_count_is_written_in_chalk_over_its_slate_and_over_the_picture_of_what_it_counts()
    {
        // The same checks run on a count with a picture and on one without, so the picture is
        // shown to be optional.
        foreach (var (count, icon, at) in new[] { (bench.Counted, true, Bench.SlateAt), (bench.Bare, false, Bench.BareAt) })
        {
            // The helper returns the text, and its slate is the node it hangs from.
            var slate = count.Node.Parent!.Get<SpriteRenderer>();
            Assert.Equal(Art.Get("signs/slate"), slate.Sprite);
            Assert.Equal(DrawMode.Sliced, slate.DrawMode);
            Assert.Equal(Bench.SlateSize.X, slate.Bounds.Size.X, 3);
            Assert.Equal(LevelScene.SlateChalk, count.Style.Color);
            Assert.True(Vec2.Distance(at + Bench.TextAt, count.Node.XY) < 0.001f);
            // Whatever hangs under the slate besides the text must be the picture, so the plain
            // count should leave this list empty.
            var pictures = slate.Node.Children.Where(child => child != count.Node).Select(child => child.Get<SpriteRenderer>()).ToList();
            Assert.Equal(icon ? 1 : 0, pictures.Count);
            Assert.True(count.SortingOrder > slate.SortingOrder);
            foreach (var picture in pictures)
            {
                Assert.Equal(Art.Get("food/apple"), picture.Sprite);
                // Strictly between the two: sharing an order with the slate or the text would
                // leave it unclear which is drawn on top.
                Assert.InRange(picture.SortingOrder, slate.SortingOrder + 1, count.SortingOrder - 1);
            }
        }
        Assert.Equal("3", bench.Bare.Text);
    }

    [Fact]
    public void A_sleeved_glove_has_its_sleeve_turned_under_it_and_the_glove_filling_its_hand()
    {
        var hand = bench.Hand;
        var (sleeve, glove) = (hand.Node.Children[0].Get<UiImage>(), hand.Node.Children[1].Get<UiImage>());
        Assert.Equal(2, hand.Node.Children.Count);
        Assert.Equal(Art.Get("hands/sleeve"), sleeve.Sprite);
        // Compared as a difference because -38 and 322 degrees are the same direction, and a plain
        // comparison would fail if the angle were read back as the other.
        Assert.Equal(0, Maths.AngleDelta(Bench.SleeveAngle, sleeve.Node.LocalAngle), 3);
        Assert.Equal(Art.Get("hands/glove-fist"), glove.Sprite);
        Assert.Equal(0, glove.Node.LocalAngle, 3);
        Assert.Equal(hand.Size, glove.Rect.Size);
    }

    private sealed class Bench : LevelScene
    {
        public const float SleeveAngle = -38;
        public UiRect Hand = null!;

        /// <summary>
        /// Used both to build the pieces and to check them, so a changed size or place stays in
        /// step on both sides.
        /// </summary>
        public static readonly Vec2 RugSize = (3.5f, 1.2f), WishAt = (1, 2), SlateAt = (-1, 2), BareAt = (-1, 0), SlateSize = (2.6f, 1.2f), TextAt = (0.3f, 0);
        public const float Rise = 0.5f;

        public SpriteRenderer Rug = null!;
        public Node Wished = null!;
        public TextRenderer Counted = null!, Bare = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Rug = Sprite("tools/board", at: (0, -2)).Sliced(RugSize);
            Wished = Wish(WishAt, "food/apple", size: 0.6f, pictureScale: 0.4f, rise: Rise);
            Counted = ChalkedCount("left", SlateAt, SlateSize, TextAt, textSize: 40, order: 6, text: "100%", icon: ("food/apple", (-0.5f, 0)));
            Hand = SleevedGlove(
                UiCanvas.Overlay("hand", order: 10), Place.Center(0, 0, 200, 190), Art.Get("hands/glove-fist"), Art.Get("hands/sleeve"),
                Place.Center(280, -212, 660, 120), SleeveAngle);
            Bare = ChalkedCount("moves", BareAt, SlateSize, TextAt, textSize: 52, order: 1, text: "3");
        }
    }
}
