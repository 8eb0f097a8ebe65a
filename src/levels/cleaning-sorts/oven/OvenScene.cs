/*
 * Builds four stages 7 units apart along x and hands their phase controllers to one level
 * controller. Each stage method makes its sprites, paint layers and tools, wires the tools to one
 * another and returns its controller; later stages take nodes from earlier ones, so the order of
 * the calls matters. Foam uses two copies of one picture: the spray paints in the first, then
 * hides it and shows the second, which the water or the pad wipes away. The guides come last
 * because they point at things the stages have made.
 */
namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A barbecue in the garden after a long winter: fling the rubbish out of the oven, scrub, foam and rinse it; foam and wipe
/// its griddles and lid; thread the food on skewers; then lay in the charcoal, strike a match, light it and grill.
/// </summary>
[Level(2906, "Barbecue day")]
[BreaksLayout(LayoutRule.CutByEdge, "Each stage of the barbecue stands beside the last, where the view pans when its turn comes; the tools slide in.",
    "pot-brush", "spray-oven", "hose-gun", "spray-grill", "foam-pad", "meat", "pepper", "pepper-green", "onion", "tomato", "skewer",
    "coals", "match")]
public sealed class OvenScene : LevelScene
{
    /// <summary>Where the view stands for each stage, along x.</summary>
    private static readonly float[] StageX = [0, 7, 14, 21];

    /// <summary>
    /// Both the slides' ends and the tools' initPos use this height, so the two stay in step.
    /// </summary>
    private const float ToolY = -4.15f;
    /// <summary>
    /// The oven's front, at 8, is drawn over the paint layers at 1 to 5 and under the loose parts
    /// at 12 or 11. The stand is drawn over the sticks, and the food, at 25, over both.
    /// </summary>
    private const int InsideOrder = 1, GreaseOrder = 2, CrustOrder = 3, FoamOrder = 4, RinseOrder = 5, BodyOrder = 8, PartOrder = 12,
        ToolOrder = 30, StickOrder = 10, StandOrder = 12, TrayOrder = 8;

    /// <summary>
    /// The oven's shadow, body, paint layers and loose parts are all placed from this point, so
    /// moving it moves them together.
    /// </summary>
    private static readonly Vec2 Cavity = (0, 0.15f);

    /// <summary>The oven is drawn larger than its sheet, so that its window and the rubbish in it read at full size.</summary>
    private const float OvenScale = 1.1f, PartScale = 1.2f;
    private const float GriddleScale = 0.8f;

    /// <summary>The height of the tip of the reaction bubble's tail: low enough that the bubble stays below the hint button.</summary>
    private const float EmojiY = 2.25f;

    protected override void Build()
    {
        var camera = Room(Rooms.GardenEvening);
        var emoji = Emoji((1.9f, EmojiY));
        var emotion = Root.Add(new EmotionManagerr { emojiControl = emoji });

        // Keep this order: Named finds a group only after the earlier stage has made it, and Grill
        // takes over the sticks that Skewering built.
        var phase1 = Oven(emotion);
        var phase2 = Griddles(emotion, camera.Node, emoji.Node, Named("oven stand"));
        var phase3 = Skewering(camera.Node, Named("griddles"));
        var phase4 = Grill(camera.Node, phase3);

        Root.Add(new PlovarLevelCleanOven
        {
            phase1 = phase1,
            phase2 = phase2,
            phase3 = phase3,
            phase4 = phase4,
            hints = BakedHints(1, 1, 1, 1),
        });
        // Single throws unless exactly one part has this name, so a change to the name in Oven
        // must be made here too.
        Fling(phase1.dirtyParts.Single(part => part.Node.Name == "burnt-scrap"));
        StageGuides(camera.Node, phase2, phase3, phase4);
    }

