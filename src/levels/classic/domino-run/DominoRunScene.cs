using Level_16;

namespace Quorrel.Levels.Classic;

[Level(1616, "Domino run")]
public sealed class DominoRunScene : LevelScene
{
    private const float FieldOfView = 42, BackdropDistance = 60, Spacing = 0.62f, Mass = 20;

    /// <summary>
    /// Positions along the path that are left open, for the loose dominoes: near the camera in each lane, where it looks
    /// down steeply enough that the domino in front of a gap hides none of the ghost standing in it.
    /// </summary>
    private static readonly int[] Gaps = [2, 24];
    private static readonly Rotation View = Rotation.About(Vec3.Right, 61);
    private static readonly Color Lift = new(1.45f, 1.58f, 1.5f), LooseColor = "#FFD66B";

    /// <summary>Faint enough that the ghost reads as a gap to fill, not as a yellow domino already standing in it.</summary>
    private const float GhostAlpha = 0.7f;

    /// <summary>The glow on the rug under a loose domino and under each gap, so that the eye finds the first move's two ends.</summary>
    private static readonly Vec2 HaloSize = (1.15f, 1.15f);

    /// <summary>The two places on the rug where the loose dominoes wait, up the middle from the gaps.</summary>
    private static readonly Vec3[] Waiting = [(-0.25f, 0, 4.5f), (0.45f, 0, 5.5f)];

