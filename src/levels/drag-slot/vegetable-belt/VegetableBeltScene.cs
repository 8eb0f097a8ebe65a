using Vantosh.SpecialLevels;

namespace Quorrel.Levels.DragSlot;

[Pack(Title = "PackVegetables")]
[Level(1710, "Carrot coins", On = Shelf.ExtraPack, List = nameof(LevelExtra.SliceObject))]
[Level(1711, "Cucumber rounds", On = Shelf.ExtraPack, List = nameof(LevelExtra.SliceObject), Variant = 1)]
[Level(1712, "Potato chips", On = Shelf.ExtraPack, List = nameof(LevelExtra.SliceObject), Variant = 2)]
public sealed class VegetableBeltScene : LevelScene
{
    /// <summary>Enough to look round, and few enough that a cut costs little.</summary>
    private const int Sides = 16;

    private const float BeltX = -0.85f, KnifeY = 1.75f, Tilt = 12, Yaw = -90, Face = 1.0f;

    /// <summary>
    /// The board before the belt, its back edge along the belt's front: deep and long enough for two rows of the largest
    /// slices lying apart, and clear of the screen's sides.
    /// </summary>
    private const float BoardBack = 0.45f, BoardFront = 3.3f, BoardLeft = -1.7f, BoardRight = 2.3f, BoardTop = -1.41f;

    /// <summary>
    /// The belt seen straight from the front, a little from above so that the board's top shows, and the knife left of
    /// the middle so that a whole vegetable fits on the belt before it.
    /// </summary>
    private static readonly Vec3 LookAt = (0.3f, 1.4f, 0.6f);

    /// <summary>
    /// Finer than the rest, so that each eye, a single dark point of its skin, stays a small dot and not a smear, and the
    /// lumps stay round; no finer, since every ring and side is drawn again each frame.
    /// </summary>
    private const int PotatoSides = 28, PotatoRings = 17;

    /// <summary>An egg, round at both ends and fuller at one, so that it reads as a potato and not a barrel.</summary>
    private static readonly Vec2[] PotatoOutline =
    [
        .. Enumerable.Range(0, PotatoRings).Select(i =>
        {
            var (along, round) = (-float.CosPi(i / (PotatoRings - 1f)), float.SinPi(i / (PotatoRings - 1f)));
            return new Vec2(0.55f * round * (1 - 0.1f * along), 0.9f * along);
        }),
    ];

    /// <summary>
    /// A carrot's outline, with thin grooves round it that its skin shows as short dark lines, as a drawn carrot has, and
    /// its cut stalk a green disc at the thick end.
    /// </summary>
    private static readonly Vec2[] CarrotOutline = Grooved(
        [(0, -1.45f), (0.08f, -1.3f), (0.2f, -0.8f), (0.3f, -0.2f), (0.38f, 0.5f), (0.42f, 1.15f), (0.34f, 1.38f), (0, 1.45f)],
        [-0.95f, -0.45f, 0.1f, 0.7f]);

    /// <summary>A cucumber's outline, from the thin stalk at its far end to its rounded flower end.</summary>
    private static readonly Vec2[] CucumberOutline =
        [(0, -1.6f), (0.07f, -1.58f), (0.07f, -1.5f), (0.2f, -1.45f), (0.32f, -1.32f), (0.36f, -1.15f), (0.37f, 0), (0.36f, 1.2f), (0.32f, 1.4f), (0.2f, 1.55f), (0, 1.6f)];

    /// <summary>How many of the cucumber's bands make its stalk, up to its shoulder, and how many its flower end.</summary>
    private const int StalkBands = 3, FlowerBands = 2;

    private static readonly Color CucumberStalk = "#8A6A3A", CucumberFlower = "#E8E29A", CucumberStripe = "#E4F2CF";

    private static readonly Setting[] Stages =
    [
        new(VegetableType.Carrot, "carrot-slice", Carrot(), Skin: Palette.Orange, Flesh: "#FFC48F",
            Target: 5, Range: (0.07f, 0.2f), Speed: 0.9f, Delay: 5, First: 1.77f) { View = 5.3f },
        new(VegetableType.Cucumber, "cucumber-slice", Cucumber(), Skin: "#4E9140", Flesh: "#C8E6B4",
            Target: 7, Range: (0.06f, 0.16f), Speed: 1.1f, Delay: 4.5f, First: 2.02f) { View = 5.8f },
        new(VegetableType.Potato, "potato-slice", Potato(), Skin: "#E2B47E", Flesh: "#FFF3C4",
            Target: 5, Range: (0.08f, 0.2f), Speed: 0.8f, Delay: 3.5f, First: 1.3f) { Spots = "#9A6236", Ride = 0.62f },
    ];

