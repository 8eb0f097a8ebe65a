namespace Quorrel.Levels.DragSlot;

[Level(1728, "Kitty card")]
[Level(1729, "Three folded cards", Variant = 1)]
public sealed class PaperFoldingScene : SlotScene
{
    private const float Side = 2.4f, Half = Side / 2;
    private const int PaperOrder = 10, GuideOrder = 12, PictureOrder = 30;

    private static readonly SheetDesign Kitty = new("cat", 4,
        new(Edge.Left, "orange-v", [0, 1]), new(Edge.Right, "orange-v", [0, 1]),
        new(Edge.Top, "cat-top", [2, 3]), new(Edge.Bottom, "cat-bottom", [2, 3], LockedBy: [Edge.Left, Edge.Right]));

    private static readonly SheetDesign[] Stages =
    [
        new("heart", 2, new(Edge.Left, "heart-left", [0, 1]), new(Edge.Right, "heart-right", [0, 1])),
        new("house", 3, new(Edge.Left, "house-left", [0, 1]), new(Edge.Right, "house-right", [0, 1]), new(Edge.Top, "house-top", [2])),
        new("flower", 4,
            new(Edge.Top, "leaf-h", [0, 1]), new(Edge.Bottom, "leaf-h", [0, 1]),
            new(Edge.Left, "flower-left", [2, 3]), new(Edge.Right, "flower-right", [2, 3])),
    ];

    private static readonly Color[] StageColors = ["#F7C6BB", "#C4EEE8", "#E4D8F7"];

    private enum Edge { Left, Right, Top, Bottom }

    protected override void Build()
    {
        // The stages park their pictures at a height that a slightly wider view keeps clear of the HUD.
        var camera = Variant == 0 ? Stage("craft-desk") : Stage("craft-room", cameraSize: 5.8f);
        var controller = Group("folds").Add(new FoldController { _camera = camera, _rotateBackDelayTime = 0.6f });
        var sparkles = Effect(ParticlePresets.Sparkle(1.6f), at: (0, 0, -1));
        if (Variant == 0)
            BuildKitty(controller, sparkles);
        else
            BuildStages(controller, sparkles);
    }

    private void BuildKitty(FoldController controller, ParticleEmitter sparkles)
    {
        var (sheet, holder, frame, picture) = SheetOf(Kitty, controller, at: Vec2.Zero);
        controller.SetMaxRotationCount(Kitty.Folds);
        ShowMove(holder.Children.First(child => child.Name == "flap").Children[0]);
        Onlooker(at: (1.6f, 2.9f), scale: 0.5f);
        Decor("tape", at: (-2.1f, 3.33f), scale: 0.62f);
        Decor("glue", at: (-1.25f, 3.37f), scale: 0.5f);
        Decor("paper-stack", at: (-1.7f, -3.85f), angle: -6);
        Decor("tools/scissors", at: (0.05f, -4.15f), scale: 0.6f, angle: -65);
        Decor("yarn", at: (1.85f, -3.85f), scale: 0.9f);
        Decor("tools/pencil", at: (0.55f, -2.95f), scale: 0.45f, angle: 84);
        Root.Add(new Level142
        {
            _foldController = controller,
            _foldHolderTransform = holder,
            _finalImagePlaceHolder = frame,
            _finalImageTransform = picture,
            _sparklesVFX = sparkles,
            _foldPaperAudioClip = Sounds.Paper,
            _wrongAudioClip = Sounds.Wrong,
            _victoryAudioClip = Sounds.Success,
        });
    }

