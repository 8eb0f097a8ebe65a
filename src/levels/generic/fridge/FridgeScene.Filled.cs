using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

// The clean fridge with its shelves back, waiting for the food, which stands beside it.
public sealed partial class FridgeScene
{
    // Waiting food is drawn larger than its place, to be easy to take; it takes its place's size once in.
    private const float WaitingScale = 1.15f;

    // How much of an open door's width shows once it is swung back wide.
    private const float DoorSwungWide = 0.7f;

    /// <summary>
    /// A food, where it waits beside the fridge, two by two and all below the kitchen's shelf, and where it goes in the
    /// fridge; the big ones snap from further away.
    /// </summary>
    private static readonly (string Picture, float Scale, Vec2 Waits, Vec2 Goes, float Lies, bool Big)[] Foods =
    [
        ("food/ice-cream", 0.62f, (-2.25f, 0.95f), (-0.5f, 1.55f), 0, true),
        ("food/milk", 0.62f, (-1.4f, 0.95f), (-0.55f, 0.25f), 0, true),
        ("food/cheese", 0.62f, (-2.28f, -0.65f), (1.15f, 0.05f), 0, false),
        ("food/apple", 0.62f, (-1.38f, -0.65f), (-0.55f, -1.55f), 0, false),
        ("food/tomato", 0.66f, (-2.2f, -2.3f), (1.15f, -1.6f), 0, false),
        ("food/carrot", 0.72f, (-1.45f, -2.55f), (0.3f, -3.7f), 90, false),
    ];

    private void Filled(Node area, Node food)
    {
        // As large and where the dirty fridge stood, with the food in the column where its tools were.
        area = Group("fridge", (DirtyFridgeAt - FridgeAt.XY * DirtyScale).WithZ(0), area);
        area.LocalScale = Vec3.All(DirtyScale);
        Shadow(FridgeAt - (0, 3.75f), 4.4f, area);
        Sprite("fridge", FridgeAt, scale: 0.95f, order: FridgeOrder, parent: area);
        foreach (var y in new[] { -0.45f, -2.15f })
            Sprite("rack", (0.3f, y), scale: 0.92f, order: RackOrder, parent: area);
        SwungWide(Sprite("door-top-open", (2.1f, 1.62f), scale: 0.95f, order: DoorOrder, parent: area));
        SwungWide(Sprite("door-bottom-open", (2.1f, -1.9f), scale: 0.95f, order: DoorOrder, parent: area));

        foreach (var (picture, scale, waits, goes, lies, big) in Foods)
        {
            var place = Group($"{picture} place", goes.WithZ(0), area);
            place.LocalAngle = lies;
            // Over the fridge's inside, where a ghost behind it never showed; in the food's own colours washed pale, since an
            // apple's outline and a tomato's alone would not say which goes where.
            PaleCopy(picture, scale: scale, order: RackOrder + 1, parent: place).Node.Add<PlaceMark>();
            var holder = place.Add(new Holder { itemLayer = FoodOrder - 2, spDone = Picture(picture) });
            level.holders.Add(holder);

            var sprite = Touchable(picture, waits.WithZ(0), scale: scale * WaitingScale, order: FoodOrder, parent: food);
            var node = sprite.Node;
            level.items.Add(node.Add(new Item
            {
                spr = sprite,
                holders = [holder],
                col = node.Get<Collider2D>(),
                isFridgeItem = big,
                lockObjectInScreen = node.Add(Locked(sprite)),
            }));
        }
    }

    /// <summary>
    /// An open door swung further back on its hinge, so it shows narrower: beside the food, the fridge stands nearer the
    /// screen's right side, and a door open as in the wash would reach past it.
    /// </summary>
    private static void SwungWide(SpriteRenderer door)
    {
        var half = door.Sprite!.Size.X * door.Node.LocalScale.X / 2;
        door.Node.LocalScale = door.Node.LocalScale with { X = door.Node.LocalScale.X * DoorSwungWide };
        door.Node.LocalPosition -= (half * (1 - DoorSwungWide), 0, 0);
    }
}
