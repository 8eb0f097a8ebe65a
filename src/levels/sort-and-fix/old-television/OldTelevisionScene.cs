using Fennick;
using Fennick.LevelFixTV;
using Fennick.LevelMakeUp;
using Utilities;
using static Fennick.LevelFixTV.NewAntennaController;

namespace Quorrel.Levels.SortAndFix;

[Level(1331, "Old television")]
public sealed class OldTelevisionScene : StepScene
{
    private const int MouseOrder = 5, GlassOrder = 8, PictureOrder = 12, LooseOrder = 30, DustStep = 3;
    // A loose valve lies a little larger than it fits, so a finger takes it easily; the grille a little less, so that
    // it reads at a glance among the tray's other things.
    private const float LooseValve = 1.3f, LoosePart = 1.2f, ShardScale = 0.52f, MouseScale = 0.65f, DishScale = 0.85f;
    private static readonly Color InsideInk = "#6E687E", PanelInk = "#EAD7B6", FloorInk = "#CDA576";
    private static readonly Vec2 Tube = (-0.52f, 0), Dish = (1.74f, -2.46f);
    private static readonly Rect Set = new(-2.3f, -1, 4.6f, 3.2f);

    private Node tv = null!;
    private LevelFixTV level = null!;

    protected override void Build()
    {
        Stage("den");
        Shadow((0, -1.3f), 5);

        // It leans for want of a leg.
        tv = Group("tv", at: (0.05f, 0.48f));
        tv.LocalAngle = -5;
        Sprite("leg", at: (-1.45f, -1.65f), parent: tv);
        Sprite("cabinet", order: 1, parent: tv);
        var wire = Sprite("wire", at: (-0.1f, -1.72f), order: -1);
        var hurt = Zone(Tube.WithZ(-2), (3, 2.3f), tv).Add(new InteractObject());
        var button = Sprite("power", at: (1.58f, -1.08f, -1), order: PictureOrder, parent: tv)
            .With(new CircleShape { Radius = 0.5f }, Pulse());

        level = Root.Add(new LevelFixTV
        {
            emoji = Emoji((1.8f, 2.05f)),
            tv = tv,
            tvPos = (0, 0.6f),
            hintList = BakedHints(2, 1, 1),
            wireRenderer = wire,
            wireTapedSprite = Picture("wire-taped"),
            electricEffect = Sprite("sparks", at: (-0.6f, -1.72f), order: 2).With(Pulse(0.25f)),
            hurtZone = hurt,
            tweezers = Pincers(),
            glasses = [],
            mouse = [],
            snapObjects = [],
            snapPoints = [],
            dust = Sprite("dust", order: 4, parent: tv).Wiped(),
            dustTarget = (0.88f, 1),
            buttonOn = button.Hidden(),
        });
        hurt.onMouseUp = [Play(Sounds.Ouch), level.OnWrongCurrentStep, () => level.tweezers.Node.PunchRotation(15, 0.5f)];
        level.tweezers.actionOnCanNotTriggerZone.Add(level.OnWrongCurrentStep);

        Tape();
        Shards();
        Mice();
        Cloth();
        Parts();
        Tuning(button);
    }

    private static ClipPlayer Pulse(float seconds = 0.8f) =>
        new() { Clips = [new Clip("pulse", seconds).Looping().Scale("", 1, 1.18f, 1)], PlayOnEnable = true };

    private void Tape()
    {
        var bare = Place(level.electricEffect.XY);
        var tape = Touchable("tape", at: (-1f, -2.6f, -1), order: LooseOrder)
            .SnapsTo(new NSnapObject { snapDistance = 0.4f, onSnapAudio = Sounds.Sticker }, bare);
        tape.onSnap = [level.TapeTheWire, () => tape.Node.ScaleTo(0, 0.25f)];
        // The roll lies in the tray straight below the sparking wire. The finger takes it by its lower rim, so the red tape
        // shows above the hand; among the dust, mice and glass an arrow says that the tape goes up to the wire.
        var grip = Point(-0.82f, -2.72f);
        var move = ShowMove(grip, bare);
        var reach = bare.Node.Position.XY - grip.Position.XY;
        HandArrow(move, reach.Normalized * 0.45f, reach - reach.Normalized * 0.25f);
    }

    private Tweezers Pincers()
    {
        var tool = Sprite("tools/tweezers", at: (-0.25f, -2.28f, -4), scale: 0.85f, angle: 55, order: LooseOrder + 20)
            .With(new BoxShape { Size = (0.9f, 2.1f), Offset = (0, -0.95f) }, new Body2D { Kind = BodyKind.Kinematic });
        var drag = tool.Add(new DraggableObject { isClampPosition = true, areaClampPosition = new(-2.6f, -4, 5, 7.5f) });
        drag.OnStartDrag.Add(Play(Sounds.Pick));
        return tool.Add(new Tweezers
        {
            contactPoint = Group("tip", at: (0, 0, 1), tool).Add(new CircleShape { Radius = 0.18f, IsTrigger = true }),
            zRotOnMouseDown = 30,
            faceContactZone = Set,
        });
    }

