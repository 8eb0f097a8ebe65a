namespace Quorrel.Levels.Unboxing;

[Level(2806, "Dollhouse unpacking")]
public sealed class DollhouseScene : RoomScene
{
    private const float WholeView = 6.6f, PlayView = 6, BoxScale = 0.85f, JumpHeight = 2;

    // Each floor's places are solid, flat prints tinted by its wall and washed nearly white by the room, and what stands
    // on a piece, the pot on the stove or the cushion on the sofa, a deeper ink, which the wash leaves only in its rim,
    // so that it shows round it on that piece's print: see-through, they made grey furniture, and any trace of the
    // stove's knobs, the fridge's handles or the duvet's stars made them read as pale furniture already there.
    private static readonly Color KitchenInk = "#BCE2DC", PotInk = "#A3D2CB", LivingInk = "#D9CFBF", CushionInk = "#C8BBA6";
    private static readonly Color BedroomInk = "#D2C2EC";

    protected override void Build()
    {
        Set(Rooms.Garden, WholeView, OnlyMoveAxis.YAxis, PlayView);
        var houseAt = Anchor("house");
        // Under the house, not over its kitchen floor.
        Shadow(houseAt + (0, 0.05f), 6.4f).SortingOrder = DecorOrder;
        Sprite("wall-kitchen", at: (houseAt + (0, 1.45f)).WithZ(2), order: DecorOrder + 1);
        Sprite("wall-bare", at: (houseAt + (0, 4.25f)).WithZ(2), order: DecorOrder + 1);
        var papered = Sprite("wall-living", at: (houseAt + (0, 4.25f)).WithZ(2), order: DecorOrder + 2).Hidden().Node;
        Sprite("wall-bedroom", at: (houseAt + (0, 6.72f)).WithZ(2), order: DecorOrder + 1);
        Sprite("house", at: houseAt.WithZ(1.5f), order: DecorOrder + 3);

        var boxes = new[] { "box-1", "box-2", "box-3" }.Select(name => Box(Anchor(name), landingFloor: -5.45f, scale: BoxScale)).ToArray();
        var pallet = Sprite("unboxing/pallet", at: (Anchor("box-1") + (0, -0.2f)).WithZ(0.5f), scale: 0.78f, order: BoxOrder - 1).Node;
        boxes[1].Node.Active = false;
        boxes[2].Node.Active = false;

        var stove = Thrown(Piece("furniture/stove", boxes[0], 0.7f, Anchor("stove"), ink: KitchenInk), Sounds.PutMetal);
        var pot = Thrown(Piece("tools/pot", boxes[0], 0.4f, Anchor("pot"), ink: PotInk), Sounds.PutMetal, after: stove);
        var fridge = Thrown(Piece("furniture/fridge", boxes[0], 0.6f, Anchor("fridge"), ink: KitchenInk), Sounds.Thud);
        // Flat, the stove's and fridge's places were plain blocks: their knobs, oven door, door line and handles say which.
        Sprite("stove-marks", at: Anchor("stove"), scale: 0.7f, order: GhostOrder + 1);
        Sprite("fridge-marks", at: Anchor("fridge"), scale: 0.6f, order: GhostOrder + 1);
        var sofa = Thrown(Piece("furniture/sofa", boxes[1], 0.6f, Anchor("sofa"), ink: LivingInk), Sounds.Thud);
        var cushion = Thrown(Piece("furniture/cushion", boxes[1], 0.56f, Anchor("cushion"), ink: CushionInk), Sounds.Cloth, after: sofa);
        var lamp = Thrown(Piece("furniture/lamp", boxes[1], 0.7f, Anchor("lamp"), ink: LivingInk), Sounds.Switch);
        var bed = Thrown(Piece("furniture/bed", boxes[2], 0.55f, Anchor("bed"), ink: BedroomInk), Sounds.Thud);
        var drawers = Thrown(Piece("furniture/drawers", boxes[2], 0.45f, Anchor("drawers"), ink: BedroomInk), Sounds.PutWood);
        var hung = InPlace("furniture/picture", Anchor("picture"), 0.46f, order: PlacedOrder - 2);
        RimmedPrint("furniture/picture", BedroomInk, at: hung.XY, scale: 0.46f);
        var picture = Thrown(Piece("furniture/picture", boxes[2], 0.46f, sprite => new PimRoomItemDeactive
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [hung],
            isDeactiveImmediately = true,
        }), Sounds.Knock);
        foreach (var furniture in new[] { stove, fridge, sofa, bed, drawers })
            furniture.minLayer = PlacedOrder - 3;
        // What stands on a piece shows its place over that piece, placed or not: under it, the stove hid half the pot's
        // place and the sofa all the cushion's.
        foreach (var onTop in new[] { pot, cushion })
            onTop.placeholders[0].Get<SpriteRenderer>().SortingOrder = PlacedOrder - 2;

        boxes[0].firstList = [stove, fridge];
        boxes[0].finalList = [pot];
        boxes[1].firstList = [sofa, lamp];
        boxes[1].finalList = [cushion];
        boxes[2].firstList = [bed, drawers];
        boxes[2].finalList = [picture];
        Root.Add(new Level507
        {
            items = [stove, pot, fridge, sofa, cushion, lamp, bed, drawers, picture],
            items1 = [stove, pot, fridge],
            items2 = [sofa, cushion, lamp],
            items3 = [bed, drawers, picture],
            cam = Cam,
            boxGifts = boxes,
            hints = BakedHints(2, 1),
            appearEffect = HiddenEffect(ParticlePresets.Sparkle(1.6f)),
            wallOn2ndFloor = papered,
            boxBase = pallet,
            popSfx = Sounds.Pop,
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeView,
        });
        ShowOpening(boxes[0]);
    }

    private static PimRoomItem Thrown(PimRoomItem item, Sound sound, PimRoomItem? after = null)
    {
        item.pushJumpHeight = JumpHeight;
        item.placeSfx = sound;
        item.firstCorrectItem = after;
        return item;
    }
}
