using Orvick;
using Orvick.Plovar.Level119Remake;

namespace Quorrel.Levels.Generic;

[Level(2010, "Fruit crate")]
[BreaksLayout(LayoutRule.CutByEdge, "The fruit falls in from above the worktop.", "apple", "orange", "lemon", "pear", "peach", "strawberry")]
public sealed class FruitCrateScene : LevelScene
{
    private static readonly string[] Fruits = ["apple", "orange", "lemon", "pear", "peach", "strawberry"];
    private const float FruitScale = 0.95f, ComingShare = 0.85f;

    /// <summary>How far below the view's top a falling fruit is first fully in sight, clear of the top bar.</summary>
    private const float HiddenAbove = 1.8f;

    /// <summary>
    /// Each cell's fruit sunk into the cell's wood in a deeper shade of it, its own lines traced, so the cell reads as a
    /// hollow for that fruit rather than as a pale fruit already lying in it.
    /// </summary>
    private static readonly Color PlaceInk = "#B98050";

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        // The fruit comes down onto a cloth laid across the worktop, so that it lies on something while it waits.
        Decor("cloth", Anchor("cloth"));
        var crate = Decor("crate", Anchor("crate"));
        var box = crate.Node.Add(new BoxHolder { isCorrectCheck = true });
        box.mins.Add(Group("Min", Anchor("zone-min")));
        box.maxs.Add(Group("Max", Anchor("zone-max")));

        var items = new List<Item>();
        var grips = new Dictionary<Item, Node>();
        var cues = new Dictionary<Item, Node>();
        foreach (var (fruit, k) in Fruits.Select((fruit, k) => (fruit, k)))
        {
            var slot = Group($"slot-{k}", Anchor($"slot-{k}")).Add(new Holder { layerForItem = 3 });
            Recess($"food/{fruit}", PlaceInk, scale: FruitScale, parent: slot.Node, traced: true);
            box.holders.Add(slot);

            // No speed lines over it as it falls, which over fruit read as steam: the drop mark on its spot says where.
            var sprite = Touchable($"food/{fruit}", (0, 9), scale: FruitScale, order: 4);
            var item = sprite.Node.Add(new Item
            {
                targetHolder = slot,
                spr = sprite,
                putSfx = Sounds.PutSoft,
                lockObjectInScreen = sprite.Node.Add(new PellinLockObjectInScreen { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true }),
            });
            item.boxHolders.Add(box);
            items.Add(item);
            // The copy of what is coming near the fruit's own size, so that a small fruit reads as one and not as a speck.
            // The hand already takes the first to its place, so no drop marks crowd the cloth over the copies.
            cues[item] = LandingCue(item, sprite, Fruits.Length, copyShare: ComingShare, washed: false, marked: false).Node;
            // The finger takes a fruit low on its side, so that the fruit itself shows above the hand.
            grips[item] = sprite.Node.AddChild("grip", (0, -sprite.Sprite!.Size.Y * 0.3f));
        }
        // The loose fruit lying lowest, so that the hand below it covers the crate's rim rather than another fruit; only
        // fruit that has landed in sight below the top bar, so the hand never chases one still falling in. Before any has
        // landed, the hand shows the same move from the lowest spot still waiting for its fruit, where the fruit will lie.
        ShowMove(() => items.Where(item => item.CurrentHolder is null && item.lockObjectInScreen!.Enabled
                && item.Node.Y < Camera.Main.View.Top - HiddenAbove)
            .MinBy(item => item.Node.Position.Y) is { } first
            ? [grips[first], first.targetHolder!.Node]
            : items.Where(item => item.CurrentHolder is null && !item.HasLanded && item.LandsAt is not null)
                .MinBy(item => item.LandsAt!.Value.Y) is { } next
                ? [cues[next], next.targetHolder!.Node]
                : []);

        // The fruit comes down from under the top bar rather than across its buttons and stars.
        CoverRain(items, HiddenAbove, Level398.WaitsAbove);
        var rules = Root.Add(new SortIntoHolders { mode = SortMode.Drop, items = items, boxHolders = [box], putSfx = Sounds.Put, dropSfx = Sounds.Thud });
        Root.Add(new Level398 { rules = rules, minPosDrop = Group("drop-min", Anchor("drop-min")), maxPosDrop = Group("drop-max", Anchor("drop-max")) });
    }
}
