/*
 * Builds the hippo's mouth, the tools and the tube, and wires them to Level127. Teeth, plaque and
 * food are made first, because the level counts against their arrays. The brush comes before the
 * tube, which holds it and unlocks it once squeezed, and the hints come after the nodes they point
 * at. Which tool works on what is settled by the Tool beside the small trigger at each working
 * end.
 */
using Nestora.BrushTeeth;

namespace Quorrel.Levels.Classic;

[Level(1688, "Brush the hippo's teeth")]
public sealed class ToothBrushingScene : LevelScene
{
    private const float ToothSpacing = 0.8f;
    /// <summary>
    /// Base drawing order of the tools: the brush is at 40, its paste at 41, the tube at 42, and
    /// the brush's moveOrder is 50.
    /// </summary>
    private const int ToolOrder = 40;

    /// <summary>The tools' working ends feel the teeth and the food, and leave presses to the tool they are on.</summary>
    private const string WorkingEnd = "Ignore Raycast";

    protected override void Build()
    {
        Room(Rooms.Bathroom).PointerMask &= ~Layers.Mask(WorkingEnd);
        Sprite("head", at: Anchor("head"), order: 0);

        var (top, low) = (Anchor("teeth-top"), Anchor("teeth-low"));
        // Each tooth is kept with its plaque, so the level gets eight of both, and all eight spots
        // have to go before it ends.
        List<(Level127Tooth Tooth, Level127Dirty Plaque)> teeth =
        [
            .. Places.Row(4, centre: top, spacing: ToothSpacing).Select(at => Tooth("tooth", "plaque", at)),
            .. Places.Row(4, centre: low, spacing: ToothSpacing).Select(at => Tooth("tooth-low", "plaque-low", at)),
        ];
        Level127Food[] foods =
        [
            Food("food-leaf", top + (-ToothSpacing / 2, -0.05f), angle: -12),
            Food("food-meat", top + (ToothSpacing * 1.5f, 0), angle: 10),
            Food("food-corn", low + (0, 0.05f), angle: 6),
        ];

        var pick = Toothpick();
        var brush = Toothbrush();
        var level = Root.Add(new Level127
        {
            foods = foods,
            dirties = [.. teeth.Select(pair => pair.Plaque)],
            teeth = [.. teeth.Select(pair => pair.Tooth)],
            emoji = Emoji(Anchor("emoji")),
            sfxBrushing = Speaker(Sounds.Brush, loop: true),
            sfxShiny = Speaker(Sounds.Shine),
            fxStar = Burst(ParticlePresets.Sparkle(radius: 2), at: (top + low) / 2),
        });
        var tube = Tube(brush);
        // The hint slides from 0.8 above the zone's centre to 0.8 below, inside its half height of
        // 1.05, because a finger that leaves the zone cancels the squeeze.
        var zone = tube.triggerZones[0].Node.Position.XY;
        // Sliding a finger down a tube is not a move that a player guesses.
        level.tubeHint = ShowMove(Point(zone.X, zone.Y + 0.8f), Point(zone.X, zone.Y - 0.8f)).Hidden().Node;
        // Goes to the food, off it and in again, since a poke counts only on entering and a piece
        // takes at least two.
        ShowMove(pick.Node, foods[0].Node, Point(foods[0].Node.X, foods[0].Node.Y - 0.5f), foods[0].Node);
    }

    private (Level127Tooth, Level127Dirty) Tooth(string picture, string plaque, Vec2 at)
    {
        var tooth = Sprite(picture, at, order: 2).With(new BoxShape { IsTrigger = true });
        var spot = Sprite(plaque, order: 3, parent: tooth.Node).With(new BoxShape { IsTrigger = true });
        var dirty = spot.Node.Add(new Level127Dirty
        {
            render = spot,
            fxStar = Burst(ParticlePresets.Sparkle(radius: 0.4f), parent: tooth.Node),
            sfxComplete = Sounds.Ting,
        });
        return (tooth.Node.Add(new Level127Tooth { foamEffect = Burst(ParticlePresets.Bubbles(width: 0.5f), parent: tooth.Node) }), dirty);
    }

    private ParticleEmitter Burst(ParticleEmitter emitter, Vec2 at = default, Node? parent = null)
    {
        // The emitters wait for Play, which the level, a tooth or a spot calls at its own moment.
        emitter.PlayOnEnable = false;
        return Effect(emitter, at, parent);
    }