    /// <param name="First">How far past the blade the first vegetable's middle waits: its near end clear of the blade,
    /// its far end in view.</param>
    private sealed record Setting(
        VegetableType Type, string Icon, Mesh Shape, Color Skin, Color Flesh, int Target, Vec2 Range, float Speed, float Delay,
        float First)
    {
        /// <summary>The colour of the few dark eyes on a skin that has them.</summary>
        public Color? Spots { get; init; }

        /// <summary>
        /// The camera's size: wide enough that the first vegetable shows whole both where it waits and as it rides on past
        /// the blade in the first seconds, before anyone has chopped.
        /// </summary>
        public float View { get; init; } = 5;

        /// <summary>How high its middle rides over the belt: a round vegetable higher, so that it sits on the band and not sunk
        /// in it behind the near rail.</summary>
        public float Ride { get; init; } = 0.45f;
    }

    /// <summary>A potato's eyes, as rings of its outline and steps round it: single points, most on the side in view.</summary>
    private static readonly (int Ring, int Side)[] Eyes = [(3, 21), (6, 18), (7, 24), (9, 20), (11, 23), (13, 19), (8, 14), (10, 27)];

    private static bool IsSpot(Vec3 at) => Eyes.Any(eye => Vec3.Distance(at, EyeAt(eye)) < 0.01f);

    private static Vec3 EyeAt((int Ring, int Side) eye)
    {
        var (radius, height) = (PotatoOutline[eye.Ring].X, PotatoOutline[eye.Ring].Y);
        var turn = 2f * eye.Side / PotatoSides;
        return Knobbled(new Vec3(-float.SinPi(turn) * radius, height, float.CosPi(turn) * radius));
    }

    protected override void Build()
    {
        var stage = Stages[Variant];
        var camera = Stage("kitchen", stage.View);
        camera.Node.Euler = (Tilt, Yaw, 0);
        camera.Node.Position = LookAt - camera.Node.Forward * 20;
        // The wall is drawn on the camera, so a move of the view at the end would slide the belt and board against it:
        // the view holds, with the slices on the board already in it.
        var end = Group("camera at the end", camera.Node.Position);

        Counter(stage);
        Belt(stage.View);
        var knife = Knife();
        // The first move: a tap chops, so the hand taps on the cleaver's handle while the vegetable waits before it, twice
        // as a cook chops. It stands between the knife and the eye, and off to the left, so that the blade's edge and the
        // whole vegetable show.
        var chop = Group("tap on the knife", (BeltX + 1.6f, KnifeY + 0.9f, -Face - 0.58f));
        ShowTaps(() => [chop, chop]);
        var canvas = UiCanvas.Overlay("slices", parent: Root);
        // Below where the pack's tab strip hangs when it is opened, the count chalked on a slate hung on the wall.
        canvas.AddIcon(Picture("tag"), Place.Top(330, -505, 340, 170));
        var icon = canvas.AddIcon(Picture(stage.Icon), Place.Top(250, -520, 130, 130));
        var count = canvas.AddLabel("", Place.Top(400, -520, 170, 120), TextStyles.Number with { Size = 84 });
        var done = canvas.AddIcon(Picture("done"), Place.Top(320, -520, 170, 170));

        var crumbs = ParticlePresets.Crumbs(stage.Flesh);
        var falling = Layers.Named("falling slices");
        Physics3D.IgnoreLayers(falling, Layers.Named(OnBelt));
        Root.Add(new Level109
        {
            _tapController = Group("taps").Add(new TapController { _hasTapArea = false, TapCooldown = 0.4f }).Hidden(),
            _knifeTransform = knife,
            // Just off the screen, so that each after the first rides into view.
            _startPoint = Group("start", (BeltX, stage.Ride, 5.3f)),
            _firstPoint = Group("first", (BeltX, stage.Ride, stage.First)),
            _endPoint = Group("end", (BeltX, stage.Ride, -4)),
            _camera = camera,
            _endCameraPoint = end,
            _sliceIndicator = Group("slice indicator"),
            _cuttingPiecesVFX = Effect(crumbs, (BeltX, stage.Ride, -0.2f)),
            _knifeDownOffset = 1.5f,
            _spots = Spots(stage),
            _fallingLayer = falling,
            _slicerObjectConfig = new()
            {
                Prefab = Vegetable(stage),
                DelaySpawnTime = stage.Delay,
                MoveSpeed = stage.Speed,
                TargetSliceCount = stage.Target,
                InitialMass = 1,
                MassRateRangeToCount = stage.Range,
                // High enough that a slice clears the board's back wall; the level aims the rest at a spot.
                FallForce = (2.6f, 3.2f, -0.2f),
                SliceIcon = icon,
                CountText = count,
                DoneGameObject = done.Node,
            },
            _swingAudioClip = Sounds.Whoosh,
            _cuttingAudioClip = Sounds.Chop,
            _doneAudioClip = Sounds.Ding,
        });
    }

