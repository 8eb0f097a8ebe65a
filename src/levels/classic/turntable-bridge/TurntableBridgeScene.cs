/*
 * Sets out the river scene and gives Level32 the dial, which starts at 125 degrees and must come
 * within 7 of 0, and the car.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1628, "Turntable bridge")]
public sealed class TurntableBridgeScene : LevelScene
{
    /// <summary>Where the rules drive the car.</summary>
    private const float RoadX = 5.5f;

    protected override void Build()
    {
        // Level32 puts the car at x 5.5 and moves it only in y, so the stage and the root shift
        // there too.
        Stage("river", cameraSize: 10, scaleToFit: true).Node.X = Root.X = RoadX;
        var dial = Touchable("turntable");
        dial.Add(new RotateObject { rotationSpeed = 2, startSound = Sounds.Creak, audioSource = Speaker(Sounds.Grind, loop: true) });

        ShowMove([.. Places.Ring(8, Vec2.Zero, radius: 1.5f).Take(4).Select(at => Point(at.X, at.Y))]);
        Root.Add(new Level32
        {
            objectTarget = dial,
            startRotate = 125,
            endRotate = 0,
            threadhold = 7,
            car = Sprite("car", order: 2),
            audioSource = Speaker(Sounds.Horn),
        });
    }
}