    private void BuildStages(FoldController controller, ParticleEmitter sparkles)
    {
        // A cutting mat whose colour changes with each stage, with the paper's place marked on it; a little smaller than its
        // picture, so that the ruler and the pencils beside it lie whole inside the screen's sides.
        var mat = Sprite("craft-mat", at: (0, -0.3f, 5), scale: 0.92f, order: DecorOrder + 1);
        Decor("paper-stack", at: (-1.75f, -4.1f), angle: 6);
        Decor("tools/scissors", at: (-0.35f, -4.3f), scale: 0.6f, angle: 70);
        Decor("glue", at: (2.7f, -3.95f), scale: 0.6f, angle: -20);
        // Only a few things lie about the mat, so that the sheet's flaps are what the eye finds on the desk.
        Onlooker(at: (1.95f, -4.9f), scale: 0.5f);
        var data = Stages.Select((stage, i) =>
        {
            // The first sheet lies in its place on the mat as the level opens; the later ones slide in from the side.
            var (sheet, holder, frame, picture) = SheetOf(stage, controller, at: i == 0 ? Vec2.Zero : (7, 0));
            if (i > 0)
                sheet.LocalScale = Vec3.All(0.5f);
            return new FoldPaperData
            {
                BackgroundColor = StageColors[i],
                MaxRotationCount = stage.Folds,
                FoldPaperTF = sheet,
                HolderTF = holder,
                FinalImagePlaceHolderTF = frame,
                FinalImageTF = picture,
            };
        }).ToList();
        // The hand waits lifted on the first flap while the mat takes its colour, and presses once the flap takes a tap.
        var first = Stages[0].Flaps[0];
        var guide = ShowMove(data[0].HolderTF.Children.First(child => child.Name == "flap").Children[0]);
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => controller.Enabled, true);
        // The sheet's own arrows come only once it has settled; till then the hand carries its flap's arrow, laid just
        // where that one will lie, so the opening already shows which way the flap goes over.
        var (hinge, offset, _, _, vertical) = Fold(first.Edge);
        var carried = Group("fold arrow", parent: guide.Node);
        carried.LocalScale = Vec3.All(1 / guide.Node.LocalScale.X);
        FoldArc(carried, hinge - (hinge + offset), offset, vertical);
        guide.Tool = carried;
        Root.Add(new QuorrelLevel394
        {
            _foldController = controller,
            _foldPaperDataList = data,
            _hintSpriteList = [.. BakedHints(1, 1, 1)],
            _planeMaterial = mat,
            _sparklesVFX = sparkles,
            _foldPaperAudioClip = Sounds.Paper,
            _wrongAudioClip = Sounds.Wrong,
            _victoryAudioClip = Sounds.Success,
        });
    }

    /// <summary>A square of paper with a flap on each listed edge, and the finished picture in its frame, hidden.</summary>
    private (Node Sheet, Node Holder, Node Frame, Node Picture) SheetOf(SheetDesign design, FoldController controller, Vec2 at)
    {
        var sheet = Group($"sheet {design.Picture}", at: at);
        var holder = Group("holder", parent: sheet);
        Shadow(at: (0, -Half - 0.1f), width: Side * 1.6f, parent: holder);
        Sprite("paper", order: PaperOrder, parent: holder);
        // A faint print of the finished card in the middle says what the folds make; folded flaps cover it.
        var print = Sprite($"{design.Picture}-card", at: (0, 0, -0.0005f), scale: 0.78f, order: PaperOrder, parent: holder);
        print.Alpha = 0.22f;
        var flaps = new Dictionary<Edge, FoldPaper>();
        // Where some flaps must fold before others, each arrow carries the number of its turn.
        var turns = design.Flaps.Select(flap => flap.RightAt.Min()).Distinct().Order().ToList();
        foreach (var flap in design.Flaps)
            flaps[flap.Edge] = Flap(flap, controller, holder, turns.Count > 1 ? turns.IndexOf(flap.RightAt.Min()) + 1 : 0);
        foreach (var flap in design.Flaps.Where(flap => flap.LockedBy is not null))
            (flaps[flap.Edge]._lockedByFoldPaper, flaps[flap.Edge]._targetFoldPapers) = (true, [.. flap.LockedBy!.Select(edge => flaps[edge])]);

        var picture = Sprite($"{design.Picture}-card", at: (0, 0, -0.5f), order: PictureOrder + 1).Node;
        var frame = Sprite("frame", at: (0, 0, 0.01f), order: PictureOrder, parent: picture).Node;
        return (sheet, holder, frame, picture);
    }

    private FoldPaper Flap(FlapDesign design, FoldController controller, Node holder, int turn)
    {
        var (hinge, offset, axis, angle, vertical) = Fold(design.Edge);
        var node = Group("flap", at: hinge, parent: holder);
        // Each with its outer corner turned up, so that it reads as a flap that folds over.
        var front = Picture($"flap-{design.Edge.ToString().ToLowerInvariant()}");
        var face = Group("face", at: offset, parent: node);
        face.Add(new SpriteRenderer { SortingOrder = PaperOrder });
        face.Add(new TwoSidedSprite { Front = front, Back = Picture(design.Back), BackFlipX = vertical, BackFlipY = !vertical });
        face.Add(new BoxShape { Size = front.Size });

        var along = vertical ? new Vec2(0, Half) : new Vec2(Half, 0);
        var guide = Group("guide", parent: holder).Add(new LineRenderer
        {
            Points = [new Vec3((hinge - along).X, (hinge - along).Y, -0.1f), new Vec3((hinge + along).X, (hinge + along).Y, -0.1f)],
            IsLocal = true,
            Width = 0.05f,
            Color = "#E56F25",
            Dashes = (0.14f, 0.1f),
            SortingOrder = GuideOrder,
        });
        var paper = node.Add(new FoldPaper
        {
            _foldController = controller,
            _rotateAxis = axis,
            _angleChange = angle,
            _rotationDuration = 0.45f,
            _mainLineRenderer = guide,
            _foldArrow = FoldArrow(hinge, offset, vertical, holder, turn),
            _rotationOrderIndexes = [.. design.RightAt],
        });
        face.Add(new ClickDetector { FoldPaper = paper, Clickable = true });
        return paper;
    }

    /// <summary>A flap's crease on the sheet, from the crease to the flap's middle, the axis and turn it folds by, and whether the crease stands upright.</summary>
    private static (Vec2 Hinge, Vec2 Offset, Vec3 Axis, float Angle, bool Vertical) Fold(Edge edge) => edge switch
    {
        Edge.Left => (new Vec2(-Half, 0), new Vec2(-Half / 2, 0), Vec3.Up, -180f, true),
        Edge.Right => ((Half, 0), (Half / 2, 0), Vec3.Up, 180f, true),
        Edge.Top => ((0, Half), (0, Half / 2), Vec3.Right, -180f, false),
        _ => ((0, -Half), (0, -Half / 2), Vec3.Right, 180f, false),
    };

    private const float ArrowDepth = -0.12f;

    /// <summary>
    /// A dashed arrow that arcs from the flap over its crease onto the paper, the way the flap folds, with the number of
    /// its turn beside the arc's top when it has one.
    /// </summary>
    private Node FoldArrow(Vec2 hinge, Vec2 offset, bool vertical, Node holder, int turn)
    {
        var arrow = Group("fold arrow", parent: holder);
        FoldArc(arrow, hinge, offset, vertical);
        if (turn > 0)
        {
            var badge = Sprite($"turn-{turn}", hinge + (vertical ? new Vec2(0, 0.7f) : new Vec2(0.7f, 0)), scale: 0.6f, order: GuideOrder + 1, parent: arrow);
            badge.Node.LocalZ = ArrowDepth;
        }
        return arrow;
    }

    /// <summary>The arc and head of a flap's arrow, laid in the given node about the crease as it stands there.</summary>
    private void FoldArc(Node arrow, Vec2 hinge, Vec2 offset, bool vertical)
    {
        const float Depth = ArrowDepth;
        var (from, to) = (hinge + offset * 0.75f, hinge - offset * 0.75f);
        var bulge = hinge + (vertical ? new Vec2(0, 0.55f) : new Vec2(0.55f, 0));
        var arc = Enumerable.Range(0, 13).Select(i => i / 12f)
            .Select(t => (1 - t) * (1 - t) * from + 2 * t * (1 - t) * bulge + t * t * to).ToList();
        var heading = (arc[^1] - arc[^3]).Normalized;
        var side = new Vec2(-heading.Y, heading.X);
        var (left, right) = (to - heading * 0.2f + side * 0.13f, to - heading * 0.2f - side * 0.13f);

        Group("arc", parent: arrow).Add(new LineRenderer
        {
            Points = [.. arc.Select(point => new Vec3(point.X, point.Y, Depth))],
            IsLocal = true,
            Width = 0.06f,
            Color = "#E56F25",
            Dashes = (0.12f, 0.08f),
            SortingOrder = GuideOrder,
        });
        Group("head", parent: arrow).Add(new LineRenderer
        {
            Points = [new Vec3(left.X, left.Y, Depth), new Vec3(to.X, to.Y, Depth), new Vec3(right.X, right.Y, Depth)],
            IsLocal = true,
            Width = 0.07f,
            Color = "#E56F25",
            SortingOrder = GuideOrder,
        });
    }

    private sealed record SheetDesign(string Picture, int Folds, params FlapDesign[] Flaps);

    /// <param name="RightAt">The fold positions, from 0, at which this flap may be folded.</param>
    private sealed record FlapDesign(Edge Edge, string Back, int[] RightAt, Edge[]? LockedBy = null);
}