    private Level127Food Food(string picture, Vec2 at, float angle)
    {
        var food = Sprite(picture, at, angle: angle, order: 4).With(new BoxShape { IsTrigger = true });
        return food.Node.Add(new Level127Food { sprite = food, sfxHit = Sounds.Tap, sfxComplete = Sounds.Pop });
    }

    private Level127DraggableObject Toothpick()
    {
        var pick = Sprite("toothpick", at: Anchor("toothpick").WithZ(-1), angle: -30, order: ToolOrder)
            .With(new BoxShape { IsTrigger = true });
        // Only the point pokes food out, so only the point carries the tool.
        Group("point", at: (0, 1.02f), parent: pick.Node).Add(new CircleShape { Radius = 0.08f, IsTrigger = true })
            .With(new Tool { id = ToolID.Toothpick }).Marked(layer: WorkingEnd);
        return pick.Node.Add(new Level127DraggableObject { rewindDuration = 0.4f, sfxPick = Sounds.Pick });
    }

    private Level127DraggableObject Toothbrush()
    {
        var brush = Sprite("brush", at: Anchor("brush").WithZ(-1), order: ToolOrder).Hidden();
        // Hidden, with its box off and isActive false, the brush cannot be taken until
        // Toothplate.OnDragable turns all three on.
        brush.Node.Add(new BoxShape { IsTrigger = true, Enabled = false });
        Sprite("paste", at: (0.02f, 0.42f), scale: 0.7f, order: ToolOrder + 1, parent: brush.Node);
        var head = Group("head", at: (0.05f, 0.25f), parent: brush.Node);
        head.Add(new CircleShape { Radius = 0.26f, IsTrigger = true }).With(new Tool { id = ToolID.Toothbursh }).Marked(layer: WorkingEnd);
        // Added after the paste, so that AllBelow gathers the paste's renderer too.
        return brush.Node.Add(new Level127DraggableObject
        {
            isActive = false,
            rewindDuration = 0.4f,
            deltaZ = -20,
            sfxPick = Sounds.Pick,
            isFlexSortingOrder = true,
            moveOrder = ToolOrder + 10,
            unmoveOrder = ToolOrder,
            render = [.. brush.Node.AllBelow<SpriteRenderer>()],
        });
    }

    private Toothplate Tube(Level127DraggableObject brush)
    {
        // Holds the tube, its zone and the brush's picture, so that moving this one node takes the
        // used tube away.
        var stand = Group("tube stand");
        var standIn = Sprite("brush", at: Anchor("brush").WithZ(-1), order: ToolOrder, parent: stand).Node;
        // The run clip makes its last change at second 1 but lasts 1.2, because Toothplate counts
        // the tube as used up only when the time is past 1. Ease.Linear keeps the shrinking tube
        // in step with the roll's straight curve: at full squeeze the roll has gone 1.86 * 0.55 =
        // 1.023 down the rail, and a height of 1.86 scaled to 0.45 is 0.837, just what remains.
        var rig = new Rig(Sheet).Bone("root").Part("tube", "root", order: 1).Bone("paste", "root", at: (0, -0.02f), picture: "paste", order: 2)
            .Bone("rail", "root", at: (0, 1.86f), angle: -90).Part("tube-roll", "rail", order: 3, angle: 90)
            .Clips(new Clip("run", 1.2f).ScaleY("tube", 1, 0.45f, 0.45f).Scale("paste", 0, 0.7f, 0.7f).At(0, 1, 1.2f).Ease(Ease.Linear));
        var tube = Puppet(rig, at: Anchor("tube").WithZ(-1), order: ToolOrder + 2, parent: stand);
        var zone = Zone(at: Anchor("tube") + (0, 0.95f), size: (1.2f, 2.1f), stand);
        // Two sources, because cancelling stops the squeeze loop and must not cut the sound played
        // for the cancel.
        var (squeeze, sounds) = (Speaker(Sounds.Squish, loop: true), Speaker());
        return stand.Add(new Toothplate
        {
            skeletonAnimation = tube,
            pressBoneIKControlTransform = tube.Bone("tube-roll").Node,
            pressBonePosXByAnimProgress = Curve.Linear((0, 0), (1, 1.86f * 0.55f)),
            triggerZones = [zone],
            audioSource = sounds,
            sfxCancel = Sounds.PutSoft,
            sfxFinish = Sounds.Squirt,
            audioSourceSfxUsing = squeeze,
            draggable = brush,
            toothbrush = brush.Node,
            collide = brush.Node.Get<BoxShape>(),
            standIn = standIn,
        });
    }
}
