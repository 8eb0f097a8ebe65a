/*
 * Builds three cards with two frames each and lays six loose fruit on the table to be dragged into
 * them. Each frame gets a ghost and a hidden finished group, which is both the drop target and the
 * look that replaces the loose fruit once it lands. NewLevel100 takes the items and the cards, and
 * slides the cards off when every item is correct.
 */
namespace Quorrel.Levels.MiniGames;

[Level(2714, "Sticker cards")]
public sealed class StickerCardsScene : PlacingScene
{
    private const float CardScale = 0.75f, FruitScale = 0.72f, DropDistance = 0.4f, FootGrip = 0.25f;

    /// <summary>Each fruit, its card and frame, and where it starts.</summary>
    private static readonly (string Fruit, int Card, string Frame, int Start)[] Stickers =
    [
        ("apple", 1, "top", 4), ("banana", 1, "bottom", 1), ("strawberry", 2, "top", 6),
        ("pear", 2, "bottom", 3), ("cherries", 3, "top", 2), ("lemon", 3, "bottom", 5),
    ];

    protected override void Build()
    {
        Room(Rooms.PartyTableEvening);
        // The fruit lie along the front of the table.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        var frames = Picture("card").Anchors;
        Node[] cards = [.. Enumerable.Range(1, 3).Select(i => Sprite("card", at: Anchor($"card-{i}"), scale: CardScale, order: GhostOrder - 10).Node)];

        List<ItemLv100Controller> items = [];
        foreach (var (fruit, card, frame, start) in Stickers)
        {
            var holder = cards[card - 1];
            var at = frames[frame];
            // A child of a card inherits its 0.75 scale, so 0.72 / 0.75 = 0.96 here shows at the
            // loose fruit's 0.72.
            Ghost($"food/{fruit}", at: at, scale: FruitScale / CardScale, parent: holder);
            // Parented to the card, so that a placed fruit slides away with it.
            var done = Group($"{fruit}-stuck", at, holder);
            Sprite("backing", scale: 1 / CardScale * 0.8f, order: GhostOrder + 1, parent: done);
            Sprite($"food/{fruit}", scale: FruitScale / CardScale, order: GhostOrder + 2, parent: done);
            done.Active = false;
            items.Add(Item($"food/{fruit}", Anchor($"item-{start}"), sprite => new ItemLv100Controller
            {
                item = sprite.Add(new ItemLv100 { doneObject = done }),
                frameHolder = done,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(FruitScale),
                sizeIncrease = Vec3.All(FruitScale * 1.12f),
                spriteRenderer = sprite,
                coll2D = sprite.Node.Get<Collider2D>(),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Sticker,
            }, scale: FruitScale));
        }

        // The hand takes the first fruit by its lower edge, so that the fruit shows above the finger.
        var first = items[0];
        var lower = FootGrip - first.spriteRenderer.Size.Y / 2;
        // The frame sits under the card's scale, so the offset is multiplied by 0.96 to grip the
        // same spot at both ends.
        ShowMove(Point(0, lower, first.Node), Point(0, lower * FruitScale / CardScale, first.frameHolder));
        Root.Add(new NewLevel100 { items = [.. items.Select(controller => controller.item)], itemCards = cards });
    }
}