    private const string OnBelt = "on the belt";

    /// <summary>
    /// Two staggered rows across the board, one spot a good slice, far enough apart that the widest slices do not touch,
    /// filled from the left in turn so that each lands beside the last.
    /// </summary>
    private static List<Vec3> Spots(Setting stage)
    {
        var width = 2 * stage.Shape.Vertices.Max(vertex => MathF.Sqrt(vertex.X * vertex.X + vertex.Z * vertex.Z));
        var apart = width + 0.12f;
        var (back, middle) = (BoardBack + width / 2 + 0.08f, (BoardLeft + BoardRight) / 2);
        // The front row as far forward as the board allows, so that it hides as little of the row behind as it can.
        var front = MathF.Max(back + 0.87f * apart, BoardFront - width / 2 - 0.08f);
        var (behind, before) = ((stage.Target + 1) / 2, stage.Target / 2);
        return
        [
            .. Enumerable.Range(0, behind).Select(i => new Vec3(back, BoardTop + 0.1f, middle + (i - (behind - 1) / 2f) * apart))
                .Concat(Enumerable.Range(0, before).Select(i => new Vec3(front, BoardTop + 0.1f, middle + (i - (before - 1) / 2f) * apart)))
                .OrderBy(spot => spot.Z),
        ];
    }

    private const float GrooveWidth = 0.035f, GrooveDepth = 0.012f;

    /// <summary>Where round the carrot each groove's line begins, in steps of the lathe; the side in view is steps 8 to 16.</summary>
    private static readonly int[] GrooveFrom = [10, 12, 9, 11];

    /// <summary>Adds a thin band a little inside the outline at each height, so that each is a ring of its own to colour.</summary>
    private static Vec2[] Grooved(Vec2[] outline, float[] heights)
    {
        List<Vec2> points = [];
        for (var i = 0; i + 1 < outline.Length; i++)
        {
            points.Add(outline[i]);
            var (from, to) = (outline[i], outline[i + 1]);
            foreach (var height in heights.Where(height => height > from.Y && height + GrooveWidth < to.Y))
            {
                float RadiusAt(float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y) - GrooveDepth;
                points.Add((RadiusAt(height), height));
                points.Add((RadiusAt(height + GrooveWidth), height + GrooveWidth));
            }
        }
        points.Add(outline[^1]);
        return [.. points];
    }

    /// <summary>The bands of the carrot's lathe that are its grooves: each starts at a groove's lower edge.</summary>
    private static bool IsGroove(int band) =>
        band + 1 < CarrotOutline.Length && CarrotOutline[band + 1].Y - CarrotOutline[band].Y is > GrooveWidth - 0.001f and < GrooveWidth + 0.001f;

    private static Mesh Carrot() => Mesh.Lathe(CarrotOutline, Sides);

    private static Mesh Cucumber() => Mesh.Lathe(CucumberOutline, Sides);

    /// <summary>
    /// Pale stripes along its length, a brown stalk at its far end and a yellowed flower end at the one the knife meets, as a drawn
    /// cucumber has: plain green, it read as a capsule.
    /// </summary>
    private static Color CucumberSkin(Color shaded, int band, int column)
    {
        var bands = CucumberOutline.Length - 1;
        if (band < StalkBands)
            return Color.Lerp(shaded, CucumberStalk, 0.8f);
        // Yellowest at its very tip.
        if (band >= bands - FlowerBands)
            return Color.Lerp(shaded, CucumberFlower, band == bands - 1 ? 0.7f : 0.35f);
        return column % 3 == 0 ? Color.Lerp(shaded, CucumberStripe, 0.65f) : shaded;
    }

