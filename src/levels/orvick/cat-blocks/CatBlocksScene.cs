using Orvick.Quorrel.XepMeo;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A wooden cubby shelf in the living room with five balls of yarn already in it, and six cats curled into blocks on
/// the floor below, to be packed into it until no cubby is empty.
/// </summary>
[Level(2144, "Cats in the cubbies")]
public sealed class CatBlocksScene : LevelScene
{
    public const string BlockLayer = "CatBlock";

    /// <summary>A cell is one world unit, as the rules' reach is measured; this is its size in the room's units.</summary>
    private const float Cell = 0.55f;
    private const int Width = 5, Height = 7, ShelfOrder = -10;

    /// <summary>Each cat's shape, row 0 at the top, '#' a cell; and where its middle lies on the floor, its ears and tail clear of the screen's sides.</summary>
    private static readonly (string Name, string[] Rows, Vec2 At)[] Cats =
    [
        ("ginger", ["##", "##", ".#"], (-1.8f, -1.6f)),
        ("snowy", ["##.", "###"], (-0.1f, -1.45f)),
        ("rosy", ["..#", "..#", "###"], (1.75f, -1.6f)),
        ("cream", [".#", "##", ".#", ".#"], (-1.95f, -3.75f)),
        ("smoky", ["##", ".#", ".#", ".#"], (0.55f, -3.75f)),
        ("sunny", ["#.", "##", "#.", "#."], (1.95f, -3.75f)),
    ];

    private static readonly (string Name, int Row, int Column)[] Yarn =
        [("violet", 0, 4), ("teal", 2, 0), ("red", 3, 3), ("teal", 5, 1), ("violet", 6, 4)];

    protected override void Build()
    {
        Room(Rooms.LivingRoom, cameraSize: UsualCameraSize / Cell, scaleToFit: true);
        // The lowest cats would lie across the rug's foot: they lie on the bare floor.
        LeaveOutFloorProps("rug");
        // The room's plant would stand half behind the board and its lamp against it: both stand a little smaller in the
        // wall's strips beside the board.
        LeaveOutWallProps("plant", "lamp");
        Decor("wall-props/living-plant", at: (-2.19f, 1.36f), scale: 0.68f);
        Decor("wall-props/living-lamp", at: (2.15f, 1.66f), scale: 0.69f);
        var middle = Anchor("board");
        Shadow(middle + (0, -2.4f), width: 3.4f);
        Sprite("cubby", at: middle, scale: Cell, order: ShelfOrder);
        var cubbies = Places.Grid(Width, Height, middle, (Cell, Cell)).ToList();
        var points = cubbies.Select(at => Point(at.X, at.Y)).ToList();

        var layer = Layers.Named(BlockLayer);
        var blocks = Cats.Select(cat => Cat(cat.Name, cat.Rows, cat.At)).ToList();
        var fixedBlocks = Yarn.Select(y => Cat($"yarn-{y.Name}", ["#"], default)).ToList();
        foreach (var block in blocks.Concat(fixedBlocks))
            block.Node.Layer = layer;
        // The snowy cat is taken by the lower edge of its rump, so that the whole cat shows above the finger and the palm
        // lies on the floor between the rows, where the floor is widest; the finger ends on the same edge of that cell's
        // cubby, one row down and two across from the shelf's top left.
        var grip = new Vec2(-0.2f, -0.3f);
        var cubby = cubbies[Width + 2] + grip * Cell;
        var (from, to) = (Point(grip.X, -1 + grip.Y, blocks[1].Node), Point(cubby.X, cubby.Y));
        var guide = ShowMove(from, to);
        // The finger alone says only which cat to take: a dashed arrow from over its head to the cubby says where it goes.
        // Drawn in the room's measure, which is the cell's share of the world's.
        var aim = (to.Position.XY - from.Position.XY) * Cell;
        HandArrow(guide, aim * 0.36f, aim * 1.02f);

        Root.Add(new Level173
        {
            blocks = blocks,
            blocksFreeze = fixedBlocks,
            posFreeze = [.. Yarn.Select(y => (y.Row, y.Column))],
            board = Group("board", middle).Add(new Board { width = Width, height = Height }),
            points = points,
            layerMask = 1 << layer,
            pickSfx = Sounds.Named("meow"),
            putSfx = Sounds.Named("put-soft"),
        });
    }

    /// <summary>A block whose node stands on its shape's top left cell, with that much shape below and to the right.</summary>
    private Block Cat(string picture, string[] rows, Vec2 middle)
    {
        var corner = middle + new Vec2(-(rows[0].Length - 1) / 2f, (rows.Length - 1) / 2f) * Cell;
        var sprite = Touchable(picture.StartsWith("yarn") ? picture : $"cat-{picture}", at: corner, scale: Cell);
        return sprite.Add(new Block
        {
            spr = sprite,
            size = Cell,
            shape = [.. rows.Select(row => new RowState { rowState = [.. row.Select(cell => cell == '#')] })],
        });
    }
}
