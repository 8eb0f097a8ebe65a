using Dellamy.Game;
using Dellamy.Game.Level50;

namespace Quorrel.Levels.TouchGames;

[Level(1544, "Butterfly picture")]
public sealed class ButterflyPictureScene : LevelScene
{
    /// <summary>The finished picture, as the level's authoring wrote it down; its depths keep the layers apart.</summary>
    private const string Layout = """
        [{"name":"Egg","position":[0,1.75,0.06],"rotate":[0,0,0]},
        {"name":"WormP1","position":[-0.5,0.78,0.05],"rotate":[0,0,8]},
        {"name":"WormP2","position":[0.15,0.7,0.05],"rotate":[0,0,0]},
        {"name":"WormP3","position":[0.75,0.75,0.05],"rotate":[0,0,-6]},
        {"name":"Dirty1","position":[-1.05,0.5,0.04],"rotate":[0,0,10]},
        {"name":"Dirty2","position":[1.3,0.55,0.04],"rotate":[0,0,345]},
        {"name":"ButterflyP4","position":[-0.62,1.2,0.03],"rotate":[0,0,0]},
        {"name":"ButterflyP5","position":[0.62,1.2,0.03],"rotate":[0,0,0]},
        {"name":"ButterflyP2","position":[-0.78,2.2,0.025],"rotate":[0,0,0]},
        {"name":"ButterflyP3","position":[0.78,2.2,0.025],"rotate":[0,0,0]},
        {"name":"ButterflyP1","position":[0,1.75,0.02],"rotate":[0,0,0]},
        {"name":"ButterflyP6","position":[0,2.75,0.01],"rotate":[0,0,0]},]
        """;

    /// <summary>
    /// Where the pieces lie at the start: rows across the tray, from the frame's lower rim to the screen's foot, each piece
    /// with a patch of its own as wide as it needs, big ones beside smaller ones, so that all lie within the tray's sides.
    /// The opening hand hangs below the egg over a leaf, which reads even half hidden, rather than over a small piece.
    /// </summary>
    private static readonly (float Top, float Bottom, (string Name, float Width)[] Pieces)[] Rows =
    [
        (-0.8f, -2.35f, [("ButterflyP4", 1.16f), ("Egg", 1.56f), ("ButterflyP3", 1.46f), ("Dirty2", 1.22f)]),
        (-2.35f, -3.6f, [("WormP2", 1.04f), ("Dirty1", 1.44f), ("ButterflyP5", 1.16f), ("ButterflyP1", 1.76f)]),
        (-3.6f, -4.95f, [("WormP1", 1.08f), ("ButterflyP2", 1.56f), ("ButterflyP6", 1.3f), ("WormP3", 1.46f)]),
    ];

    private const float MatLeft = -2.7f;

    /// <summary>How far a piece may lie turned from upright as it waits on the tray, in degrees.</summary>
    private const float MostTilt = 35;

    /// <summary>The pieces' size as they wait on the tray: at full size the twelve filled it edge to edge, touching.</summary>
    private const float Loose = 0.76f;

    /// <summary>The clear margin each piece's picture keeps round its drawing.</summary>
    private const float Margin = 0.08f;

    /// <summary>The tray kept bare between two patches, so that no two pieces touch however each lies in its own.</summary>
    private const float Gap = 0.13f;

    private const int NextPrintOrder = GhostOrder + Level50.Pieces, FrameOrder = NextPrintOrder + 2;

    /// <summary>From the egg's middle to where the finger takes it, low on its middle, so the egg shows whole above the finger and the palm hangs below it, clear of the pieces beside it.</summary>
    private static readonly Vec2 Grip = (0.1f, -0.55f);

    protected override void Build()
    {
        Stage("gardentable");
        var stage = Group("Stage");
        Sprite(Level50.CircleName, at: (0, 1.75f, 1), order: DecorOrder, parent: stage);
        // The frame lies over the printed places, so a leaf's print that reaches past the picture hides under it.
        Sprite("frame-rim", at: (0, 1.75f, 0.4f), order: FrameOrder);
        // Each place washed pale in its own colours, each over those laid after it; only the places to fill next show,
        // rimmed deep, so the egg's place lies alone in the picture rather than over a pale butterfly.
        var ghosts = Group("ghosts");
        var prints = new Dictionary<string, SpriteRenderer>();
        var rims = new Dictionary<string, SpriteRenderer>();
        foreach (var (layer, piece) in Level50.Parse(Layout).Index())
        {
            var at = piece.Position.XY.WithZ(0.5f);
            var copy = prints[piece.name] = PaleCopy(piece.name, at, angle: piece.Rotate.Z, order: NextPrintOrder - 1 - layer, parent: ghosts);
            // Solid, so a copy on top hides those under it rather than muddling with them.
            copy.Material.Alpha = 1;
            rims[piece.name] = RimmedPrint(
                piece.name, Color.Clear, at, angle: piece.Rotate.Z, order: NextPrintOrder + 1, parent: ghosts, rim: NextPlacePrint.Rim);
        }
        ghosts.Add(new NextPlacePrint { prints = prints, rims = rims, nextOrder = NextPrintOrder });

        // Each lies turned a little at random, a little under its size so that a gap of tray shows round it; it grows to
        // its place's size as it is first picked up. Kept near upright, the caterpillar's and the butterfly's heads show
        // their faces the right way up, and each piece stays clear of its neighbours.
        foreach (var (name, cell) in Patches())
        {
            var (at, angle) = Places.Landings([(Picture(name).Size - Vec2.One * (2 * Margin)) * Loose], [cell], maxTilt: MostTilt)[0];
            var piece = Touchable(name, at, Loose, angle, parent: stage).Pickable();
            var rules = piece.Add(new Level50ButterflyPartCtr { sfxDrag = Sounds.Pick, sfxDop = Sounds.Snap });
            piece.Node.Add(new LooseSize { IsPicked = () => rules.isBoneSelected });
        }

        var level = stage.Add(new Level50 { data = Layout });
        // The finger takes the egg low on its middle, however it lies, so the piece shows above it on its way to the middle of the picture.
        var egg = stage.FindChild("Egg")!;
        var grip = Point(0, 0, egg);
        grip.Position = egg.Position + Grip;
        // An arrow up over the egg, since the finger alone does not say that the egg goes into the picture.
        HandArrow(ShowMove(grip, Point(Grip.X, 1.75f + Grip.Y)), (0.08f, 0.35f), (0.36f, 1.6f));
    }

    private static IEnumerable<(string Name, Rect Cell)> Patches()
    {
        foreach (var (top, bottom, pieces) in Rows)
        {
            var left = MatLeft;
            foreach (var (name, width) in pieces)
            {
                yield return (name, Rect.FromCorners((left + Gap, bottom + Gap), (left + width - Gap, top - Gap)));
                left += width;
            }
        }
    }
}