    /// <summary>A turned egg with lumps raised round it, so that its outline is knobbly as a potato's is, not smooth.</summary>
    private static Mesh Potato()
    {
        var mesh = Mesh.Lathe(PotatoOutline, PotatoSides);
        mesh.Vertices = [.. mesh.Vertices.Select(Knobbled)];
        return mesh;
    }

    /// <summary>
    /// Swells or dents a point by where it lies round and along the potato, so that the lathe's bands, which share their
    /// edge points, still meet.
    /// </summary>
    private static Vec3 Knobbled(Vec3 at)
    {
        var turn = MathF.Atan2(at.X, at.Z);
        var swell = 1 + 0.1f * MathF.Sin(3 * turn + 2.6f * at.Y + 0.6f) + 0.06f * MathF.Sin(5 * turn - 3.1f * at.Y + 2.1f);
        return new Vec3(at.X * swell, at.Y * (1 + 0.04f * MathF.Sin(2 * turn + 0.4f)), at.Z * swell);
    }

    /// <summary>Round from the side it is seen: lit where its skin faces up towards the light, darker beneath.</summary>
    private static Color Shaded(Color skin, Vec3 normal)
    {
        var facing = Vec2.Dot(new Vec2(normal.X, normal.Z).Normalized, Light);
        return facing > 0
            ? Color.Lerp(skin, Color.Lerp(skin, "#FFFDF6", 0.6f), facing * 0.7f)
            : Color.Lerp(skin, Color.Lerp(skin, "#5B3A29", 0.35f), -facing);
    }

    private static readonly Vec2 Light = new Vec2(-0.45f, 0.9f).Normalized;

    private static Color SkinAt(Setting stage, Vec3 vertex, int index)
    {
        if (stage.Spots is { } spot && IsSpot(vertex))
            return spot;
        var shaded = Shaded(stage.Skin, stage.Shape.Normals![index]);
        // Each band of a lathe is a strip of its own, a row of vertices round each of its two edges.
        var (band, column) = (index / (2 * (Sides + 1)), index % (Sides + 1));
        if (stage.Type == VegetableType.Cucumber)
            return CucumberSkin(shaded, band, column);
        if (stage.Type != VegetableType.Carrot)
            return shaded;
        if (band == CarrotOutline.Length - 2)
            return "#7CC05A";
        // A groove shows as a short dark line on the side in view, each a little along from the last, not as a ring
        // that would read as a cut already made.
        var from = GrooveFrom[band / 3 % GrooveFrom.Length];
        return IsGroove(band) && column >= from && column <= from + 1 ? Color.Lerp(shaded, "#5B3A29", 0.55f) : shaded;
    }

    private BrantleObjectSlicerSample Vegetable(Setting stage)
    {
        var template = Template("vegetable");
        template.Layer = Layers.Named(OnBelt);
        template.LocalEuler = (-90, 0, 0);
        var mesh = new Mesh
        {
            Vertices = stage.Shape.Vertices,
            Triangles = stage.Shape.Triangles,
            Normals = stage.Shape.Normals,
            Colors = [.. stage.Shape.Vertices.Select((vertex, i) => SkinAt(stage, vertex, i))],
        };
        template.Add(MeshRenderer.Solid(mesh, Color.White)).SortingOrder = 5;

        // A first cut behind the loading screen, so that the player's first one does not stall while its code is readied.
        _ = mesh.Slice(Vec3.Zero, Vec3.Up, stage.Flesh).Behind?.Volume();
        template.Add(new Body3D { Kind = BodyKind.Kinematic, Mass = 1, GravityScale = 0 });
        template.Add(new HullShape3D { Points = [.. mesh.Vertices.Where((_, i) => i % 7 == 0)], Friction = 1 });
        template.Add(new SliceableVegetable { Type = stage.Type });
        return template.Add(new BrantleObjectSlicerSample { CapColor = stage.Flesh });
    }

