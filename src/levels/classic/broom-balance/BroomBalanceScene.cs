/*
 * Builds a balancing level from a hand that slides sideways, a pole hinged to it and a dial for
 * the time. The first drag of the hand calls StartCountDown, which turns the pole from kinematic
 * to dynamic. From then on Level38 reads both nodes as it runs, to choose between a win and a
 * restart.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1632, "Balancing act")]
[BreaksLayout(LayoutRule.CutByEdge, "The juggler's arm reaches up from below the screen.", "hand")]
public sealed class BroomBalanceScene : LevelScene
{
    private const float Palm = -2.1f;

    protected override void Build()
    {
        Stage("circus");
        Onlooker(at: (-1.9f, -3.1f), scale: 0.7f);

        var hand = Touchable("hand", at: (0, Palm), order: 1);
        // Y and rotation are frozen, so a drag can only slide the palm along X.
        var palm = hand.Add(new Body2D { GravityScale = 0, FreezeY = true, FreezeRotation = true, Mass = 5 });
        // Half of the height 5 as offset puts the node's origin at the pole's foot, 0.05 above the
        // hand; Level38 counts a foot below the hand as a fall.
        var pole = Sprite("pole", at: (0, Palm + 0.05f, 1)).With(new BoxShape { Size = (0.2f, 5), Offset = (0, 2.5f) });
        var stick = pole.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 0.3f, AngularDrag = 0.5f });
        pole.Add(new HingeJoint { Connected = palm });

        var dial = UiCanvas.Overlay().AddImage(Picture("dial"), Place.TopRight(-170, -400));
        // With maxTime 10, after 5 seconds the fill is 0.5 and the dial's hand has turned from 90
        // to -90.
        var level = Root.Add(new Level38
        {
            target = stick,
            hand = hand,
            maxTime = 10,
            clock = dial.AddImage(Picture("dial-fill"), Place.Center()),
            clockFill = dial.AddImage(Picture("dial-hand"), Place.Center()),
            audioClock = Speaker(Sounds.Clock, loop: true),
            audioSource = Speaker(Sounds.Fall),
        });
        (level.clock.FillDirection, level.clock.Fill, level.clockFill.Angle) = (FillDirection.Clockwise, 0, level.startRotation);
        level.onBeforeEndDelay.Add(() =>
        {
            level.audioClock.Stop();
            // Both bodies stop together, so the pole cannot topple during the ending.
            stick.Simulated = palm.Simulated = false;
            AudioManager.PlaySFX(Sounds.Applause);
        });

        hand.Add(new DraggableRigidbody2D
        {
            maxForce = 3000,
            frequency = 10,
            dampingRatio = 1,
            isFreezeRotationOnDrag = true,
            OnStartDrag = { level.StartCountDown },
        });
        var guide = ShowMove(Point(0, Palm - 0.7f), Point(0.8f, Palm - 0.7f), Point(-0.8f, Palm - 0.7f));
        guide.StaysInSight = true;
        // The arm is held and swayed, which a finger resting on it does not say by itself: an arrow both ways across the
        // arm, below the hand.
        HandArrow(guide, (-1, -1.5f), (1, -1.5f), bothWays: true);
    }
}
