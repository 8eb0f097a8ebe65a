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

    /// <summary>Where each piece lies at the start: big ones beside smaller ones, and a small one under the egg, so that any turn leaves each readable.</summary>
    private static readonly (string Name, Vec2 At)[] Scattered =
    [
        ("ButterflyP4", (-2.12f, -1.2f)), ("Egg", (-0.7f, -1.3f)), ("ButterflyP3", (0.85f, -1.1f)), ("Dirty2", (2.1f, -1.25f)),
        ("Dirty1", (-2.08f, -2.75f)), ("WormP2", (-0.9f, -3f)), ("ButterflyP1", (0.85f, -2.7f)), ("ButterflyP5", (2.15f, -2.8f)),
        ("WormP1", (-2.22f, -4.3f)), ("ButterflyP2", (-0.7f, -4.2f)), ("ButterflyP6", (0.8f, -4.35f)), ("WormP3", (2.2f, -4.35f)),
    ];

    private const int NextPrintOrder = GhostOrder + Level50.Pieces, FrameOrder = NextPrintOrder + 1;

    /// <summary>Where the loose pieces may reach: the screen's sides and foot, and the frame's lower rim.</summary>
    private static readonly Rect Mat = Rect.FromCorners((-2.78f, -4.95f), (2.78f, -0.3f));

    /// <summary>The clear margin each piece's picture keeps round its drawing.</summary>
    private const float Margin = 0.08f;

    /// <summary>From the egg's middle to where the finger takes it, low on its right side, so the hand hangs in the gap beside it.</summary>
    private static readonly Vec2 Grip = (0.45f, -0.45f);

    protected override void Build()
    {
        Stage("gardentable");
        var stage = Group("Stage");
        Sprite(Level50.CircleName, at: (0, 1.75f, 1), order: DecorOrder, parent: stage);
        // The frame lies over the printed places, so a leaf's print that reaches past the picture hides under it.
        Sprite("frame-rim", at: (0, 1.75f, 0.4f), order: FrameOrder);
        // The finished picture printed faintly on the ground, each layer over the one before, so the loose pieces lead;
        // the places to fill next are printed deeper and on top.
        var ghosts = Group("ghosts");
        var prints = new Dictionary<string, SpriteRenderer>();
        foreach (var (layer, piece) in Level50.Parse(Layout).Index())
            prints[piece.name] = PrintedGhost(
                piece.name, NextPlacePrint.Ink, piece.Position.XY.WithZ(0.5f), angle: piece.Rotate.Z, order: GhostOrder + layer, parent: ghosts);
        ghosts.Add(new NextPlacePrint { prints = prints, nextOrder = NextPrintOrder });

        foreach (var (name, at) in Scattered)
            Touchable(name, at, parent: stage).Pickable().Add(new Level50ButterflyPartCtr { sfxDrag = Sounds.Pick, sfxDop = Sounds.Snap });

        var level = stage.Add(new Level50 { data = Layout });
        level.RandomRotate();
        foreach (var (name, _) in Scattered)
            KeepOnMat(stage.FindChild(name)!);
        // The finger takes the egg low on its right, however it lies, so the piece shows above it on its way to the middle of the picture.
        var egg = stage.FindChild("Egg")!;
        var grip = Point(0, 0, egg);
        grip.Position = egg.Position + Grip;
        // An arrow up over the egg, since the finger alone does not say that the egg goes into the picture.
        HandArrow(ShowMove(grip, Point(Grip.X, 1.75f + Grip.Y)), (0.08f, 0.35f), (0.36f, 1.6f));
    }

    /// <summary>Slides a turned piece in from the mat's edge, so no turn leaves it cut by the screen's.</summary>
    private static void KeepOnMat(Node piece)
    {
        var half = Places.Extent(piece.Get<SpriteRenderer>().Sprite!.Size - Vec2.One * (2 * Margin), piece.Euler.Z) / 2;
        var (low, high) = (Mat.Min + half, Mat.Max - half);
        piece.Position = new Vec2(Math.Clamp(piece.X, low.X, Math.Max(low.X, high.X)), Math.Clamp(piece.Y, low.Y, Math.Max(low.Y, high.Y)))
            .WithZ(piece.Z);
    }
}
