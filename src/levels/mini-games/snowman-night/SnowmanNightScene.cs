/*
 * Builds the night yard with one snowman and nine loose decorations. Snowman returns the
 * controllers, items, mouths and hands, which are handed to a NewLevel70 that runs the play.
 * Before that, ShowMove is given the carrot and its place as the move to demonstrate.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2735, "Snowman at night")]
public sealed class SnowmanNightScene : SnowmanScene
{
    private const float CarrotGrip = 0.14f;

    protected override void Build()
    {
        Yard(Rooms.SnowyYardNight);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        var snow = Snowfall();
        string[] buttons = ["button-1", "button-2", "button-3"];
        // The order counts: the carrot is the fifth piece, which the index 4 below relies on. The
        // two coals name both eyes and the three buttons name all three button places, so equal
        // pieces are interchangeable.
        var snowman = Snowman("snowman", Anchor("snowman"), 1, 0.38f,
            new("bucket", "hat", lies: "lies-1"), new("flower", "flower", after: "bucket", lies: "lies-2"),
            new("coal", "eye-1", ["eye-1", "eye-2"], Lies: "lies-3"), new("coal", "eye-2", ["eye-1", "eye-2"], Lies: "lies-4"),
            new("carrot", "nose", lies: "lies-5"), new("button", "button-1", buttons, Lies: "lies-6"),
            new("button", "button-2", buttons, Lies: "lies-7"), new("button", "button-3", buttons, Lies: "lies-8"),
            new("bowtie", "bowtie", lies: "lies-9"));

        // The carrot says at once that the things below belong on the snowman; taken by its lower edge, it shows whole.
        var carrot = snowman.Controllers[4];
        // Both ends are shifted down by the same 0.14, so the path shown matches the carrot's own
        // move from where it lies to its place.
        ShowMove(Point(0, -CarrotGrip, carrot.Node), Point(0, -CarrotGrip, carrot.placeholders[0]));

        Root.Add(new NewLevel70
        {
            decorationControllers = snowman.Controllers,
            decorationItems = snowman.Items,
            snowParticle = snow,
            audioSource = Speaker(),
            NbgMusic = Music.Named("SnowTune")!,
            christmasSound = Sounds.Jingle,
            sadMouth = snowman.SadMouth,
            happyMouth = snowman.HappyMouth,
            rightHand = snowman.RightHand,
            leftHand = snowman.LeftHand,
        });
    }
}
