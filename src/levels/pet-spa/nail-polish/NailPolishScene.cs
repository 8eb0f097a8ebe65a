using Vantosh.Levels.NailPolish;

namespace Quorrel.Levels.PetSpa;

/// <summary>Two hands with long grubby nails on the salon counter: clip each nail short, then paint it red until it gleams.</summary>
[Level(1408, "Nail polish")]
[BreaksLayout(LayoutRule.PropAtEdge, "The hand reaches in from below the view.", "palm")]
public sealed class NailPolishScene : LevelScene
{
    /// <summary>
    /// A finger's direction, where its foot stands on the back of the hand and its length, thumb first for the left hand.
    /// The fingers fan out from the knuckles; the thumb grows out of the heel of the hand, low on its side.
    /// </summary>
    private static readonly (float Angle, Vec2 Foot, float Scale)[] LeftFingers =
    [
        (38, (0.95f, -0.35f), 0.78f), (60, Knuckle(60, 0.95f), 0.9f), (84, Knuckle(84, 1.0f), 1.0f), (108, Knuckle(108, 0.95f), 0.92f),
        (132, Knuckle(132, 0.88f), 0.76f),
    ];

    public const int NailLayers = 1;

    private static readonly Vec3 TowelAt = (2.1f, -3.6f, 0), SoapAt = (-2.1f, -3.55f, 0);

    protected override void Build()
    {
        Room(Rooms.Salon);
        // A folded towel on the counter at the hand's right, below where either hand's thumb reaches.
        Shadow(TowelAt + (0, -0.35f), width: 1.1f);
        Sprite("tools/towel", TowelAt, scale: 0.65f, order: 1);
        // And a bar of soap at its left, below where the right hand's thumb reaches, so that side of the counter is not bare.
        Shadow(SoapAt + (0, -0.3f), width: 0.9f);
        Sprite("tools/soap", SoapAt, scale: 0.7f, angle: 6, order: 1);
        var rest = Anchor("hand");
        var sounds = Speaker();
        var centre = Group("finger centre", rest);
        var hands = new List<HandWithNail>
        {
            Hand("left hand", rest, LeftFingers, sounds, above: 0),
            // The next hand comes up in front of the one sliding away, not behind it.
            Hand("right hand", rest, [.. LeftFingers.Reverse().Select(f => (180 - f.Angle, f.Foot with { X = -f.Foot.X }, f.Scale))], sounds, above: 10),
        };

        var clipperAt = Anchor("clipper");
        Shadow(clipperAt + (0, -1.7f), width: 1.1f);
        var clipper = Group("clipper", clipperAt);
        clipper.Position = clipper.Position with { Z = -1 };
        var look = Group("clipper look", default, clipper);
        // The clipper is held by its jaws, so that it turns about the nail it is cutting.
        Sprite("clipper", (0, -0.74f), scale: 0.85f, order: 30, parent: look);
        clipper.Add(new CircleShape { Radius = 0.55f, Offset = (0, -0.7f) });
        var tip = Group("clipper tip", (0, 0.14f), clipper);
        var nailClipper = clipper.Add(new NailClipper
        {
            clipperTip = tip,
            pickScaleTransform = look,
            fingerCenter = centre,
            lerpPositionSpeed = 0.3f,
            radiusAllowClip = 0.2f,
            audioSource = sounds,
            sfxPickUp = Sounds.Pick,
            sfxClipNail = Sounds.Snip,
            vfxClipNail = Effect(ParticlePresets.Crumbs("#EFE3B0")),
            isClampPosition = true,
            isClampRelativeToViewport = true,
            areaClampPosition = new(0.05f, 0.05f, 0.9f, 0.75f),
        });

        var bottleAt = Anchor("bottle");
        Shadow(bottleAt, width: 1.4f);
        var bottle = Sprite("bottle", bottleAt, scale: 0.85f, order: 22).Node;
        var brushNode = Group("polish brush", bottleAt + (0, 1.52f));
        var brushLook = Sprite("brush", scale: 1.05f, order: 21, parent: brushNode);
        brushNode.Add(new BoxShape { Size = (0.5f, 0.9f), Offset = (0, 0.45f) });
        var bristles = Group("bristles", (0, -1.2f), brushNode);
        bristles.Add(new Brush { Radius = 0.2f, Group = NailLayers });
        var painter = bristles.Add(new ToolPainter { Enabled = false });
        var drag = brushNode.Add(new DraggableObject());
        var polishBrush = brushNode.Add(new PolishBrush
        {
            bottle = bottle,
            brushRenderer = brushLook,
            draggableObject = drag,
            bottleHeight = 1.2f,
            bottleLimitDragArea = new(-0.01f, 1.52f, 0.02f, 1.6f),
            bottleViewportClampAreaAfterLeaveBottle = new(0.05f, 0.05f, 0.9f, 0.72f),
            brushLayerOrderAfterLeaveBottle = 31,
        });
        var stroke = Speaker(Sounds.Brush, loop: true, volume: 0.6f);
        drag.OnStartDrag.Add(() =>
        {
            painter.Enabled = polishBrush.IsOutOfBottle;
            sounds.PlayOnce(Sounds.Pick);
        });
        drag.OnDrag.Add(() =>
        {
            painter.Enabled = polishBrush.IsOutOfBottle;
            if (painter.Enabled && !stroke.IsPlaying)
                stroke.Play();
        });
        drag.OnEndDrag.Add(() =>
        {
            painter.Enabled = false;
            stroke.Stop();
            sounds.PlayOnce(Sounds.PutSoft);
        });

        Root.Add(new LevelNailPolish
        {
            handWithNails = hands,
            nailClipper = nailClipper,
            polishBrush = polishBrush,
            audioSource = sounds,
            sfxsShowHand = [Sounds.Yay, Sounds.Sparkle],
            _hint = BakedHints(2).FirstOrDefault(),
        });
        // The finger takes the clipper low on its body, so its steel head shows above the hand.
        ShowMove(Point(0, -1.1f, clipper), hands[0].nailFingers[2].Node);
    }

