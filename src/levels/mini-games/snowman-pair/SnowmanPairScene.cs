using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2734, "Two snowmen in the wind")]
public sealed class SnowmanPairScene : SnowmanScene
{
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

        // Once the wind has blown everything down and it lies still, the top hat goes back on first.
        var hat = first.Controllers[0];
        ShowMove(() => hat.rb.Kind == BodyKind.Dynamic && hat.rb.Velocity.Length < 0.05f ? [hat.Node, hat.placeholders[0]] : []);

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
            windParticle = Effect(Gust(), at: (-3.6f, 0.5f)),
            NbgMusic = Music.Named("SnowTune")!,
            windSound = Sounds.Wind,
            christmasSound = Sounds.Jingle,
            audioSource = Speaker(),
        });
    }

    private static ParticleEmitter Gust() => new()
    {
        Sprites = [Art.Sheet("effects")["streak"], Art.Sheet("effects")["snowflake"]],
        Duration = 3,
        Rate = 28,
        Area = (0, 7),
        Direction = (-6, 6),
        Speed = (6, 9),
        Sway = 0.2f,
        Lifetime = (1.1f, 1.4f),
        Size = (0.25f, 0.6f),
        FacesTravel = true,
    };
}