    /// <summary>
    /// Each later stage's first move, shown once the view has come to rest on it and its things are ready, and gone at the
    /// first touch there: the spray over the griddles, the first piece of meat to the top of a stick, the coals into the grill.
    /// </summary>
    private void StageGuides(Node cam, Phase2LVCleanOvenController griddles, Phase3LVCleanOvenController skewering, Phase4LvCleanOvenController grill)
    {
        // The view counts as at rest within 0.01 of its stage: for stage 1, x = 6.995 passes and x
        // = 6.98 does not.
        bool At(int stage) => MathF.Abs(cam.Position.X - StageX[stage]) < 0.01f;
        // The move is given as a function, so its condition can be judged during play: it yields
        // both ends while the condition holds and an empty list otherwise.
        void Guide(Func<bool> due, Node from, Node to) => ShowMove(() => due() ? [from, to] : []).WaitsToShow = true;
        var spray = griddles.bigSprayController;
        // The target is for the bottle's centre, not its nozzle. At (5.1, -0.9) the nozzle, offset
        // by (1.15, 0.9), comes to (6.25, 0), over the left griddle at (6, 0.1).
        Guide(() => At(1) && !spray.Node.IsTweening, Point(0, 0, spray.Node), Point(StageX[1] - 1.9f, -0.9f));
        var food = skewering.itemFoodControllers;
        Guide(() => At(2) && food.All(piece => !piece.IsBlock), food[0].Node, food[0].sticks[0].pointStartSkewer);
        var coals = grill.characoalControl;
        Guide(() => At(3) && !coals.IsBlocked, coals.Node, coals.placeHolder);
    }

    /// <summary>
    /// The hand takes the burnt toast by its foot, so that the toast stays in sight above the finger, and carries a see-through
    /// copy of it up past the oven's side and away, as a part flung out goes, with a dashed arrow that way.
    /// </summary>
    private void Fling(OvenDirtyPartController part)
    {
        var grip = Point(0, -0.22f, part.Node);
        // Rises to the same height as the part's own flight. The scrap starts at y = 0.15 + 0.85 ×
        // 1.1 = 1.085, so both end at 2.585.
        var guide = ShowMove(grip, Point(2.6f, part.initPos.Y + 1.5f));
        (guide.StaysInSight, guide.HoldSeconds) = (true, 0.8f);
        // Among so much rubbish and crust, the still hand says only what to take: an arrow says it goes up and out.
        HandArrow(guide, (0.45f, 0.7f), (1.4f, 1.5f));
        // The copy is a child of the guide and takes on its scale, so that scale is divided out.
        // If the guide stood at 0.5, the copy would get 1.2 / 0.5 = 2.4 and still be drawn at 1.2.
        var scale = guide.Node.LocalScale.X;
        var copy = Sprite(part.Node.Name, scale: PartScale / scale, angle: part.Node.Angle,
            order: EffectOrder - 1, parent: guide.Node);
        guide.Node.Add(new CarriedPicture { Picture = copy, Seen = 0.7f, FullAway = 0.6f, FadeSeconds = 0.25f, FlingSpeed = 6 })
            .Carry(part.Node, grip);
    }