    private static Vec2 Knuckle(float angle, float reach) => Vec2.FromAngle(angle) * reach;

    private HandWithNail Hand(string name, Vec2 rest, (float Angle, Vec2 Foot, float Scale)[] fingers, SoundSource sounds, int above)
    {
        var hand = Group(name, rest);
        Shadow((0, -0.6f), width: 3.2f, parent: hand);
        var thumb = fingers.MinBy(f => f.Foot.Y);
        // A right hand has its thumb on the left, and a back and a thumb drawn for that side.
        var side = thumb.Foot.X < 0 ? "-right" : "";
        Sprite("palm" + side, order: 2 + above, parent: hand);
        var nails = new List<NailFinger>();
        foreach (var (angle, foot, scale) in fingers.OrderBy(f => f.Angle))
        {
            var look = (angle, foot, scale) == thumb ? "thumb" + side : "finger";
            var finger = Sprite(look, foot.WithZ(0), scale: scale, angle: angle - 90, order: 3 + above, parent: hand).Node;
            nails.Add(Nail(finger, sounds, above));
        }
        return hand.Add(new HandWithNail { nailFingers = nails, _fingerCenter = hand });
    }

    private NailFinger Nail(Node finger, SoundSource sounds, int above)
    {
        var edge = Group("nail", (0, 1.86f), finger);
        var dirty = Sprite("nail-dirty", order: 5 + above, parent: edge).Node;
        var clean = Sprite("nail", order: 5 + above, parent: edge).Node;
        var polished = Group("polished", default, edge);
        var polish = Sprite("polish", (0, -0.02f), order: 6 + above, parent: polished);
        polish.Material = new(Shaders.Shine) { ["_ShineWidth"] = 0.35f };
        var bare = Sprite("polish-bare", (0, -0.02f), order: 7 + above, parent: polished).MakeWipeable(NailLayers);
        var snap = edge.Add(new CircleShape { Radius = 0.34f, IsTrigger = true });
        return edge.Add(new NailFinger
        {
            snapCollider = snap,
            nailPolished = polished,
            nail = clean,
            nailDirty = dirty,
            paintCounters = [bare.CountVisible()],
            progressCountAsFinished = 0.08f,
            audioSource = sounds,
            sfxShining = Sounds.Shine,
            shiningRenderer = polish,
            durationShining = 0.6f,
            vfxShining = Effect(ParticlePresets.Sparkle(0.3f), default, edge),
        });
    }
}
