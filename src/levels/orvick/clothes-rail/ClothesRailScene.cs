using Orvick.Plovar.Remake271;
using Orvick.Plovar.Remake295;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A bedroom with a clothes rail and a peg board. The shirts hang out of order: the tags on the rail say which goes
/// where, and a shirt dragged along the rail makes way for itself. The hat, the bag and the scarf lie on the floor and go
/// onto their pegs; let go anywhere else, a thing falls back down.
/// </summary>
[Level(2121, "Tidy the rail")]
public sealed class ClothesRailScene : LevelScene
{
    private const float RailX = -0.95f, RailY = -1.3f, RailScale = 0.8f, ShirtScale = 0.55f, ShirtSpacing = 1.05f;
    private const float BoardX = 1.95f, BoardY = -1.05f, BoardScale = 0.8f, PegSpacing = 1.04f, FloorY = -4.35f;
    private const int PlacedOrder = -5, SettingOrder = -20;
    private static readonly string[] Shirts = ["shirt-stripes", "shirt-dots", "shirt-pocket"];

    // The pegs' places are printed solid in a deeper shade of the board, each over the one above, rather than grey ghosts.
    private static readonly Color BoardInk = "#CE9E68";

    /// <summary>Which shirt hangs where at the start, left to right.</summary>
    private static readonly int[] HangingAtStart = [2, 0, 1];

    /// <summary>
    /// The things for the pegs, top to bottom: a picture, its scale, its hang point, where it lies at the start and how it
    /// is turned there, the hat clear of the screen's right edge and the scarf laid down flat, as nothing holds it upright;
    /// and how far each peg stands from its even spacing, the bag's a little higher and the scarf's lower, so the long
    /// scarf's place keeps clear of the bag's.
    /// </summary>
    private static readonly (string Picture, float Scale, float Loop, float FloorX, float Lies, float Nudge)[] Pegged =
        [("hat", 0.55f, 0.3f, 1.98f, 0, 0), ("bag", 0.5f, 0.5f, -1.9f, 0, 0.08f), ("scarf", 0.45f, 0.58f, 0.55f, 90, -0.06f)];

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        // The tags stand on the rail's bar where the bedside table's foot would be: it is left out, the rail stands alone.
        LeaveOutWallProps("bedside");
        Block((0, FloorY - 0.5f), (8, 1)).Node.Name = "Ground";
        Block((-3.3f, 0), (1, 12));
        Block((3.3f, 0), (1, 12));
        // Across the feet, where the rail stands on the rug, rather than hovering between its uprights.
        Shadow((RailX, RailY - 1.85f), width: 3.4f);
        Sprite("rail", at: (RailX, RailY), scale: RailScale, order: SettingOrder);
        // The board reaches down past the lowest peg, so that the scarf hangs on it; its top and pegs stay put.
        Shadow((BoardX, BoardY - 2.25f), width: 1.8f);
        Sprite("pegboard", at: (BoardX, BoardY - 0.36f), scale: BoardScale, order: SettingOrder);

        var barY = RailY + 1.99f * RailScale;
        var hooks = Shirts.Select((_, k) => Group($"hanger-{k}", (RailX + (k - 1) * ShirtSpacing, barY)).Add(new Holder { layerItem = PlacedOrder })).ToList();
        // Each tag is a card clipped to the bar with a small picture of its shirt, so it reads as a tag, not a tiny shirt.
        foreach (var (shirt, k) in Shirts.Select((shirt, k) => (shirt, k)))
        {
            Sprite("tag", at: hooks[k].Node.XY + (0, 0.34f), scale: 0.85f, order: SettingOrder + 1);
            Sprite(shirt, at: hooks[k].Node.XY + (0, 0.32f), scale: 0.2f, order: SettingOrder + 2);
        }
        var shirts = Shirts.Select((shirt, k) => Thing(shirt, ShirtScale, (0, 0.69f), hooks[k], at: default)).ToList();
        foreach (var (hook, k) in hooks.Select((hook, k) => (hook, k)))
            Hang(shirts[HangingAtStart[k]], hook);
        var rail = Group("rail zone").Add(new BoxHolder
        {
            isCheckByWinState = true,
            winStates = [new WinStateBoxHolder { stateBoxHolder = [.. shirts] }],
            holders = hooks,
            mins = [Point(RailX - 1.7f, barY - 1.6f)],
            maxs = [Point(RailX + 1.7f, barY + 0.5f)],
        });
        foreach (var shirt in shirts)
            shirt.boxHolders.Add(rail);
        // The first move: the striped shirt goes along the rail to the hanger its tag shows.
        var first = shirts[0];
        var under = Point(0, -0.69f, hooks[0].Node);
        ShowMove(() => first.CurrentHolder == hooks[0] ? [] : [first.Node, under]);

        var pegs = new List<Holder>();
        var things = new List<Item>();
        foreach (var ((picture, scale, loop, floorX, lies, nudge), k) in Pegged.Select((thing, k) => (thing, k)))
        {
            var peg = Group($"peg-{k}", (BoardX, BoardY + (1 - k) * PegSpacing + 0.05f + nudge)).Add(new Holder { layerItem = PlacedOrder });
            PrintedGhost(picture, BoardInk, at: (0, -loop), scale: scale, order: SettingOrder + 2 + k, parent: peg.Node);
            pegs.Add(peg);
            var size = Picture(picture).Size * scale;
            var height = lies == 0 ? size.Y : size.X;
            var thing = Thing(picture, scale, (0, loop), peg, at: (floorX, FloorY + height / 2 + 0.02f), BodyKind.Dynamic);
            thing.Node.Angle = lies;
            things.Add(thing);
        }
        var board = Group("peg zone").Add(new BoxHolder
        {
            isCorrectCheck = true,
            holders = pegs,
            mins = [Point(BoardX - 0.85f, BoardY - 1.9f)],
            maxs = [Point(BoardX + 0.85f, BoardY + 1.7f)],
        });
        foreach (var thing in things)
            thing.boxHolders.Add(board);

        Root.Add(new Level271
        {
            items = [.. shirts, .. things],
            boxHolders = [rail, board],
            pickSfx = Sounds.Cloth,
            putSfx = Sounds.PutSoft,
        });
    }

    /// <summary>A thing with its picture scaled on a child, a body, and its hang point.</summary>
    private Item Thing(string picture, float scale, Vec2 loop, Holder target, Vec2 at, BodyKind kind = BodyKind.Kinematic)
    {
        var node = Group(picture, at);
        var look = Sprite(picture, scale: scale, order: 1, parent: node);
        node.Add(new BoxShape { Size = look.Sprite!.Size * scale });
        var body = node.Add(new Body2D { Kind = kind, Mass = 0.5f, FreezeRotation = true });
        return node.Add(new Item
        {
            targetHolder = target,
            spr = look,
            rb = body,
            landSfx = Sounds.Thud,
            isHaveHanger = true,
            hangPos = Group("hang", loop, parent: node),
        });
    }

    /// <summary>Starts the shirt hanging on a hanger of the rail.</summary>
    private static void Hang(Item shirt, Holder hook)
    {
        shirt.Node.SetParent(hook.Node);
        shirt.Node.LocalPosition = (0, -0.69f, 0);
        (hook.ItemInHolder, shirt.CurrentHolder) = (shirt, hook);
    }
}