    private Phase1LVCleanOvenController Oven(EmotionManagerr emotion)
    {
        var stand = Group("oven stand");
        Shadow(Cavity + (0, -3.25f * OvenScale), 4.6f * OvenScale, stand);
        Sprite("oven-body", Cavity + (0, -0.6f * OvenScale), scale: OvenScale, order: BodyOrder, parent: stand);
        Sprite("oven-inside", Cavity, scale: OvenScale, order: InsideOrder, parent: stand);
        var grease = Sprite("oven-grease", Cavity, scale: OvenScale, order: GreaseOrder, parent: stand);
        // A child of the grease, so it needs no scale of its own, and it disappears with the
        // grease when the finished spray deactivates that node.
        var crust = Sprite("oven-crust", order: CrustOrder, parent: grease.Node).MakeWipeable();
        var foam = Sprite("oven-foam", Cavity, scale: OvenScale, order: FoamOrder, parent: stand);
        var foamLayer = foam.MakeRevealable();
        // Only the renderer is off. The brush and the spray both receive it as ovenFoamPaint.
        foam.Enabled = false;
        var rinse = Sprite("oven-foam", Cavity, scale: OvenScale, order: RinseOrder, parent: stand);
        var rinseLayer = rinse.MakeWipeable();
        // Stays off until the spray is done, which turns this copy on as it turns the painted one
        // off. Picture, place and scale match, so the full foam appears in the same spot.
        rinse.Enabled = false;

        OvenDirtyPartController Part(string name, Vec2 at, float angle, params OvenDirtyPartController[] under)
        {
            // Positions are given in the unscaled oven's units from its centre. The grate's (-0.8,
            // 0.72) becomes (-0.88, 0.942), which is also its initPos, because the pull is
            // measured from there when the part is let go.
            at = Cavity + at * OvenScale;
            var sprite = Touchable(name, at, scale: PartScale, angle: angle, order: PartOrder + under.Length, parent: stand);
            return sprite.Node.Add(new OvenDirtyPartController
            {
                firstDoneObjects = under,
                pickSfx = Sounds.Pick,
                throwSfx = Sounds.Whoosh,
                initPos = at,
                endPosRight = (4.6f, at.Y + 1.5f, 0),
                endPosLeft = (-4.6f, at.Y + 1.5f, 0),
                sizeInit = (PartScale, PartScale),
                sizeIncrease = (PartScale * 1.1f, PartScale * 1.1f),
                dropDistance = 1,
            }).RoutePointer();
        }
        var grate = Part("old-grate", (-0.8f, 0.72f), -8);
        var scrap = Part("burnt-scrap", (0.95f, 0.85f), 12);
        // The foil and the bone lie on the tray's ends, leaving its middle and its ash in sight; the grate and the toast
        // lie high, so that the hand flinging the toast leaves the foil below it in sight.
        var foil = Part("foil", (0.85f, -0.62f), 0);
        var bone = Part("bone", (-0.65f, -0.62f), 10);
        var tray = Part("ash-tray", (0.05f, -0.92f), 0);
        // The tray ignores the finger until the foil and the bone are both flung out. It is drawn
        // one order lower than they are, 11 against 12, so that they lie on top of it.
        tray.firstDoneObjects = [foil, bone];
        tray.Node.Get<SpriteRenderer>().SortingOrder = PartOrder - 1;

        // The slide ends where initPos is set below; change both together.
        var brush = Slider(Touchable("pot-brush", (-4.6f, ToolY), order: ToolOrder), (-1.9f, ToolY));
        // The brush and its crumbs belong to this child, so the crust comes off under the bristles
        // and not under the middle of the picture.
        var bristles = Group("bristles", (-0.15f, -0.45f), brush.Node);
        var scrubber = brush.Node.Add(new PotBrushController
        {
            hitBetween = bristles.AddBrush(new() { Target = crust, Radius = 0.5f, Hardness = 0.8f }),
            cleanCounters = crust.CountVisible(),
            ovenFoamPaint = foam,
            sprite = brush,
            effect = [Effect(ParticlePresets.Crumbs("#3B2A22"), (0, 0), bristles)],
            audioSource = Speaker(),
            emotionManagerr = emotion,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutWood,
            cleanSfx = Sounds.Scrub,
            initPos = (-1.9f, ToolY),
        }).RoutePointer();

        var spray = Spray("spray-oven", (0, -7), (0, ToolY), foamLayer, "oven-foam", emotion, out var unsprayed);
        // With isOnPhase2 left false, the spray refuses to work until this brush is finished, and
        // its completion takes the oven's branch, which uses the three fields set below.
        spray.potBrushController = scrubber;
        spray.changeCounters = [unsprayed];
        (spray.dirtyOven, spray.ovenFoamPaint, spray.ovenFoamEase) = (grease.Node, foam, rinse);

        var gun = Slider(Touchable("hose-gun", (4.6f, ToolY), order: ToolOrder + 1), (1.9f, ToolY));
        var hose = Sprite("hose", (-0.25f, -0.85f), order: ToolOrder, parent: gun.Node);
        var stream = Sprite("stream", (0.72f, 0.9f), scale: 0.6f, angle: -12, order: ToolOrder + 1, parent: gun.Node);
        var suds = Sprite("suds", (0.88f, 1.6f), scale: 0.8f, order: ToolOrder, parent: gun.Node);
        // Hidden until a press that is not refused turns the water on; letting go hides both
        // again.
        stream.Node.Active = suds.Node.Active = false;
        // At the same offset as the suds, so the foam is rinsed off where the water lands, away
        // from the gun.
        var jet = Group("jet", (0.88f, 1.6f), gun.Node);
        // The last link of the chain: the brush frees the spray, and the finished spray frees the
        // pipe, which refuses to rinse before that.
        var pipe = gun.Node.Add(new BigWaterPipeController
        {
            sprayController = spray,
            hitBetween = jet.AddBrush(new() { Target = rinseLayer, Radius = 0.55f, Hardness = 0.8f }),
            cleanCounters = rinseLayer.CountVisible(),
            effect = Effect(ParticlePresets.Splash("#8EC9EA"), (0, 0), jet),
            pipeSprite = hose,
            tapSprite = gun,
            foam = suds,
            stream = stream,
            ovenFoamEase = rinse,
            audioSource = Speaker(),
            emotionManagerr = emotion,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            cleanSfx = Sounds.Shower,
            initPos = (1.9f, ToolY),
        }).RoutePointer();

        // Each of the three tools must have its slide component by now, since it is fetched from
        // the node here. The brush and the gun got theirs from Slider, and the spray got one
        // because its start and rest differ.
        return Root.Add(new Phase1LVCleanOvenController
        {
            objectMoveFromStartToEnds = [.. new Component[] { scrubber, spray, pipe }.Select(tool => tool.Node.Get<ObjectMoveFromStartToEnd>())],
            dirtyParts = [grate, scrap, foil, bone, tray],
            emotionManagerr = emotion,
            bigWaterPipeController = pipe,
            bigSprayController = spray,
            potBrushController = scrubber,
        });
    }