    /// <summary>The worktop, and the board in front of the belt that the slices fall onto, walled so they mostly stay on it.</summary>
    private void Counter(Setting stage)
    {
        Solid("worktop", Mesh.Box((12, 0.2f, 20)), "#F3DDB8", (0, -1.7f, 4), order: -10);
        Flat("worktop", (0, -1.598f, 4), (12, 20), order: -9);
        var (depth, length) = (BoardFront - BoardBack, BoardRight - BoardLeft);
        var board = new Vec3((BoardBack + BoardFront) / 2, BoardTop - 0.092f, (BoardLeft + BoardRight) / 2);
        // Its shadow reaches out in front of and beside it, where the light from behind the view would cast it.
        Flat("board-shadow", (board.X + 0.14f, -1.597f, board.Z + 0.1f), (depth + 0.3f, length + 0.3f), order: -8);
        Solid("board", Mesh.Box((depth, 0.18f, length)), Palette.Wood, board, order: -5);
        Flat("board-top", board with { Y = BoardTop + 0.002f }, (depth, length), order: -4);
        Dressing(stage);
        var floor = Group("floor", board with { Y = -1.6f }).Add(new Body3D { Kind = BodyKind.Static });
        // A damp slice sticks where it lands on the wood rather than skating across it.
        floor.Node.Add(new BoxShape3D { Size = (depth + 4, 0.4f, length + 4), Friction = 1 });
        // Walls round the board, as high as the belt, so that a slice that skids stays on it; the one along the belt is
        // low, so that what the knife throws clears it.
        foreach (var (at, size) in new (Vec3, Vec3)[]
        {
            ((BoardBack - 0.05f, 0.35f, board.Z), (0.2f, 0.7f, length + 1)), ((BoardFront + 0.1f, 0.6f, board.Z), (0.2f, 2.2f, length + 1)),
            ((board.X, 0.6f, BoardRight + 0.15f), (depth + 1, 2.2f, 0.2f)), ((board.X, 0.6f, BoardLeft - 0.15f), (depth + 1, 2.2f, 0.2f)),
        })
            floor.Node.Add(new BoxShape3D { Size = size, Offset = at - board with { Y = 0 } });
        // A slice that rolls off the board comes to rest on the worktop, not through it.
        floor.Node.Add(new BoxShape3D { Size = (12, 0.2f, 20), Offset = new Vec3(0, -1.7f, 4) - board with { Y = -1.6f } });
    }

    /// <summary>A towel and a bowl of small ones waiting their turn, whole inside the screen, so the worktop is a kitchen's.</summary>
    private void Dressing(Setting stage)
    {
        var towel = Flat("towel", (4.7f, -1.596f, -1.2f), (1.2f, 1.6f), order: -8);
        towel.Node.Rotation = Rotation.About(Vec3.Up, 70);
        // The towel in front of the board's left end and the bowl beyond its right end, each on the worktop apart from the board;
        // the bowl is small and stands halfway between the board's end and the screen's side, which the view's size moves.
        var side = LookAt.Z + stage.View * 9 / 16;
        var bowl = new Vec3(4.9f, -1.6f, (BoardRight + side) / 2);
        Solid("bowl", Mesh.Lathe([(0, 0), (0.24f, 0.01f), (0.36f, 0.15f), (0.4f, 0.26f), (0, 0.26f)]), "#8EC9EA", bowl, order: -3);
        var small = new Mesh
        {
            Vertices = [.. stage.Shape.Vertices.Select(v => v * 0.15f)],
            Triangles = stage.Shape.Triangles,
            Normals = stage.Shape.Normals,
        };
        foreach (var (at, turn) in new (Vec3, float)[] { ((-0.09f, 0.34f, -0.05f), 20), ((0.09f, 0.36f, 0.06f), -40), ((-0.02f, 0.4f, 0.1f), 75) })
        {
            var spare = Solid("spare", small, stage.Skin, bowl + at, order: -2);
            spare.Node.Rotation = Rotation.About(Vec3.Up, turn) * Rotation.About(Vec3.Forward, 80);
        }
    }

    private MeshRenderer Flat(string picture, Vec3 at, Vec2 size, int order)
    {
        var flat = Group(picture, at).Add(new MeshRenderer { Mesh = Mesh.Floor(size, cells: 4), Picture = Picture(picture) });
        flat.SortingOrder = order;
        return flat;
    }

