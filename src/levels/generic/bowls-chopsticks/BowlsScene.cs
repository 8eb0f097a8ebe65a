using Orvick.Plovar.BowlsAndChopsticks;

namespace Quorrel.Levels.Generic;

[Level(2041, "Bowls and chopsticks")]
[BreaksLayout(LayoutRule.CutByEdge, "The second stage waits beside the view until the first is done.", "plate", "chopsticks")]
public sealed class BowlsScene : LevelScene
{
    private const int MatOrder = -20, PlacedOrder = 2, CupOrder = 8;

    /// <summary>Solid prints, so that a place on the towel reads as clearly as the strewn pieces beside it.</summary>
    private static readonly Color TowelPrint = "#F2FBFF";

    /// <summary>Where on its bowl each is laid: the chopsticks across the rice, the spoon in the soup.</summary>
    private static readonly Vec2 ChopsticksOnRice = (0, 0.05f), SpoonInSoup = (0.1f, 0.05f);

    /// <summary>Where the second stage waits, out of sight, until the first is done.</summary>
    private const float StageTwoX = 20;

    /// <summary>How high over the cup's middle the chopsticks stand in it: most of their length shows above its rim.</summary>
    private const float ChopsticksUp = 0.95f;

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        // The pieces of both stages lie strewn on one cloth, so they lie somewhere rather than on the bare floor.
        Decor("tablecloth", Anchor("tablecloth")).SortingOrder = MatOrder - 1;

        var s1 = Group("stage-1");
        Decor("mat", Anchor("mat"), parent: s1).SortingOrder = MatOrder;
        var mat = Box(s1, Anchor("mat"), (-2.7f, -1.3f), (2.7f, 1.3f));
        var items1 = new List<Orvick.Plovar.BowlsAndChopsticks.Item>();
        var riceBowl = Piece("rice-bowl", mat, Place(mat, "rice-bowl", Anchor("rice-bowl"), onMat: true), items1, s1);
        var soupBowl = Piece("soup-bowl", mat, Place(mat, "soup-bowl", Anchor("soup-bowl"), onMat: true), items1, s1);
        Piece("sauce-dish", mat, Place(mat, "sauce-dish", Anchor("sauce-dish"), onMat: true), items1, s1);
        Piece("teacup", mat, Place(mat, "teacup", Anchor("teacup"), onMat: true), items1, s1);
        mat.isCorrectCheck = true;
        // Seen from above, the chopsticks lie across the rice bowl's mouth and the spoon in the soup; the tray's pale
        // bowls show them there too, so that the finished tray says where both go.
        var onRice = Carried(riceBowl, "chopsticks", ChopsticksOnRice, (-0.7f, -0.4f), (0.7f, 0.5f), items1, s1);
        var inSoup = Carried(soupBowl, "spoon", SpoonInSoup, (-0.8f, -0.4f), (0.8f, 0.4f), items1, s1);
        PaleCopy("chopsticks", ChopsticksOnRice, order: MatOrder + 2 + PlacedOrder, parent: riceBowl.targetHolder!.Node);
        PaleCopy("spoon", SpoonInSoup, order: MatOrder + 2 + PlacedOrder, parent: soupBowl.targetHolder!.Node);
        s1.Add(new ToggleCol { target = riceBowl.targetHolder!, holders = [riceBowl.HolderChild!] });
        s1.Add(new ToggleCol { target = soupBowl.targetHolder!, holders = [soupBowl.HolderChild!] });

        var s2 = Group("stage-2");
        Decor("towel", Anchor("towel"), parent: s2).SortingOrder = MatOrder;
        var items2 = new List<Orvick.Plovar.BowlsAndChopsticks.Item>();
        var stack = Box(s2, Anchor("plates"), (-1.1f, -0.6f), (1.1f, 1.4f), autoSorting: true);
        var plateSlots = Enumerable.Range(0, 3).Select(k => Place(stack, "plate", Anchor("plates") + (0, 0.24f * k), PlacedOrder + k, TowelPrint)).ToList();
        foreach (var slot in plateSlots)
            Piece("plate", stack, slot, items2, s2);
        s2.Add(new ToggleOn { toggles = [new() { keys = [plateSlots[0]], vals = [plateSlots[1]] }, new() { keys = [plateSlots[1]], vals = [plateSlots[2]] }] });
        foreach (var slot in plateSlots.Skip(1))
            slot.Node.Active = false;
        s2.Add(new ToggleCol { target = plateSlots[0], holders = [plateSlots[1]] });
        s2.Add(new ToggleCol { target = plateSlots[1], holders = [plateSlots[2]] });