    private Phase2LVCleanOvenController Griddles(EmotionManagerr emotion, Node cam, Node emoji, Node oven)
    {
        var x = StageX[1];
        var stage = Group("griddles");
        (SpriteRenderer Dirt, PaintableTexture Paint, PaintableTexture Rinse, SpriteRenderer PaintShown, SpriteRenderer RinseShown) Piece(
            string name, Vec2 at, float scale = 1)
        {
            // The lid is wider than a griddle, and the shadow shrinks with the piece: a griddle at
            // 0.8 casts 2.4 × 0.8 = 1.92.
            Shadow(at + (0, -0.75f * scale), (name == "lid" ? 3.8f : 2.4f) * scale, stage);
            Sprite(name, at, scale: scale, order: InsideOrder, parent: stage);
            var dirt = Sprite($"{name}-dirt", at, scale: scale, order: GreaseOrder, parent: stage);
            var paint = Sprite($"foam-{name}", at, scale: scale, order: FoamOrder, parent: stage);
            var rinse = Sprite($"foam-{name}", at, scale: scale, order: RinseOrder, parent: stage);
            // The textures go to the brushes and counters, the renderers to the controllers that
            // show and hide them. Unlike the oven's, this first foam layer is left enabled, as no
            // scrubbing comes before it.
            var layers = (dirt, paint.MakeRevealable(), rinse.MakeWipeable(), paint, rinse);
            rinse.Enabled = false;
            return layers;
        }
        // The bottle's nozzle sits at its upper right and the bottle stops at the screen's edge, so the left griddle's far
        // side must lie within the mist's reach however the bottle is gripped.
        var left = Piece("griddle", (x - 1, 0.1f), GriddleScale);
        var right = Piece("griddle", (x + 1, 0.1f), GriddleScale);
        var lid = Piece("lid", (x, -2));

        // One bottle serves three layers, so no layer is passed: Spray then adds a painter without
        // a brush and gives back a null counter, which is dropped here. Brushes and counters for
        // the three layers follow below.
        var spray = Spray("spray-grill", (x - 1.5f, ToolY), (x - 1.5f, ToolY), null, null, emotion, out _);
        var nozzle = spray.hitBetween.Node;
        foreach (var layer in new[] { left.Paint, right.Paint, lid.Paint })
            nozzle.Add(new Brush { Target = layer, Blend = PaintBlend.Reveal, Radius = 0.7f });
        spray.changeCounters = [Unsprayed(left.Paint, "foam-griddle"), Unsprayed(right.Paint, "foam-griddle"), Unsprayed(lid.Paint, "foam-lid")];
        // Frees the spray from waiting for a brush, which it does not have here, and makes its
        // completion take the griddles' branch, which hides the dirt and swaps the foam layers
        // listed below.
        spray.isOnPhase2 = true;
        (spray.griddle1Dirty, spray.griddle2Dirty, spray.lidDirty) = (left.Dirt.Node, right.Dirt.Node, lid.Dirt.Node);
        (spray.griddle1Paint, spray.griddle2Paint, spray.lidPaint) = (left.PaintShown, right.PaintShown, lid.PaintShown);
        (spray.griddle1Erase, spray.griddle2Erase, spray.lidErase) = (left.RinseShown, right.RinseShown, lid.RinseShown);

        var pad = Touchable("foam-pad", (x + 1.5f, ToolY), order: ToolOrder);
        var face = Group("pad face", (0, -0.3f), pad.Node);
        foreach (var layer in new[] { left.Rinse, right.Rinse, lid.Rinse })
            face.Add(new Brush { Target = layer, Radius = 0.6f, Stretch = (1.2f, 0.7f), Hardness = 0.8f });
        // Refuses to wipe until the spray is finished. Once all is wiped, it turns off the three
        // renderers in meshDisable, so any foam still left goes with them.
        var cleaner = pad.Node.Add(new BigCleanFoamController
        {
            sprayController = spray,
            hitBetween = face.Add(new ToolPainter { Enabled = false }),
            cleanCounters = [left.Rinse.CountVisible(), right.Rinse.CountVisible(), lid.Rinse.CountVisible()],
            meshDisable = [left.RinseShown, right.RinseShown, lid.RinseShown],
            sprite = pad,
            audioSource = Speaker(),
            emotionManagerr = emotion,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            cleanSfx = Sounds.Wipe,
            initPos = (x + 1.5f, ToolY),
        }).RoutePointer();
        // The tools join the griddles' group because the next stage receives that group as the
        // thing to disable, and they have to go with it.
        spray.Node.SetParent(stage);
        pad.Node.SetParent(stage);

        // The bubble's end keeps its place in the view: 1.9 from the centre at x = 0 becomes 8.9
        // with the view at 7.
        return Root.Add(new Phase2LVCleanOvenController
        {
            cleanFoamController = cleaner,
            bigSprayController = spray,
            cam = cam,
            endPosCamX = x,
            objectToDisable = oven,
            emoji = emoji,
            endPosEmoji = (x + 1.9f, EmojiY),
        });
    }