    protected override void Build()
    {
        var camera = Stage(Backdrops.Room, BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.FieldOfView = FieldOfView;
        (camera.Node.Position, camera.Node.Rotation) = ((0, 11.55f, -1.45f), View);

        Table();
        // Two blocks on the boards beyond the rug's far corners, one of them blue, so that nothing big and yellow stands
        // near the loose dominoes and nothing lies over the rug's border.
        Block("block-a", (2.45f, 0, 8.3f), -35);
        Block("block-b", (-2.5f, 0, 8.7f), 10);
        var path = Path();
        var gaps = Gaps.Select(i => path[i]).ToArray();
        var chain = path.Where((_, i) => !Gaps.Contains(i)).ToArray();
        // Each gap's mark hugs its ghost's foot, so the domino in front of it hides none of it.
        foreach (var (at, turn) in gaps)
            Flat("gap", at + (0, 0.005f, 0), turn, (0.25f, 0.64f), order: -5);

        // A green pad under the first domino, its arrow up the lane, answers the finish's cushion and flag, so the
        // run's two ends and its way read before anything falls.
        var (first, firstTurn) = chain[0];
        // It stops short of the rug's border, so that it reads as laid on the rug.
        Flat("start", first + firstTurn * (Vec3.Right * 0.2f) + (0.1f, 0.004f, 0), firstTurn, (0.9f, 0.7f), order: -6);
        var (last, lastTurn) = chain[^1];
        var checkpoint = Checkpoint(last + lastTurn * (Vec3.Left * 0.65f) + (-0.12f, 0, 0), lastTurn);
        Node[] looks = [.. new[] { "face-1", "face-2", "face-3" }.Select(Look)];
        var guide = Sprite("hands/point", at: chain[0].At + (0.45f, 1.9f, 0.1f), scale: 0.7f, order: 20);
        guide.Node.Rotation = View;

        var builder = Group("chain").Add(new LevelConfig
        {
            dominoBasePrefab = Domino(),
            dominoPrefabs = looks,
            materialDominoStart = "#7CC05A",
            materialDominoEnd = "#FF8C3B",
            materialDominoNormal = Color.White,
            notePoints = [.. chain.Select(note => note.At)],
            noteRotations = [.. chain.Select(note => note.Turn)],
            checkpoint = checkpoint,
            guide = guide.Node,
        });
        builder.SaveNotes();

        var replay = Sprite("replay", at: (0, 0.9f, 0.6f), scale: 0.65f, order: 30).Hidden();
        replay.Node.Rotation = View;
        replay.Node.Add(new BoxShape3D { Size = (1.3f, 1.3f, 0.1f) }).With(new ReplayControl());

        Node[] loose = [.. gaps.Select((gap, i) => Loose(Waiting[i], gap.Turn, looks[i], [.. gaps.Select(g => g.At)]))];
        GapGhost[] ghosts = [.. gaps.Select(gap => GapGhost(gap.At, gap.Turn, loose))];
        guide.Node.Add(new StartPointer { look = guide, gaps = ghosts });
        // The dominoes go into the gaps before the first is tipped, so its pointer waits for the player's first touch and
        // shows once no gap waits.
        // The finger takes the loose domino by its near right corner, so the hand hangs clear of it, and ends beside the
        // gap, below the arrow, so that the ghost it fills still shows.
        Vec3 corner = (0.22f, 0.05f, -0.1f);
        var grip = Point(loose[0].Position + corner);
        grip.SetParent(loose[0]);
        var beside = gaps[0].At + (-MathF.Sign(gaps[0].At.X) * 0.55f, 0, -0.45f) + corner;
        var move = ShowMove(grip, Point(beside));
        move.Then = guide.Node;
        // While the hand shows the first domino to its gap, the other pair waits unlit: two glows and two arrows at once
        // leave a stranger unsure which domino goes where. The other gap still stands as a ghost.
        loose[1].Get<LooseGlow>().heldBackBy = move.Node;
        (ghosts[1].heldBackBy, ghosts[1].calls) = (move.Node, [.. ghosts[1].looks.Skip(1)]);
        // From past the domino's far corner toward its gap, since the finger on the domino alone does not say where it goes.
        HandArrow(move, (-0.45f, -0.15f), (-0.95f, -0.6f));
        Root.Add(new Level16
        {
            correctSound = Sounds.Correct,
            wrongSound = Sounds.Wrong,
            clickSound = Sounds.Tap,
            replayObject = replay.Node,
            levelConfig = builder,
            dominoSelect = loose,
            endGameDelay = 1.5f,
        });
    }

    private Node Point(Vec3 at) => Group("point", at);

    /// <summary>Away from the camera up the left lane, round a bend at the far end, and back down the right lane.</summary>
    private static List<(Vec3 At, Rotation Turn)> Path()
    {
        const float Near = 1.6f, Far = 7.2f, Lane = 1.4f;
        List<(Vec3, Vec3)> points = [];
        for (var z = Near; z < Far; z += Spacing)
            points.Add(((-Lane, 0, z), Vec3.Forward));
        var steps = (int)MathF.Round(MathF.PI * Lane / Spacing);
        for (var i = 0; i < steps; i++)
        {
            var angle = MathF.PI * (i + 0.5f) / steps;
            points.Add((new Vec3(-MathF.Cos(angle), 0, MathF.Sin(angle)) * Lane + (0, 0, Far),
                new Vec3(MathF.Sin(angle), 0, MathF.Cos(angle))));
        }
        for (var z = Far; z > Near + 0.3f; z -= Spacing)
            points.Add(((Lane, 0, z), Vec3.Back));
        // A domino's right side faces back along the run, since a push on it tips it forward.
        return [.. points.Select(point =>
            (point.Item1, Rotation.About(Vec3.Up, MathF.Atan2(point.Item2.Z, -point.Item2.X) * Maths.ToDegrees)))];
    }

    private void Table()
    {
        var table = Group("table", (0, 0, 5.5f));
        table.Layer = Layers.Named(PlanePointer.PlaneLayer);
        table.Add(new BoxShape3D { Size = (30, 1, 30), Offset = (0, -0.5f, 0) });
        table.Add(new MeshRenderer { Mesh = Mesh.Floor((9, 15)), Picture = Picture("rug"), SortingOrder = -10 });
    }

    /// <summary>A toy block left on the rug.</summary>
    private void Block(string picture, Vec3 at, float turn)
    {
        var block = Group(picture, at + (0, 0.3f, 0));
        block.Rotation = Rotation.About(Vec3.Up, turn);
        block.Add(MeshRenderer.Solid(Mesh.Box(Vec3.All(0.6f)), Color.White)).Picture = Picture(picture);
    }

    private MeshRenderer Flat(string picture, Vec3 at, Rotation turn, Vec2 size, int order, Node? parent = null)
    {
        var node = Group(picture, at, parent);
        node.Rotation = turn;
        return node.Add(new MeshRenderer { Mesh = Mesh.Floor(size, cells: 1), Picture = Picture(picture), SortingOrder = order });
    }

    private Collider3D Checkpoint(Vec3 at, Rotation turn)
    {
        var pad = Group("checkpoint", at);
        pad.Rotation = turn;
        var size = new Vec3(0.55f, 0.22f, 0.8f);
        pad.Add(MeshRenderer.Solid(Mesh.Box(size), Color.White)).Picture = Picture("cushion");
        // Its pole stands on the cushion, inside the rug's border.
        var flag = Sprite("flag", at: at + (0.05f, 0.7f, 0.22f), scale: 0.6f, order: 2);
        flag.Node.Rotation = View;
        return pad.Add(new BoxShape3D { Size = size, Offset = (0, size.Y / 2, 0) });
    }

    private Node Look(string face)
    {
        var look = Template("look");
        // Lifted so that the light leaves every side near its own colour, as in the flat art: the picture's darker
        // strip gives the edges their shade, and a domino on the far bend is not greyed.
        var block = DominoModel.Block();
        block.Colors = [.. block.Vertices.Select(_ => Lift)];
        look.Add(MeshRenderer.Solid(block, Color.White)).Picture = Picture(face);
        return look;
    }

    private static DominoController Domino()
    {
        var domino = Template("domino");
        domino.Tag = "Player";
        domino.Add(new BoxShape3D { Size = DominoModel.Size, Offset = (0, DominoModel.Size.Y / 2, 0) });
        return domino.Add(new DominoController
        {
            audioSource = domino.Add(new SoundSource { Clip = Sounds.PutWood, Volume = 0.6f }),
            rb = domino.Add(new Body3D { Mass = Mass }),
        });
    }

    /// <summary>A see-through domino of the loose ones' colour, standing where one of them belongs.</summary>
    private GapGhost GapGhost(Vec3 at, Rotation turn, Node[] loose)
    {
        var ghost = Group("gap ghost", at);
        ghost.Rotation = turn;
        var block = DominoModel.Block();
        block.Colors = [.. block.Vertices.Select(_ => Lift)];
        var look = ghost.AddChild("look", (0, 0.5f, 0)).Add(MeshRenderer.Solid(block, LooseColor.WithAlpha(GhostAlpha)));
        look.SortingOrder = -4;
        // The arrow points across from the open rug: hung above the gap it would cover the next domino up the lane.
        var inward = -MathF.Sign(at.X);
        var arrow = Sprite("gap-arrow", at: at + (inward * 0.58f, 0.45f, 0), scale: 0.6f, order: 19);
        arrow.Node.Rotation = View * Rotation.FromAngle(inward * -90);
        arrow.Node.LocalMoveTo(arrow.Node.LocalPosition + (inward * -0.15f, 0, 0), 0.6f).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
        var halo = Flat("halo", at + (0, 0.003f, 0), turn, HaloSize, order: -7);
        return ghost.Add(new GapGhost { looks = [look, arrow, halo], loose = loose });
    }

    private Node Loose(Vec3 at, Rotation turn, Node look, Vec3[] gaps)
    {
        var domino = Group("loose", at);
        (domino.Rotation, domino.Tag) = (turn, "Player");
        // The loose ones are yellow, as the gaps that wait for them are, so they read as the pieces to move.
        look.Copy(domino).LocalPosition = (0, 0.5f, 0);
        domino.FindBelow<MeshRenderer>()!.Color = LooseColor;
        // The same glow as under the gaps, until it stands in one.
        var halo = Flat("halo", (0, 0.003f, 0), Rotation.None, HaloSize, order: -7, parent: domino);
        halo.Node.LocalPosition = (0, 0.003f, 0);
        domino.Add(new LooseGlow { look = halo, gaps = gaps });
        domino.Add(new DragableObject3D
        {
            mCollider = domino.Add(new BoxShape3D { Size = DominoModel.Size, Offset = (0, DominoModel.Size.Y / 2, 0) }),
            rb = domino.Add(new Body3D { Mass = Mass }),
        });
        return domino;
    }
}
