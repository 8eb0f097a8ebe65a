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

    /// <summary>Where each piece lies at the start: the big ones in the two upper rows, each beside smaller ones, and the small ones along the bottom edge, so that any turn leaves it readable.</summary>
    private static readonly (string Name, Vec2 At)[] Scattered =
    [
        ("ButterflyP4", (-2.12f, -1.2f)), ("Egg", (-0.7f, -1.3f)), ("ButterflyP3", (0.85f, -1.1f)), ("Dirty2", (2.1f, -1.25f)),
        ("Dirty1", (-2.08f, -2.75f)), ("ButterflyP2", (-0.5f, -2.8f)), ("ButterflyP1", (0.85f, -2.7f)), ("ButterflyP5", (2.15f, -2.8f)),
        ("WormP1", (-2.22f, -4.3f)), ("WormP2", (-0.75f, -4.35f)), ("ButterflyP6", (0.8f, -4.35f)), ("WormP3", (2.2f, -4.35f)),
    ];

    private static readonly Color Print = "#C8E8E0";

    private const int FrameOrder = GhostOrder + Level50.Pieces;

    /// <summary>From the egg's middle to where the finger takes it, low on its right side, so the hand hangs in the gap beside it.</summary>
    private static readonly Vec2 Grip = (0.45f, -0.45f);

    protected override void Build()
    {
        Stage("gardentable");
        var stage = Group("Stage");
        Sprite(Level50.CircleName, at: (0, 1.75f, 1), order: DecorOrder, parent: stage);
        // The frame lies over the printed places, so a leaf's print that reaches past the picture hides under it.
        Sprite("frame-rim", at: (0, 1.75f, 0.4f), order: FrameOrder);
        // The finished picture printed faintly on the ground, each layer over the one before; nearly all ink, a shade
        // deeper than the ground, so only a whisper of each outline shows and the loose pieces lead.
        var ghosts = Group("ghosts");
        foreach (var (layer, piece) in Level50.Parse(Layout).Index())
            PrintedGhost(piece.name, Print, piece.Position.XY.WithZ(0.5f), angle: piece.Rotate.Z, order: GhostOrder + layer, parent: ghosts)
                .Material["_FillBlend"] = 0.97f;

        foreach (var (name, at) in Scattered)
            Touchable(name, at, parent: stage).Pickable().Add(new Level50ButterflyPartCtr { sfxDrag = Sounds.Pick, sfxDop = Sounds.Snap });

        var level = stage.Add(new Level50 { data = Layout });
        level.RandomRotate();
        // The finger takes the egg low on its right, however it lies, so the piece shows above it on its way to the middle of the picture.
        var egg = stage.FindChild("Egg")!;
        var grip = Point(0, 0, egg);
        grip.Position = egg.Position + Grip;
        ShowMove(grip, Point(Grip.X, 1.75f + Grip.Y));
    }
}
