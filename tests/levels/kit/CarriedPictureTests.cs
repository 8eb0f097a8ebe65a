/*
 * Checks the picture that a guide hand carries: when it shows, where it hangs, how it fades and
 * how large it is. The constructor loads one Bench with several guides, of which Lifted, Flung and
 * Idle differ in fling speed, fade time and whether they take the thing up. Film records a guide
 * frame by frame as Look values, and the stroke test splits that record where the finger lets go.
 * The remaining tests read sizes, angles and layers straight from the nodes.
 */
namespace Quorrel.Kit.Tests;

public sealed class CarriedPictureTests : IDisposable
{
    private static readonly Sprite Pressed = Art.Get("hands/point-pressed");
    /// <summary>
    /// Where the thing's centre lies from the grip. Bench places Grip by the negative of this
    /// height under the thing, so the two stay matched.
    /// </summary>
    private static readonly Vec2 FromGrip = (0, 0.3f);

    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public CarriedPictureTests()
    {
        Scenes.Register("carried-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("carried-bench");
        game.Run(0.2f);
    }

    public void Dispose() => game.Dispose();

    private sealed record Look(bool Pressed, Vec2 Hand, Vec2 Picture, float Alpha);

    /// <summary>Each frame of the first stroke and a little after, till the picture has gone.</summary>
    private List<Look> Film(CarriedPicture carried)
    {
        // The hand counts as pressed when it shows the pressed sprite, so Film compares sprites
        // and needs no state from the guide.
        var (hand, picture) = (carried.Node.Get<SpriteRenderer>(), (SpriteRenderer)carried.Picture);
        List<Look> film = [];
        // 150 frames of a sixtieth of a second make 2.5 seconds.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Run(1 / 60f);
            film.Add(new(hand.Sprite == Pressed, carried.Node.XY, picture.Node.XY, picture.Alpha));
        }
        return film;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_picture_shows_only_away_from_the_grip_hangs_as_the_thing_does_and_fades_where_the_finger_lets_go(bool flung)
    {
        var carried = flung ? bench.Flung : bench.Lifted;
        var film = Film(carried);

        var held = film.Where(look => look.Pressed).ToList();
        // Makes sure the hand is seen at the grip at all, as the check on the next line would pass
        // on an empty list.
        Assert.Contains(held, look => look.Hand == bench.Grip.XY);
        // At the grip the picture would lie right over the thing itself, so it must be invisible
        // there.
        Assert.All(held.Where(look => look.Hand == bench.Grip.XY), look => Assert.Equal(0, look.Alpha));
        Assert.All(held, look => Assert.True(Vec2.Distance(look.Picture, look.Hand + FromGrip) < 0.001f));
        Assert.Contains(held, look => look.Alpha == carried.Seen);

        // Finds the first frame in which the finger is up after being down. The range starts at 1
        // so that the frame before it exists.
        var letGo = Enumerable.Range(1, film.Count - 1).First(i => film[i - 1].Pressed && !film[i].Pressed);
        var after = film.Skip(letGo).TakeWhile(look => look.Alpha > 0).ToList();
        Assert.NotEmpty(after);
        // Allows one frame more than the fade lasts: 0.6 seconds gives at most 37 frames and 0.25
        // seconds at most 16.
        Assert.InRange(after.Count, 1, carried.FadeSeconds * 60 + 1);
        // The sort keeps frames of equal alpha in order, so the lists match exactly when the alpha
        // never rises.
        Assert.Equal(after, after.OrderByDescending(look => look.Alpha));
        var xs = after.Select(look => look.Picture.X).ToList();
        // A flung picture keeps moving sideways at a steady speed: 6 units a second is 0.1 a
        // frame.
        if (flung)
            Assert.All(xs.Zip(xs.Skip(1)), step => Assert.Equal(step.First + carried.FlingSpeed / 60, step.Second, 0.001f));
        else
        {
            // It stays where the finger let go, and never rides back with the hand.
            Assert.All(after, look => Assert.Equal(after[0].Picture, look.Picture));
        }
    }

    [Fact]
    public void It_draws_among_the_flourishes_and_is_never_seen_before_the_hand_takes_anything_up()
    {
        var idle = bench.Idle;
        var picture = (SpriteRenderer)idle.Picture;
        Assert.Equal(LevelScene.FlourishLayer, picture.Node.Layer);
        // Idle's guide makes the same move, but Carry was not called for it, so its picture has to
        // stay invisible in each frame.
        Assert.All(Film(idle), look => Assert.Equal(0, look.Alpha));
    }

    [Fact]
    public void A_copy_made_for_the_hand_is_as_large_as_the_thing_and_turned_as_asked_whatever_the_hands_size_and_takes_it_up()
    {
        var copied = bench.Copied;
        var picture = (SpriteRenderer)copied.Picture;
        // The hand must be scaled for this to mean anything; at scale 1 a copy that wrongly took
        // on the hand's size would still measure right.
        Assert.NotEqual(1, copied.Node.LocalScale.X, 3);
        Assert.Equal(Bench.CopyScale, picture.Node.Scale.X, 4);
        Assert.Equal(Bench.CopyAngle, picture.Node.LocalAngle, 3);
        Assert.Equal(bench.Grip, copied.Grip);
        Assert.Equal(Bench.CopyFade, copied.FadeSeconds);
        Assert.Equal(LevelScene.FlourishLayer, picture.Node.Layer);
    }

    [Fact]
    public void A_picture_on_the_hand_lies_as_far_from_the_fingertip_and_as_large_as_the_scene_measures_them()
    {
        var picture = bench.Held;
        var hand = picture.Node.Parent!;
        Assert.NotEqual(1, hand.LocalScale.X, 3);
        // The offset is added in scene units without the hand's scale, so the picture must make up
        // for that scale in its position as well as its size.
        Assert.True(Vec2.Distance(hand.XY + Bench.HeldFrom, picture.Node.XY) < 0.001f, $"the picture lies at {picture.Node.XY}, the hand at {hand.XY}");
        Assert.Equal(Bench.CopyScale, picture.Node.Scale.X, 4);
    }

    private sealed class Bench : LevelScene
    {
        public static readonly Vec2 HeldFrom = (0.5f, -0.4f);
        public SpriteRenderer Held = null!;

        public const float CopyScale = 0.6f, CopyAngle = 20, CopyFade = 0.7f;

        public Node Grip = null!;
        public CarriedPicture Lifted = null!, Flung = null!, Idle = null!, Copied = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            var thing = Sprite("food/apple", at: (-1.5f, -2)).Node;
            Grip = Point(0, -FromGrip.Y, thing);
            var place = Point(1.5f, 1);
            // Makes a guide from the grip to the place with a hidden copy of the thing on its
            // hand. All such guides share one grip and place, so only the arguments make them
            // differ.
            CarriedPicture Carrying(float flingSpeed, float fadeSeconds, bool takesUp)
            {
                var guide = ShowMove(Grip, place);
                (guide.StaysInSight, guide.HoldSeconds) = (true, 0.5f);
                var copy = Sprite("food/apple", order: EffectOrder - 1, parent: guide.Node);
                var carried = guide.Node.Add(new CarriedPicture { Picture = copy, FlingSpeed = flingSpeed, FadeSeconds = fadeSeconds });
                // Without Carry the picture is attached to the hand but never taken up, which is
                // the case Idle stands for.
                if (takesUp)
                    carried.Carry(thing, Grip);
                return carried;
            }
            Lifted = Carrying(0, 0.6f, true);
            Flung = Carrying(6, 0.25f, true);
            Idle = Carrying(0, 0.3f, false);
            Held = OnHand(ShowMove(place).Node, "food/apple", HeldFrom, CopyScale);
            Copied = CarriedCopy(ShowMove(Grip, place), "food/apple", thing, Grip, CopyScale, CopyAngle, fadeSeconds: CopyFade);
        }
    }
}