    private Phase3LVCleanOvenController Skewering(Node cam, Node griddles)
    {
        var x = StageX[2];
        var stage = Group("skewering");
        var line = Sprite("red-line", (x, 0.9f), order: StickOrder - 2, parent: stage);
        // The food measures itself against this fixed point and not against the line's sprite,
        // which is given an end position of its own.
        var mark = Point(x, 0.9f, stage);
        Sprite("stand", (x, -2.35f), order: StandOrder, parent: stage);
        Sprite("board", (x, -3.95f), order: StickOrder - 4, parent: stage);

        // Made into an array at once, because the query adds nodes to the scene and must run only
        // once. The sticks are left out of the stage's group, since the grill uses them after this
        // stage.
        var sticks = new[] { -1.5f, 0, 1.5f }.Select(dx =>
        {
            // Taken by the food along it as well as by the stick itself.
            var sprite = Sprite("skewer", (x + dx, -0.2f), angle: 90, order: StickOrder);
            var collider = sprite.Node.Add(new BoxShape { Size = (4, 0.75f) });
            collider.Enabled = false;
            // Turned by 90 degrees, the stick has its local x pointing up, so its start point lies
            // at y = -0.2 + 1.75 = 1.55. newParent stays null only until Grill fills it in, later
            // in Build.
            return sprite.Node.Add(new SkewerStickController
            {
                pointStartSkewer = Point(1.75f, 0, sprite.Node),
                sprite = sprite,
                coll2d = collider,
                newParent = null!,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutMetal,
                dropDistance = 0.5f,
            }).RoutePointer();
        }).ToArray();
        // A second pass, because each stick needs the others to exist.
        foreach (var stick in sticks)
            stick.othersSkewer = [.. sticks.Where(other => other != stick).Select(other => other.Node)];

        // Kinds and rests are paired by index, so a piece added to one list needs its entry in the
        // other. The first meat rests at (-2, -3.6) + (14, 0) = (12, -3.6).
        string[] kinds = ["meat", "pepper", "onion", "tomato", "meat", "pepper-green", "onion", "tomato", "meat"];
        Vec2[] rests = [(-2, -3.6f), (-1, -3.6f), (0, -3.6f), (1, -3.6f), (2, -3.6f), (-1.5f, -4.3f), (-0.5f, -4.3f), (0.5f, -4.3f), (1.5f, -4.3f)];
        var food = kinds.Select((kind, i) =>
        {
            var at = rests[i] + (x, 0);
            // The food looks for pieces below it with a ray limited to this layer; without the
            // mark, pieces on a stick would not stop one another.
            var sprite = Touchable(kind, at, scale: 1.15f, order: 25).Marked(layer: "Alvenor");
            // The piece hears its collider's messages; a trigger of its own keeps its events from the stick it rides on.
            sprite.Node.Add(new PointerTrigger());
            // On a stick a piece goes no lower than minYDrag, -1.7, and is done if it is below the
            // mark at 0.9 when let go. sizeInit repeats the sprite's scale, because letting go
            // returns to it.
            return sprite.Node.Add(new ItemFoodController
            {
                sticks = sticks,
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                sizeInit = (1.15f, 1.15f),
                sizeIncease = (1.25f, 1.25f),
                initPos = at,
                redLine = mark,
                distanceRayCast = 0.3f,
                minYDrag = -1.7f,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Squish,
            });
        }).ToArray();
        // A piece must not be in its own list: at distance 0 it would always count as crowded and
        // never catch on a stick.
        foreach (var piece in food)
            piece.otherFood = [.. food.Where(other => other != piece).Select(other => other.Node)];

        return Root.Add(new Phase3LVCleanOvenController
        {
            line = line.Node,
            endPosXline = x + 0.4f,
            objectToDisable = [griddles],
            itemFoodControllers = food,
            cam = cam,
            endPosCamX = x,
        });
    }

