using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2734, "Two snowmen in the wind")]
public sealed class SnowmanPairScene : SnowmanScene
{
    // The stick arms are raised high, so that each is whole and clear of the screen's edge, of the other snowman's and of
    // the arrow round the first one's left.
    private const float ArmsUp = 62;
    private const float Slippery = 0.02f;

    // How far above the finger the top hat is carried.
    private const float HatLifted = 0.25f;

    /// <summary>
    /// Where the wind drops the top hat, on the snow below the first snowman, and the ring round it there: flat and a
    /// little wider than the hat's brim, and clear of the screen's edge, so the hat's copy in it is drawn a little small.
    /// </summary>
    private static readonly Vec2 LandsAt = (-1.9f, -2.4f), LandingRing = (1.4f, 1.02f);
    private const float HatCopyScale = 0.85f;

    /// <summary>
    /// The point left of the snowman's raised arm that the arrow from the hat's landing back up to its place bends
    /// through, so that it crosses neither snowman.
    /// </summary>
    private static readonly Vec2 WayRound = (-2.5f, 0.35f);
    private static readonly Color RingInk = "#5FA3CF";

    private const float CopySeen = 0.4f;

    protected override void Build()
    {
        Yard(Rooms.SnowyYard);
        var snow = Snowfall();
        var first = Snowman("snowman-1", Anchor("snowman-1"), 1, 1,
            new("top-hat", "hat"), new("holly", "holly", after: "top-hat"),
            new("coal", "eye-1", ["eye-1", "eye-2"]), new("coal", "eye-2", ["eye-1", "eye-2"]), new("carrot", "nose"),
            new("button-red", "button-1", ["button-1", "button-2"]), new("button-red", "button-2", ["button-1", "button-2"]),
            new("scarf-red", "scarf"));
        var second = Snowman("snowman-2", Anchor("snowman-2"), 1, 1,
            new("beanie", "hat"), new("pompom", "pompom", after: "beanie"),
            new("coal", "eye-1", ["eye-1", "eye-2"]), new("coal", "eye-2", ["eye-1", "eye-2"]), new("carrot", "nose"),
            new("button-blue", "button-1", ["button-1", "button-2"]), new("button-blue", "button-2", ["button-1", "button-2"]),
            new("scarf-green", "scarf"));

        foreach (var snowman in new[] { first, second })
        {
            (snowman.LeftHand.LocalAngle, snowman.RightHand.LocalAngle) = (-ArmsUp, ArmsUp);
            // Slippery against one another, so that what the wind blows down slides off what fell before it and spreads
            // over the snow, rather than standing in a column under its snowman.
            foreach (var controller in snowman.Controllers)
                controller.coll2D.Friction = Slippery;
        }

        // Once the wind has blown everything down and it lies still, the top hat goes back on first. While the wind still
        // blows, the hand waits lifted on the snow between the snowmen holding a running sand glass, so that the opening
        // says to wait for the gust rather than showing a second hat beside the one still worn.
        var hat = first.Controllers[0];
        var fallen = false;
        bool Playing() => (fallen |= hat.rb.Kind == BodyKind.Dynamic) && !hat.IsBlocked;
        bool Takeable() => Playing() && hat.rb.Kind == BodyKind.Dynamic && hat.rb.Velocity.Length < 0.05f;
        var onHat = Point(0, HatLifted, hat.Node);
        // Meanwhile a dashed ring on the snow holding a pale top hat, and an arrow from it back up to the hat's place, say
        // what the wind will do and what is then done, since nothing lies loose to be touched before it blows.
        var landing = LandingMark(LandsAt, "top-hat", RingInk, scale: HatCopyScale, ring: LandingRing);
        CarriedPicture? carried = null;
        var guide = ShowMove(() =>
        {
            if (Takeable())
                carried?.Carry(onHat, hat.Node);
            return Takeable() ? [hat.Node, hat.placeholders[0]] : !fallen ? [landing.WaitBy] : [];
        });
        // A touch before the decorations can be taken is no move, and leaves the hand showing the one to come.
        (guide.PressesWhen, guide.OutlastsEarlyTouches, guide.StaysInSight) = (Playing, true, true);
        SandGlass(guide, over: () => fallen, landing, side: 1);
        DashedArrow(landing.Top + (-0.35f, 0), hat.placeholders[0].XY + (-0.8f, -0.1f), landing.Mark, through: WayRound);
        var copy = Sprite("top-hat", order: EffectOrder - 1, parent: guide.Node);
        copy.Node.LocalScale = Vec3.All(1 / guide.Node.LocalScale.X);
        // Faint, so that it reads as the hat's move and not as a second hat.
        carried = guide.Node.Add(new CarriedPicture { Picture = copy, Seen = CopySeen });

        Root.Add(new QuorrelLevelDecorSnowman
        {
            decorationControllers1 = first.Controllers,
            decorationItems1 = first.Items,
            sadMouth1 = first.SadMouth,
            happyMouth1 = first.HappyMouth,
            rightHand1 = first.RightHand,
            leftHand1 = first.LeftHand,
            decorationControllers2 = second.Controllers,
            decorationItems2 = second.Items,
            sadMouth2 = second.SadMouth,
            happyMouth2 = second.HappyMouth,
            rightHand2 = second.RightHand,
            leftHand2 = second.LeftHand,
            snowParticle = snow,
            // Behind the snowmen, so that it blows past them and never over a face.
            windParticle = Effect(Gust(), at: (-2.3f, 0.6f), order: DecorOrder + 10),
            NbgMusic = Music.Named("SnowTune")!,
            windSound = Sounds.Wind,
            christmasSound = Sounds.Jingle,
            audioSource = Speaker(),
        });
    }

    private ParticleEmitter Gust() => new()
    {
        // Curling gusts, drawn in their own blues so that they show on the snow and on the sky alike: plain streaks read as
        // rain or as scratches.
        Sprites = [Picture("gust")],
        // Already blowing across the yard in the first frame, and on through the shaking and the fall, then still.
        Duration = 5,
        Loop = false,
        StartsWarm = true,
        // Fewer, and in a band below the cloud and above the sand glass, so that none crosses either.
        Rate = 12,
        Area = (0, 3.4f),
        Direction = (-3, 3),
        Speed = (6, 9),
        Sway = 0.2f,
        Lifetime = (1.1f, 1.4f),
        // Each is born clear inside the left edge and fades in as it goes, so none stands cut by the edge in a still.
        ColorOverLifetime = Gradient.FadeInOut,
        Size = (0.9f, 1.3f),
        // Turned along their travel from upright, as drops are drawn; the gust lies along x.
        FacesTravel = true,
        Angle = 90,
    };
}
