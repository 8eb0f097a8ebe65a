using Orvick;
using Orvick.Plovar.Cactus;

namespace Quorrel.Levels.Generic;

[Level(2011, "Cactus stand")]
public sealed class CactusShelfScene : LevelScene
{
    private static readonly string[] Cacti = ["barrel", "column", "arms", "paddle", "flower", "spiky"];

    /// <summary>Which cactus stands in each place at the start: none where it belongs.</summary>
    private static readonly int[] Start = [4, 2, 5, 0, 1, 3];

    private const float TagDrop = 0.9f;

    /// <summary>The guide's arrow, from beside the cactus it takes up to beside the place above, measured from the fingertip.</summary>
    private static readonly Vec2 ArrowFrom = (0.5f, 0.55f), ArrowTo = (0.5f, 2.05f);
    private const float ZoneHalfWidth = 2.35f;
    private const float ZoneHalfHeight = 0.75f;

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        Decor("stand", Anchor("stand"));
        var shelves = new[] { "top", "low" }.Select(Shelf).ToList();
        var slots = shelves.SelectMany(shelf => shelf.holders).ToList();

        var items = new List<Item>();
        foreach (var (slot, k) in slots.Select((slot, k) => (slot, k)))
        {
            var name = $"cactus-{Cacti[Start[k]]}";
            var sprite = Touchable(name, order: 1, parent: slot.Node);
            var item = sprite.Node.Add(new Item
            {
                spr = sprite,
                CurrentHolder = slot,
                lockObjectInScreen = sprite.Node.Add(new PellinLockObjectInScreen { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true }),
            });
            item.boxHolders.AddRange(shelves);
            slot.ItemInHolder = item;
            items.Add(item);
        }
        // A tag hangs under each place, with a pale picture of the cactus that belongs there: in its own colours, since
        // the barrel's outline and the flowering one's are both round, and only the flower and the pot tell them apart.
        foreach (var (slot, k) in slots.Select((slot, k) => (slot, k)))
        {
            var tag = Sprite("tag", (0, -TagDrop), order: 2, parent: slot.Node);
            PaleCopy($"cactus-{Cacti[k]}", (0, -0.06f), scale: 0.4f, order: 3, parent: tag.Node);
        }
        foreach (var shelf in shelves)
            shelf.winStates.Add(new() { stateBoxHolder = [.. shelf.holders.Select(slot => items[Array.IndexOf(Start, slots.IndexOf(slot))])] });

        // The finger takes the pot by its foot, so the cactus shows above the hand and can be matched to its tag.
        var guide = ShowMove(Point(0.1f, -0.36f, items[Array.IndexOf(Start, 0)].Node), Point(0.1f, -0.36f, slots[0].Node));
        // Up the gap beside it to the shelf above, where its tag hangs: a swap, which the finger alone does not say.
        HandArrow(guide, ArrowFrom, ArrowTo);
        var rules = Root.Add(new SortIntoHolders
        {
            mode = SortMode.Swap,
            items = items,
            boxHolders = shelves,
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutWood,
        });
        Root.Add(new Level391 { rules = rules });
    }

    private BoxHolder Shelf(string name)
    {
        var middle = Anchor($"{name}-1");
        var shelf = Group(name, middle).Add(new BoxHolder { isCheckByWinState = true });
        shelf.mins.Add(Group("Min", middle + (-ZoneHalfWidth, -ZoneHalfHeight)));
        shelf.maxs.Add(Group("Max", middle + (ZoneHalfWidth, ZoneHalfHeight)));
        for (var k = 0; k < 3; k++)
            shelf.holders.Add(Group($"{name}-{k}", Anchor($"{name}-{k}")).Add(new Holder()));
        return shelf;
    }
}