    private Phase4LvCleanOvenController Grill(Node cam, Phase3LVCleanOvenController skewering)
    {
        var x = StageX[3];
        // The centre of the coal bed, from which the glow, the coals' resting point, the smoke and
        // the match's target are all placed.
        var well = new Vec2(x, 0.5f);
        Shadow((x, -2.55f), 4.2f);
        Sprite("mangal", (x, -0.3f), order: InsideOrder);
        // Fully transparent at first and one order above the black coals, so it covers them as its
        // alpha rises.
        var lit = Sprite("coals-lit", well, order: InsideOrder + 2, tint: Color.White.WithAlpha(0));
        var bed = Point(well.X, well.Y);
        Decor("sack", (x - 2, -3.5f), scale: 0.8f);
        var smoke = Effect(ParticlePresets.Smoke(2.4f), well + (0, 0.4f));
        smoke.PlayOnEnable = false;

        var coals = Touchable("coals", (x + 0.6f, -3.8f), order: InsideOrder + 1);
        var charcoal = coals.Node.Add(new CharacoalController
        {
            placeHolder = bed,
            coll2d = coals.Node.Get<Collider2D>(),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Rattle,
            dropDistance = 1,
        }).RoutePointer();

        var box = Sprite("matchbox", (x + 4.6f, -3.6f), order: ToolOrder);
        var strip = Zone((0, 0.32f, 0.5f), (1.3f, 0.3f), box.Node);
        // The match's head counts only strokes over a node with exactly this name; BigMatchFire
        // compares the same text.
        strip.Node.Name = "BoxMatch";
        var matchSprite = Touchable("match", (x + 5.6f, -4.3f), scale: 1.4f, order: ToolOrder + 2);
        // The head has its own node and circle, so strokes are detected at the tip and not along
        // the whole match, and the flame and sparks move with it.
        var head = Group("match head", (0.76f, 0), matchSprite.Node);
        head.Add(new CircleShape { Radius = 0.18f });
        var flame = Puppet(FlameRig(), (0.05f, 0.35f), order: ToolOrder + 3, parent: head);
        var fire = head.Add(new BigMatchFire
        {
            skeFire = flame,
            strikeSound = Sounds.Scrape,
            burnSound = Sounds.Ignite,
            vfxSpark = Effect(ParticlePresets.Sparkle(0.3f), (0, 0), head),
        });
        // initPos is where the slide ends, not where the sprite starts, because a match dropped
        // outside the target glides back there. The drop is judged by the match's own position,
        // not its head's.
        var match = matchSprite.Node.Add(new BigMatchController
        {
            bigMatchFire = fire,
            coll2d = matchSprite.Node.Get<Collider2D>(),
            targetRange = Zone(well.WithZ(1), (3.3f, 2.2f)),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutWood,
            sizeInit = Vec3.All(1.4f),
            sizeIncrease = Vec3.All(1.5f),
            initPos = (x - 0.5f, -4.3f),
        }).RoutePointer();
        var matchMovers = new[]
        {
            box.Node.Add(new ObjectMoveFromStartToEnd { endPos = (x + 1.5f, -3.6f), duration = 0.7f }),
            matchSprite.Node.Add(new ObjectMoveFromStartToEnd { endPos = match.initPos, duration = 0.8f }),
        };

        var tray = Sprite("food-tray", (x, -8), order: TrayOrder);
        // A child of the tray, so whatever is put on the rack rides along when the tray slides up
        // from y = -8 to -3.4.
        var rack = Group("rack", default, tray.Node);
        // All pieces of food share one array of sticks, so the first piece's will do; these are
        // the same sticks the food was threaded on.
        var sticks = skewering.itemFoodControllers[0].sticks;
        Vec2[] places = [(x, 1.25f), (x, 0.5f), (x, -0.25f)];
        foreach (var (i, stick) in sticks.Index())
        {
            (stick.newParent, stick.newPos) = (rack, (0, 0.75f - i * 0.75f));
            // Each stick gets all three rows of the grill, as points of its own.
            stick.placeHolders = [.. places.Select(place => Point(place.X, place.Y))];
        }

        // The parent of the line is the skewering group, so the board, the stand and the line can
        // go while the sticks and the food, built outside it, stay.
        return Root.Add(new Phase4LvCleanOvenController
        {
            skewerStickControllers = sticks,
            objectToDisable = [skewering.line.Parent!],
            cam = cam,
            endPosCamX = x,
            matchController = match,
            characoalControl = charcoal,
            boxFood = tray.Node.Add(new ObjectMoveFromStartToEnd { endPos = (x, -3.4f), duration = 0.8f }),
            itemMatches = matchMovers,
            fireCharacoal = [lit],
            blackCharacoal = coals,
            smokeVfx = [smoke],
        });
    }