        Sprite("chopstick-cup", Anchor("cup"), order: CupOrder, parent: s2);
        var cup = Box(s2, Anchor("cup"), (-0.8f, -0.8f), (0.8f, 1.6f), autoSorting: true);
        foreach (var (dx, angle) in new[] { (-0.18f, 98f), (0.02f, 90f), (0.22f, 82f) })
        {
            var slot = Place(cup, "chopsticks", Anchor("cup") + (dx, ChopsticksUp));
            slot.Node.LocalAngle = angle;
            Piece("chopsticks", cup, slot, items2, s2);
        }

        Root.Add(new Level408
        {
            s1 = s1,
            s2 = s2,
            items_1 = items1,
            items_2 = items2,
            boxHolders_1 = [mat, onRice, inSoup],
            boxHolders_2 = [stack, cup],
            minSpawn_1 = Group("spawn-min", Anchor("spawn-min"), s1),
            maxSpawn_1 = Group("spawn-max", Anchor("spawn-max"), s1),
            // The second stage's bigger plates and three pairs of chopsticks take more of the cloth.
            minSpawn_2 = Group("spawn-min", Anchor("spawn-min-2"), s2),
            maxSpawn_2 = Group("spawn-max", Anchor("spawn-max-2"), s2),
            putSfx = Sounds.PutPlate,
            pickSfx = Sounds.Pick,
            hints = [.. BakedHints(2, 2)],
        });
        s2.X = StageTwoX;
        ShowMove(() => [riceBowl.Node, riceBowl.targetHolder!.Node]);
    }

    private Orvick.Plovar.BowlsAndChopsticks.BoxHolder Box(Node stage, Vec3 at, Vec2 min, Vec2 max, bool autoSorting = false)
    {
        var node = Group("box", at, stage);
        var box = node.Add(new Orvick.Plovar.BowlsAndChopsticks.BoxHolder { isAutoSorting = autoSorting });
        box.mins.Add(Group("Min", min.WithZ(0), node));
        box.maxs.Add(Group("Max", max.WithZ(0), node));
        return box;
    }

    /// <summary>
    /// A place of a box, showing what goes there: a pale copy on the tray, printed in
    /// <paramref name="ink"/> on the towel, else a see-through ghost, for places over another piece or against the wall.
    /// </summary>
    private Holder Place(
        Orvick.Plovar.BowlsAndChopsticks.BoxHolder box, string picture, Vec3 at, int order = PlacedOrder, Color? ink = null,
        bool onMat = false)
    {
        var slot = Group($"{picture}-place", at - box.Node.LocalPosition, box.Node).Add(new Holder { itemLayer = order, childItemlayer = order });
        // The tray's bowls, dish and cup are all round from above, so each place shows its own in its colours, washed pale.
        if (onMat)
            PaleCopy(picture, order: MatOrder + 1 + order, parent: slot.Node);
        else if (ink is { } print)
            PrintedGhost(picture, print, order: MatOrder + 1 + order, parent: slot.Node);
        else
            Ghost(picture, order: MatOrder + 1, parent: slot.Node);
        box.holders.Add(slot);
        return slot;
    }

    private Orvick.Plovar.BowlsAndChopsticks.Item Piece(
        string picture, Orvick.Plovar.BowlsAndChopsticks.BoxHolder box, Holder target, List<Orvick.Plovar.BowlsAndChopsticks.Item> items, Node stage)
    {
        var sprite = Touchable(picture, parent: stage);
        var item = sprite.Node.Add(new Orvick.Plovar.BowlsAndChopsticks.Item
        {
            targetHolder = target,
            sprs = [sprite],
            cols = [sprite.Node.Get<PolygonShape>()!],
            lockObjectInScreen = sprite.Node.Add(new Orvick.PellinLockObjectInScreen
            {
                spr = sprite,
                isClampLeft = true,
                isClampRight = true,
                isClampDown = true,
                isClampTop = true,
            }),
        });
        item.boxHolders.Add(box);
        items.Add(item);
        return item;
    }

    /// <summary>A piece that rests on another, in a place that the other carries and that shows while it is set down.</summary>
    private Orvick.Plovar.BowlsAndChopsticks.BoxHolder Carried(
        Orvick.Plovar.BowlsAndChopsticks.Item carrier, string picture, Vec2 at, Vec2 min, Vec2 max,
        List<Orvick.Plovar.BowlsAndChopsticks.Item> items, Node stage)
    {
        var box = Box(carrier.Node, Vec3.Zero, min, max);
        var slot = Place(box, picture, at.WithZ(0), PlacedOrder + 1);
        carrier.HolderChild = slot;
        Piece(picture, box, slot, items, stage);
        return box;
    }
}
