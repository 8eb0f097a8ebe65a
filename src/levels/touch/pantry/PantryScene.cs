using Dellamy.Game;
using Dellamy.Game.Level3;
using Dellamy.Game.Level45;

namespace Quorrel.Levels.TouchGames;

[Level(1543, "Pantry shelves")]
public sealed class PantryScene : LevelScene
{
    private const int ItemOrder = 2;

    /// <summary>Printed solid, a shade darker than the shelves, so that a ghost reads from across the room.</summary>
    private static readonly Color GhostInk = "#D9B98E";

    /// <summary>The camera comes closer than the usual view of a counter, so the whole layout sits this much lower.</summary>
    private const float CameraSize = 9, Lower = -0.4f;

    /// <summary>The sliding door's rail passes through the middle of the bottom compartment.</summary>
    private const float RailParentY = 0.7f + Lower - Level45Door.RailY;

    /// <summary>Each cell in the order of its identity: what it takes, where that rests, and the group that it fills with.</summary>
    private static readonly (CellItem Kind, Vec2 At, int Group)[] Cells =
    [
        (CellItem.BoxRice, (-3, 2.92f), -1),
        (CellItem.Milk, (-0.3f, 5.69f), -1),
        (CellItem.Chocolate, (-3.75f, 3.98f), -1),
        (CellItem.Chocolate, (-2.25f, 3.98f), -1),
        (CellItem.Milk, (1.1f, 5.69f), -1),
        (CellItem.Bottle, (-4.1f, 5.8f), 0), (CellItem.Bottle, (-3.15f, 5.8f), 0), (CellItem.Bottle, (-2.2f, 5.8f), 0),
        (CellItem.Oil, (0.9f, 3.19f), -1),
        (CellItem.Oil, (2.2f, 3.19f), -1),
        (CellItem.FastFood, (-2.45f, -0.08f), 1), (CellItem.FastFood, (-2.45f, 0.68f), 1), (CellItem.FastFood, (-2.45f, 1.44f), 1),
        (CellItem.FastFood, (2.45f, -0.08f), 2), (CellItem.FastFood, (2.45f, 0.68f), 2), (CellItem.FastFood, (2.45f, 1.44f), 2),
    ];

    /// <summary>
    /// The floor before the cabinet, in cells that each take one grocery, so that each reads whole: the tall ones in a row
    /// under the cabinet, the rice box to the left below them, and the flat ones round the bag in the middle.
    /// </summary>
    private static readonly (CellItem[] Kinds, Rect[] Cells, float Tilt)[] Floor =
    [
        ([CellItem.Bottle, CellItem.Oil, CellItem.Milk, CellItem.Bottle, CellItem.Oil, CellItem.Milk, CellItem.Bottle],
            [.. Enumerable.Range(0, 7).Select(i => new Rect(-4.95f + i * 9.9f / 7, -4.75f, 9.9f / 7, 2.55f))], 4),
        ([CellItem.BoxRice], [new(-4.95f, -6.8f, 3, 2)], 6),
        ([CellItem.Chocolate, CellItem.Chocolate, .. Enumerable.Repeat(CellItem.FastFood, 6)],
            [
                .. Enumerable.Range(0, 4).Select(i => new Rect(-1.95f + i * 1.725f, -6.8f, 1.725f, 2)),
                .. new[] { -4.95f, -2.97f, 0.99f, 2.97f }.Select(x => new Rect(x, -8.85f, 1.98f, 2.05f)),
            ], 6),
    ];

    /// <summary>The bag stands in the middle of the bottom row, in a cell of its own.</summary>
    private static readonly Vec2 BagAt = (0, -7.8f);

    private static readonly Dictionary<CellItem, (string Picture, float Scale)> Looks = new()
    {
        [CellItem.Bottle] = ("bottle", 0.95f),
        [CellItem.FastFood] = ("cup", 1.15f),
        [CellItem.Milk] = ("milk", 1),
        [CellItem.BoxRice] = ("rice-box", 1),
        [CellItem.Oil] = ("oil", 0.9f),
        [CellItem.Chocolate] = ("chocolate-bar", 1.15f),
    };

    protected override void Build()
    {
        Stage("kitchen", cameraSize: CameraSize);
        var stage = Group("Stage");
        Decor("cabinet", at: (0, 3.1f + Lower), parent: stage);
        Shadow((BagAt.X, BagAt.Y - 0.85f, 0.5f), width: 2.1f, parent: stage);
        Decor("bag", at: BagAt, scale: 0.68f, parent: stage);
        Decor("jar", at: (3.6f, 5.8f + Lower), parent: stage);
        Decor("jar-pasta", at: (3.9f, 3.35f + Lower), parent: stage);

        var panel = Group(Level45.CellPanelName, parent: stage);
        var cellExp = Template("cell");
        cellExp.Add(new Level45Cell());
        List<Level45Cell> cells = [];
        foreach (var (kind, shelfAt, group) in Cells)
        {
            var at = shelfAt + (0, Lower);
            var (picture, scale) = Looks[kind];
            // Each in an order of its own, so the bars over the rice box read as one picture, not a muddle.
            PrintedGhost(picture, GhostInk, at, scale, order: GhostOrder + cells.Count, parent: stage);
            var node = Group("cell", parent: panel);
            Level45Cell cell = group < 0 ? node.Add(new Level45Cell()) : node.Add(new Level45CellPriority
            {
                cellPrority = [.. Cells.Index().Where(other => other.Item.Group == group).Select(other => other.Index)],
            });
            cell.Init(cells.Count, kind, at);
            cells.Add(cell);
        }

        var riceBoxes = 0;
        foreach (var (kinds, floorCells, tilt) in Floor)
        {
            var landings = Places.Landings([.. kinds.Select(kind => Picture(Looks[kind].Picture).Rect.Size * Looks[kind].Scale)], floorCells, tilt);
            foreach (var (kind, (at, angle)) in kinds.Zip(landings))
            {
                var (picture, scale) = Looks[kind];
                var item = Sprite(picture, at, scale, angle: angle, order: ItemOrder, parent: stage);
                // Flat things get a taller reach than their picture, so that a finger finds them.
                var size = item.Sprite!.Size * scale;
                item.Add(new BoxShape { Size = new Vec2(size.X, Math.Max(size.Y, 1)) / scale }).Pickable().Marked(tag: PommerLevelBase.TouchLayer);
                if (kind == CellItem.BoxRice && riceBoxes++ == 0)
                    item.Marked(Level45Cell.KeyItemName);
                item.Add(new Level45Item { cellItem = kind, sfxPut = kind is CellItem.Bottle or CellItem.Oil ? Sounds.PutGlass : Sounds.PutSoft });
            }
        }

        Decor("rail", at: (0, RailParentY + Level45Door.RailY - 1.25f), parent: stage);
        var rail = Group("door rail", at: (0, RailParentY), stage);
        var door = Sprite("door-glass", at: (-2.55f, Level45Door.RailY, Level45Door.RailZ), order: ItemOrder, parent: rail);
        door.Add(new BoxShape()).Pickable(Level45.DoorName).Add(new Level45Door());

        stage.Add(new Level45 { audioClips = [Sounds.Tap], level45Cells = cells, cellExp = cellExp });
        ShowMove(stage.FindChild(Level45Cell.KeyItemName)!, Point(-3, 2.92f + Lower));
    }
}
