using Dellamy.Game;
using Dellamy.Game.Level3;
using Dellamy.Game.Level45;

namespace Quorrel.Levels.TouchGames;

[Level(1543, "Pantry shelves")]
public sealed class PantryScene : LevelScene
{
    private const int ItemOrder = 2;

    /// <summary>How much nearer a thing in the cabinet stands for each unit higher.</summary>
    private const float StackDepth = 0.01f;

    /// <summary>Printed solid, a shade darker than the shelves, so that a ghost reads from across the room.</summary>
    private static readonly Color GhostInk = "#E8CDA4";

    /// <summary>For a print that stands on another, so the cups of a stack and the bars on the rice box stay apart.</summary>
    private static readonly Color StackedInk = "#DDBF93";

    /// <summary>
    /// The camera comes closer than the usual view of a counter, but not so close that the cabinet and the mat reach the
    /// screen's sides, so the whole layout sits this much lower.
    /// </summary>
    private const float CameraSize = 9.5f, Lower = -0.4f;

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
    /// The floor before the cabinet, set out tidily as a shop would: the tall ones standing in a row under the shelves they
    /// go on, the rice box with its chocolate bars and the bag below them, and in front the cups in two piles of three, one
    /// for each stack behind the door, the top one standing clear above the two below it rather than heaped on them.
    /// </summary>
    private static readonly (CellItem Kind, Vec3 At)[] Floor =
    [
        (CellItem.Bottle, (-4.32f, -2.97f, 0)), (CellItem.Bottle, (-3.29f, -2.97f, 0)), (CellItem.Bottle, (-2.26f, -2.97f, 0)),
        (CellItem.Milk, (-0.17f, -3.06f, 0)), (CellItem.Milk, (1.21f, -3.06f, 0)),
        (CellItem.Oil, (3.23f, -2.98f, 0)), (CellItem.Oil, (4.3f, -2.98f, 0)),
        (CellItem.BoxRice, (-3.2f, -5.68f, 0)),
        (CellItem.Chocolate, (-0.78f, -5.76f, 0)), (CellItem.Chocolate, (0.92f, -5.76f, 0)),
        (CellItem.FastFood, (-2.6f, -7.1f, -0.1f)), (CellItem.FastFood, (2.6f, -7.1f, -0.1f)),
        (CellItem.FastFood, (-3.45f, -8.22f, 0)), (CellItem.FastFood, (-1.75f, -8.22f, 0)),
        (CellItem.FastFood, (1.75f, -8.22f, 0)), (CellItem.FastFood, (3.45f, -8.22f, 0)),
    ];

    /// <summary>Where the tall things' feet rest, on boards a little wider than each kind's row.</summary>
    private const float TallFoot = -4.06f, TrayWidth = 3, TrayMargin = 0.24f;

    /// <summary>The bag that they came in stands at the right, beside the chocolate, small enough to stay clear of the cups.</summary>
    private static readonly Vec2 BagAt = (3.35f, -5.53f);

    private const float BagScale = 0.55f;

    /// <summary>
    /// The mat runs from a little below the tall things' boards, its rim clear of them, to near the foot of the screen: its
    /// picture is drawn this much shorter than it stands in the sheet.
    /// </summary>
    private const float MatY = -6.77f, MatHeight = 0.965f;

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
        Decor("mat", at: (0, MatY), parent: stage).Node.LocalScale = (1, MatHeight, 1);
        Shadow((BagAt.X, BagAt.Y - 1.25f * BagScale, 0.5f), width: 3.1f * BagScale, parent: stage);
        Decor("bag", at: BagAt, scale: BagScale, parent: stage);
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
            // Solid and rimmed, with the thing's own lines traced, so that the milk's drop and the oil's leaf tell their places
            // apart; each in an order of its own, and a print standing on another takes the deeper ink, so the two part.
            var ink = Tier(cells.Count) % 2 == 0 ? GhostInk : StackedInk;
            RimmedPrint(picture, ink, at, scale, order: GhostOrder + cells.Count, parent: stage);
            var node = Group("cell", parent: panel);
            Level45Cell cell = group < 0 ? node.Add(new Level45Cell()) : node.Add(new Level45CellPriority
            {
                cellPrority = [.. Cells.Index().Where(other => other.Item.Group == group).Select(other => other.Index)],
            });
            // A little nearer the higher it rests, so what stands on another is whole in front of it, and all behind the door.
            cell.Init(cells.Count, kind, at.WithZ(-StackDepth * at.Y));
            cells.Add(cell);
        }

        // Each kind of tall thing stands close together on a board of its own, so the row reads as three groups.
        foreach (var kind in new[] { CellItem.Bottle, CellItem.Milk, CellItem.Oil })
        {
            var xs = Floor.Where(thing => thing.Kind == kind).Select(thing => thing.At.X).ToArray();
            var (picture, scale) = Looks[kind];
            var width = xs.Max() - xs.Min() + Picture(picture).Size.X * scale + TrayMargin;
            Decor("tray", at: ((xs.Min() + xs.Max()) / 2, TallFoot), parent: stage).Node.LocalScale = (width / TrayWidth, 1, 1);
        }

        foreach (var (kind, at) in Floor)
        {
            var (picture, scale) = Looks[kind];
            // One order for all, so the glass door covers whatever is put behind it; the top cups stand nearer instead.
            var item = Sprite(picture, at, scale, order: ItemOrder, parent: stage);
            // Flat things get a taller reach than their picture, so that a finger finds them.
            var size = item.Sprite!.Size * scale;
            item.Add(new BoxShape { Size = new Vec2(size.X, Math.Max(size.Y, 1)) / scale }).Pickable().Marked(tag: PommerLevelBase.TouchLayer);
            if (kind == CellItem.BoxRice)
                item.Marked(Level45Cell.KeyItemName);
            item.Add(new Level45Item { cellItem = kind, sfxPut = kind is CellItem.Bottle or CellItem.Oil ? Sounds.PutGlass : Sounds.PutSoft });
        }

        Decor("rail", at: (0, RailParentY + Level45Door.RailY - 1.25f), parent: stage);
        var rail = Group("door rail", at: (0, RailParentY), stage);
        var door = Sprite("door-glass", at: (-2.55f, Level45Door.RailY, Level45Door.RailZ), order: ItemOrder, parent: rail);
        door.Add(new BoxShape()).Pickable(Level45.DoorName).Add(new Level45Door());

        stage.Add(new Level45 { audioClips = [Sounds.Tap], level45Cells = cells, cellExp = cellExp });
        // The finger takes the rice box by its upper right corner, so its picture shows beside it and the hand stays
        // clear of the cups below.
        var grip = (X: 0.95f, Y: 0.45f);
        ShowMove(Point(grip.X, grip.Y, stage.FindChild(Level45Cell.KeyItemName)!), Point(-3 + grip.X, 2.92f + Lower + grip.Y));
    }

    /// <summary>How many prints stand one on another below this one's.</summary>
    private static int Tier(int cell)
    {
        var (_, at, _) = Cells[cell];
        var under = Cells.Index().Where(other => MathF.Abs(other.Item.At.X - at.X) < 1.2f && other.Item.At.Y < at.Y && other.Item.At.Y > at.Y - 1.2f);
        return under.Select(other => Tier(other.Index) + 1).DefaultIfEmpty(0).Max();
    }
}
