/*
 * Builds a level where an aerial is turned by hand until the picture clears. The puppet is made
 * first because AntenController plays its clips. That controller picks them by string, so the
 * three clip names in Programme must match its Pictures array exactly.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1629, "Bad reception")]
public sealed class AerialScene : LevelScene
{
    protected override void Build()
    {
        Stage("lounge");
        var picture = Puppet(Programme(), at: (-0.42f, -1.1f));
        var aerial = Sprite("aerial", at: (0, 0.75f)).With(new BoxShape { Size = (1.5f, 2.6f), Offset = (0, 1.5f) });
        Sprite("set", at: (0, -1.55f), order: 1);

        // The picture is clear strictly between 26 and 38 degrees, 6 either side of 32, and weak
        // within 30. The three sounds share the pictures' index, so they must stay in the order
        // noise, weak, clear.
        aerial.Add(new AntenController
        {
            targetZ = 32,
            threadhold = 6,
            rotationSpeed = 110,
            skeletonAnimation = picture,
            startSound = Sounds.Tick,
            audioSource = Speaker(Sounds.Rotate),
            moveSound = [Sounds.Rain, Sounds.Hum, Sounds.Bubbles],
            audioSourceTarget = Speaker(loop: true, volume: 0.4f),
        });
        ShowMove(Point(1.8f, 1.8f), Point(1, 2.6f), Point(0, 2.9f)).StaysInSight = true;
        Root.Add(new LevelBase());
    }

    private Rig Programme() => new Rig(Sheet).Part("sea").Part("whale").Part("snow").Clips(
        Flickering("1-noise-loop").Fade("snow", 1),
        Flickering("2-signal weak").Fade("snow", 0.75f, 0.5f, 0.75f).MoveX("whale", 0, 0.15f, -0.1f, 0),
        new Clip("3-done", 2).Looping().Fade("snow", 0).MoveY("whale", -0.1f, 0.1f, -0.1f).Turn("whale", -3, 4, -3));

    private static Clip Flickering(string name) => new Clip(name, 0.24f).Looping().Show("snow", "snow", "snow-again");
}