    /// <summary>
    /// Looks only at direct children of the root, takes the first match and throws if there is
    /// none.
    /// </summary>
    private Node Named(string name) => Root.Children.First(child => child.Name == name);

    /// <summary>A spray bottle that slides in, with its mist and its nozzle's brush.</summary>
    private BigSprayController Spray(
        string picture, Vec2 from, Vec2 rest, PaintableTexture? layer, string? foam, EmotionManagerr emotion, out ChangeCounter unsprayed)
    {
        var bottle = Touchable(picture, from, order: ToolOrder);
        // A bottle built at its resting place gets no slide component: the oven's spray has one,
        // the griddles' spray has none.
        if (from != rest)
            Slider(bottle, rest);
        var mist = Sprite("mist", (1.1f, 0.9f), order: ToolOrder + 1, parent: bottle.Node);
        mist.Node.Active = false;
        var nozzle = Group("nozzle", (1.15f, 0.9f), bottle.Node);
        var painter = layer is null
            ? nozzle.Add(new ToolPainter { Enabled = false })
            : nozzle.AddBrush(new() { Target = layer, Blend = PaintBlend.Reveal, Radius = 0.7f });
        // Null without a layer; such a caller must make its own counters.
        unsprayed = layer is null ? null! : Unsprayed(layer, foam!);
        // The caller has to fill changeCounters before play, since the spray's progress is worked
        // out from them.
        return bottle.Node.Add(new BigSprayController
        {
            hitBetween = painter,
            changeCounters = [],
            sprayObject = mist,
            bottleSprite = bottle,
            audioSource = Speaker(),
            emotionManagerr = emotion,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            cleanSfx = Sounds.Spray,
            initPos = rest,
        }).RoutePointer();
    }

    /// <summary>The share of a foam layer not yet sprayed on.</summary>
    private ChangeCounter Unsprayed(PaintableTexture layer, string foam)
    {
        // The complete foam picture is both the goal the layer is compared with and the mask for
        // the comparison, so it must be the picture the layer was made from.
        var counter = layer.CountChange();
        (counter.Reference, counter.ReferenceTint, counter.Mask) = (Picture(foam), Color.White, Picture(foam));
        return counter;
    }

    /// <summary>A tool that waits off the side and slides to its place when its phase calls it.</summary>
    private static SpriteRenderer Slider(SpriteRenderer tool, Vec2 rest)
    {
        tool.Node.Add(new ObjectMoveFromStartToEnd { endPos = rest, duration = 0.7f });
        return tool;
    }

    /// <summary>
    /// The clip names must match those BigMatchFire plays. The first keeps the flame at scale 0, so
    /// it is present but unseen; the second starts and ends on the same scale and angle, so its
    /// loop does not jump.
    /// </summary>
    private Rig FlameRig() => new Rig(Sheet).Bone("flame", picture: "flame").Clips(
        new Clip("disable", 1).Looping().Scale("flame", 0),
        new Clip("fire", 0.5f).Looping().Scale("flame", 0.8f, 0.95f, 0.8f).Turn("flame", -5, 5, -5));
}