    private void Shards()
    {
        Sprite("dish", Dish, scale: DishScale, order: 2);
        // Two rows of four on the dark glass, shards and mice taking turns, each in its own cell and off the rim.
        (Vec2 At, float Angle)[] shards =
            [((-0.3f, 0.71f), 175), ((1.15f, 0.71f), 125), ((-1.15f, -0.39f), -45), ((0.35f, -0.39f), 40), ((1.05f, -0.39f), 200)];
        foreach (var (i, (at, angle)) in shards.Index())
        {
            var picture = Sprite($"shard-{i % 2}", Tube + at, scale: ShardScale, angle: angle, order: GlassOrder, parent: tv);
            var shard = picture.With(new PolygonShape { Enabled = false }).Add(new TweezerObject
            {
                Enabled = false,
                orderOnContact = LooseOrder + 19,
                orderOnUnContact = GlassOrder,
                orderOnSnap = 3,
                snapPos = [Place(new SnapPoint(), Dish + Vec2.FromAngle(i * 72) * new Vec2(0.3f, 0.12f))],
                distanceToSnap = 1.3f,
                snapSound = Sounds.PutGlass,
            });
            shard.onSnap = [() => shard.Node.ScaleTo(0.6f, 0.3f), () => level.OnGlassRemoved(shard)];
            level.glasses.Add(shard);
        }
        level.tweezers.interactObjects = [.. level.glasses];
        GuideAt(step: 1, level.tweezers, level.glasses[3], level.glasses[3].snapPos[0]);
    }

    private void Mice()
    {
        foreach (var (x, y, tint) in new[] { (-1f, 0.71f, "#FFFFFF"), (-0.4f, -0.39f, "#FFE0BD"), (0.45f, 0.71f, "#D5D3E0") })
        {
            var picture = Sprite("mouse", Tube + (x, y), MouseScale, order: MouseOrder, parent: tv, tint: tint);
            picture.FlipX = x > 0;
            var mouse = picture.With(new CircleShape { Radius = 0.5f, Enabled = false }).Add(new ThrowObject
            {
                Enabled = false,
                hasAlternativeSprite = true,
                alternativeSprite = Picture("mouse-caught"),
                distanceChangeToThrow = 1,
                pickUpSound = Sounds.Squeak,
                onMouseDown = [() => picture.SortingOrder = StepDressing.CarriedOrder],
                onMouseUp = [() => picture.SortingOrder = MouseOrder],
            });
            var sniff = new Clip("sniff", 1.4f + x / 2).Looping().Turn("", -5, 5, -5);
            picture.With(new ClipPlayer { Clips = [sniff], PlayOnEnable = true });
            mouse.onRemoveItem = [Play(Sounds.Fall), () => level.OnMouseTaken(mouse)];
            level.mouse.Add(mouse);
        }
        GuideAt(step: 2, level.mouse[0], Point(-2.2f, 2.4f));
    }

    private void Cloth()
    {
        var cloth = Touchable("tools/cloth", at: (-2.1f, -2.65f, -5), scale: 0.55f, order: LooseOrder);
        cloth.Add(new DrawObject
        {
            useInSteps = [DustStep],
            triggerInteractZone = Set,
            hitThrough = cloth.Node.AddBrush(new() { Radius = 0.65f }),
            sound = Group("wiping").Add(new SoundSource { Clip = Sounds.Wipe, Loop = true, PlayOnEnable = true }).Hidden(),
            spriteOrderOnRelease = LooseOrder,
            spriteOrderOnDrag = StepDressing.CarriedOrder,
            pickUpSound = Sounds.Cloth,
        });
    }

    private void Parts()
    {
        // In the tray, the tools along its back and the parts in front, each with room round it. The hand that shows the
        // tape hangs below the roll, so the two dials lie side by side low in the tray, under its wrist, where both show
        // whole; the grille stands over the leg at the right, so no row runs from rim to rim.
        NSnapObject[] valves =
            [
                Part("valve", Tube + (-0.75f, -0.42f), (0.5f, -3.84f), looseScale: LooseValve),
                Part("valve", Tube + (0.75f, -0.42f), (1.26f, -3.84f), looseScale: LooseValve),
            ];
        NSnapObject[] knobs = [Part("knob", (1.58f, 0.95f), (-0.98f, -4.18f)), Part("knob", (1.58f, 0.25f), (-0.34f, -4.18f))];
        foreach (var twins in new[] { valves, knobs })
            twins[0].snapToPosition = twins[1].snapToPosition = [.. twins.Select(part => part.snapToPosition[0])];
        Part("grille", (1.58f, -0.48f), (2.02f, -3.28f), looseScale: LoosePart);
        // Kept apart from the grille, so the two read as two things, the leg as the twin of the one still standing.
        Part("leg", (1.45f, -1.65f), (2.02f, -4.22f), order: -1).onSnap.Add(level.ChangeTVPosAndRot);

        // The glass goes on last, or it would shut the valves out.
        var screen = Part("screen", Tube, (-1.86f, -3.9f), order: 10, looseScale: 0.38f);
        GrowsWhenTaken(screen, from: 0.38f / 1.05f);
        var frame = screen.snapToPosition[0];
        frame.canSnap = false;
        screen.notSnapWhenNearSnapPoint.Add(() => level.emoji!.ShowNegative());
        foreach (var valve in valves)
            valve.onSnap.Add(() => frame.ChangeCanSnap(valves.All(each => each.IsSnap)));
    }