    /// <summary>The rollers' ends along the near rail's picture: 0.75 apart, the first 0.38 in from its end.</summary>
    private const float RollerPitch = 0.75f, FirstRoller = 0.38f, RailLength = 15, RailZ = 3;

    /// <summary>
    /// The rollers' row, stretched a little so that a whole number of rollers spans the view, and slid so that each side of
    /// the screen falls midway between two: none is cut by a side or ends against it.
    /// </summary>
    private static (float Stretch, float Shift) RollerRow(float view)
    {
        var width = 2 * view * Screen.Aspect;
        var count = MathF.Round(width / RollerPitch);
        var pitch = width / count;
        var stretch = pitch / RollerPitch;
        // With an even count the sides fall on whole pitches from the middle, so the rollers stand half a pitch off it.
        var wanted = LookAt.Z + (count % 2 == 0 ? pitch / 2 : 0);
        var first = RailZ - (RailLength / 2 - FirstRoller) * stretch;
        return (stretch, ((wanted - first) % pitch + pitch) % pitch);
    }

    private void Belt(float view)
    {
        Solid("belt", Mesh.Box((2.3f, 0.3f, 15)), "#6B7A82", (BeltX, -0.15f, 3), order: 0);
        Flat("belt-top", (BeltX, 0.002f, 3), (2.3f, 15), order: 1);
        foreach (var side in new[] { -1, 1 })
            Solid("rail", Mesh.Box((0.16f, 0.5f, 15)), "#DDE5EA", (BeltX + side * 1.22f, -0.05f, 3), order: 2);
        // The near rail's face shows the ends of the rollers, so that the band reads as a belt and not a shelf's edge.
        var (stretch, shift) = RollerRow(view);
        var rollers = Group("rollers", (BeltX + 1.22f + 0.082f, -0.05f, RailZ + shift));
        (rollers.Euler, rollers.LocalScale) = ((0, Yaw, 0), (stretch, 1, 1));
        rollers.Add(new MeshRenderer { Mesh = Mesh.Quad((15, 0.5f)), Picture = Picture("belt-side"), SortingOrder = 3 });
        Solid("legs", Mesh.Box((2.2f, 1.2f, 0.3f)), "#A9B6BF", (BeltX, -1.05f, -3.2f), order: -1);
    }

    /// <summary>Where along the belt the upright stands: behind the middle of the blade, clear of the hand on the handle.</summary>
    private const float PostZ = -0.5f;

    private Node Knife()
    {
        var knife = Group("knife", (BeltX, KnifeY, 0));
        // Seen from the front a blade across the belt is a line, so the cleaver's face is drawn facing the view, on the
        // side of the cut that falls away: its right edge is where it cuts. It is tall and broad, so that it reads as a
        // knife at a glance; its edge is where the rules' blade is, and its handle ends inside the view.
        var cleaver = Group("cleaver", (0, 0.2f, -Face), knife);
        cleaver.Euler = (0, Yaw, 0);
        cleaver.Add(new MeshRenderer { Mesh = Mesh.Quad((2 * Face, 1.5f)), Picture = Picture("cleaver"), SortingOrder = 6 });
        // It rides on an upright clamped to the belt's far rail behind its blade, by a sleeve on its back, so that it is
        // held over the belt and not left floating before the wall.
        var sleeve = Group("sleeve", (0, 1.0f, PostZ), knife);
        sleeve.Euler = (0, Yaw, 0);
        sleeve.Add(new MeshRenderer { Mesh = Mesh.Quad((0.6f, 0.4f)), Picture = Picture("knife-collar"), SortingOrder = 7 });
        var post = Group("knife post", (BeltX - 1.22f, 1.5f, PostZ));
        post.Euler = (0, Yaw, 0);
        // Behind the vegetable as it rides past, and behind the cleaver.
        post.Add(new MeshRenderer { Mesh = Mesh.Quad((0.7f, 2.8f)), Picture = Picture("knife-post"), SortingOrder = 4 });
        knife.Add(new SlicingKnife { BladeSize = (2.3f, 1.1f) });
        return knife;
    }

    private MeshRenderer Solid(string name, Mesh mesh, Color color, Vec3 at, int order, Node? parent = null)
    {
        var solid = Group(name, at, parent).Add(MeshRenderer.Solid(mesh, color));
        solid.SortingOrder = order;
        return solid;
    }
}
