using Vantosh.Levels.EyeDrop;

namespace Quorrel.Levels.PetSpa;

/// <summary>A duck with sore eyes sways on the bath mat while a nurse duck flies to and fro over it with a dropper: tap to let a drop fall into each eye.</summary>
[Level(1405, "Eye drops for Duckling")]
public sealed class EyeDropScene : LevelScene
{
    public const float Swing = 1.9f;

    /// <summary>
    /// Where the guiding finger taps, from the swing's point: on the bottle's label, so the tap reads as a squeeze of the
    /// dropper; beside it, over bare tiles, it read as a tap on nothing. Its palm hangs toward the screen's middle.
    /// </summary>
    private static readonly Vec2 TapRight = (0.22f, -0.4f), TapLeft = (-0.12f, -0.4f);

    /// <summary>Where the nurse duck and the bottle in her feet hang from the swing's point, and their size.</summary>
    private static readonly Vec2 HeldAt = (0, 1.008f);
    private const float HeldScale = 0.9f;

    protected override void Build()
    {
        Room(Rooms.Bathroom);
        // The nurse duck sweeps the whole width of the wall as she swings: the shelf stood half behind her at the start, and the
        // towel on its rail at the right went behind her at the far end of each swing.
        LeaveOutWallProps("shelf", "bottles", "towel");
        // A folded towel and a bar of soap on the tiles either side, below the swinging dropper's reach, so the floor round the mat is not bare.
        Decor("tools/towel", (-1.98f, -1.8f), scale: 0.62f, angle: -6);
        Decor("tools/soap", (2.1f, -1.9f), scale: 0.7f, angle: 8);
        // The duck sits on the bath mat, so the mat reads as its seat and not as a place to fill.
        var at = Anchor("mat") + (0, -0.35f);
        var shadowAt = Group("shadow", at);
        Shadow(default, width: 2.8f, parent: shadowAt);
        var duck = Sprite("duck", at, order: 2);
        duck.Node.Add(new CircleShape { Radius = 0.75f, Offset = (0, 0.55f) });
        SpriteRenderer Eye(float x)
        {
            var eye = Sprite("eye-treated", (x, 1.46f), order: 3, parent: duck.Node);
            // Only a drop on the pupil itself soothes the eye.
            eye.Node.Add(new CircleShape { Radius = 0.1f });
            return eye;
        }

        // The duckling's mother flies over in a nurse's cap, below the pause and hint buttons, with the bottle's cap in her
        // feet: all of her stays on the screen as she swings, and at the end she flies off with it.
        var hand = Group("hand", Anchor("hand"));
        // Drawn to fit one another: her feet over the bottle's cap.
        foreach (var (picture, order) in new[] { ("dropper", 10), ("nurse-duck", 11) })
            Sprite(picture, HeldAt, scale: HeldScale, order: order, parent: hand);
        var tip = Group("tip", (0, -1.35f), hand);

        // A dashed arrow runs down from the bottle's swing toward each sore eye, bright while the tip is over it: the moment a
        // tap lets the drop fall into that eye. It stops short of the duckling's head; pale drops there read as drops already
        // falling before anything was squeezed.
        List<DropLane> lanes = [];
        SpriteRenderer Lane(SpriteRenderer eye)
        {
            var lane = Group("lane", eye.Node.Position.XY);
            var top = tip.Y - 0.3f - lane.Y;
            DashedArrow((0, top), (0, 1.05f), lane, order: 4);
            lanes.Add(lane.Add(new DropLane { Eye = eye, Tip = tip }));
            return eye;
        }

        // Any tap lets a drop go; the guiding finger rides beside the bottle and taps as the tip passes over a sore eye.
        // The bottle hangs a little left of the swing's point, and the finger's palm lies right of its tip.
        Node[] right = [Point(TapRight, hand)], left = [Point(TapLeft, hand)];
        var guide = ShowMove(() => hand.X > 0 ? left : right);
        guide.PressesWhen = () => lanes.Any(lane => lane.IsLit);
        var drop = Sprite("drop", order: 9).Node;
        drop.Add(new CircleShape { Radius = 0.07f, IsTrigger = true });
        var body = drop.Add(new Body2D { Kind = BodyKind.Dynamic, GravityScale = 0.45f });
        var splash = Effect(ParticlePresets.Puff("#8EC9EA"));

        Root.Add(new LevelEyeDrop
        {
            duckTransform = duck.Node,
            curveDuckRotateAngle = Curve.Smooth((0, -4), (0.5f, 4), (1, -4)),
            durationDuckAnimCycle = 2.6f,
            duckShadowTransform = shadowAt,
            curveDuckShadowScale = Curve.Smooth((0, 0.95f), (0.5f, 1.05f), (1, 0.95f)),
            handTransform = hand,
            tipTransform = tip,
            durationHandAnimCycle = 3.2f,
            curveHandPositionX = Curve.Smooth((0, -Swing), (0.5f, Swing), (1, -Swing)),
            drop = drop.Add(new ForwardTriggerEvent()),
            dropRb = body,
            eyeLeft = Lane(Eye(-0.46f)),
            eyeRight = Lane(Eye(0.46f)),
            audioSource = Speaker(),
            sfxStartDrop = Sounds.Drip,
            sfxDropCollideSuccess = Sounds.Sparkle,
            vfxDropSuccess = Effect(ParticlePresets.Sparkle(0.4f)),
            sfxDropCollideFail = Sounds.Splat,
            vfxDropFail = splash,
            // Off the right side at about the bird's height, not up through the hint button.
            handPositionOnEnd = (4.6f, 1.9f, 0),
            handRotationOnEnd = 30,
            vfxEnd = Effect(ParticlePresets.Stars(), at + (0, 1.6f)),
            delayEndLevel = 1.2f,
            _hint = BakedHints(1).FirstOrDefault(),
        });
    }
}