    /// <summary>How long the glass takes to grow from its size in the tray to its own as it is taken up.</summary>
    public const float GrowTime = 0.12f;

    // The glass lies small in the tray and is carried at its own size: it grows to it in the hand, rather than jumping.
    private static void GrowsWhenTaken(NSnapObject part, float from)
    {
        Tween? growing = null;
        part.onStartDrag.Add(() =>
        {
            var size = part.Node.LocalScale;
            part.Node.LocalScale = size * from;
            growing = part.Node.ScaleTo(size, GrowTime).Ease(Ease.OutQuad);
        });
        part.onEndDrag.Add(() => growing?.Kill());
    }

    private NSnapObject Part(string picture, Vec2 fitted, Vec2 loose, int order = 6, float looseScale = 1)
    {
        var place = Place(new NSnapPoint { isSnap = true }, fitted, parent: tv);
        // The glass, lying small, shows no ghost in the frame. The other places are printed flat a shade off the dark
        // inside, the cream panel or the floor, where see-through they read as faded parts already fitted.
        if (looseScale >= 1)
        {
            var ghost = Ghost(picture, order: Math.Min(order, 3), parent: place);
            ghost.Material.Set("_FillColor", picture switch { "valve" => InsideInk, "leg" => FloorInk, _ => PanelInk });
            (ghost.Material["_FillBlend"], ghost.Material.Alpha) = (1, 1);
        }
        var part = Touchable(picture, loose.WithZ(-1), looseScale, order: LooseOrder).SnapsTo(
            new NSnapObject
            {
                attachToSnapPoint = true,
                isRotate = true,
                overrideScaleOnSnap = true,
                scaleOnSnap = Vec3.One,
                scaleOnDrag = 1.05f / looseScale,
                onSnapOrderLayer = order,
                onSnapAudio = Sounds.Snap,
            },
            place);
        part.onSnap.Add(() => level.CheckItemAttached(part));
        level.snapObjects.Add(part);
        level.snapPoints.Add(place);
        level.checkAffects.Add(
            part.Add(new OnTransformGoToAffectZone { affectZone = Set, onEnterZone = [level.OnWrongCurrentStep] }));
        return part;
    }

    private void Tuning(SpriteRenderer button)
    {
        var rig = new Rig(Sheet).Bone("snow", picture: "snow-0").Clips(
            new Clip(NoiseClip, 0.16f).Looping().Show("snow", "snow-0", "snow-1"),
            new Clip(WeakClip, 0.48f).Show("snow", "snow-0", "snow-1").Repeat(3).Fade("snow", 0.45f, 0.75f, 0.45f),
            new Clip(ClearClip, 1).Fade("snow", 0));
        var picture = Puppet(rig, Tube, NoiseClip, PictureOrder + 2, tv).Hidden();
        Sprite("programme", order: PictureOrder, parent: picture);
        Capybara.Create(picture, at: (0, -0.95f), scale: 0.72f, CapybaraClips.Dance, PictureOrder + 1);

        var speaker = Speaker(loop: true, volume: 0.35f);
        var antenna = Sprite("antenna", at: (0, 1.72f, -1), order: -1, parent: tv)
            .With(new BoxShape { Size = (1.2f, 1.6f), Offset = (0, 0.8f) }, new SoundSource { Loop = true, Volume = 0.3f })
            .Add(new NewAntennaController
            {
                targetZ = 35,
                threshold = 8,
                // A degree of the rod for each degree the finger goes round at 60 frames a second, so that the rod
                // stays under a finger that draws it slowly to the clear picture instead of running on past it.
                rotationSpeed = 60,
                startSound = Sounds.Click,
                rotateSound = Sounds.Creak,
                moveSound = [Sounds.Rain, Sounds.Fizz, Sounds.Tweet],
                audioSourceTarget = speaker,
                skeletonAnimation = picture,
            });
        var guide = ShowMove(Point(0, 1.1f, antenna), Point(0, 3.4f), Point(-0.7f, 3.2f)).Hidden();
        button.Add(new InteractObject { onMouseUp = [Play(Sounds.Switch), level.TurnOnTV, SwitchOn] });

        void SwitchOn()
        {
            picture.Node.Active = guide.Node.Active = true;
            picture.Node.ScaleYTo(1, 0.2f).From(0);
            speaker.Clip = antenna.moveSound[0];
            speaker.Play();
        }
    }

    private void GuideAt(int step, params Node[] path)
    {
        var guide = ShowMove(path).Hidden();
        level.onStepChanged.Add(now => guide.OrNull()?.Node.Active = now == step);
    }
}
