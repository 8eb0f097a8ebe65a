namespace Quorrel.Levels.MiniGames;

[Level(2711, "Flowers in a vase")]
public sealed class FlowerVaseScene : PlacingScene
{
    private const int VaseOrder = 50, BucketOrder = 60;
    private const float StemGrip = 1.65f, PlaceTrace = 0.12f;

    /// <summary>
    /// Each flower, where its stem's foot stands in the vase's neck, from the vase's middle, how far it leans (counter-
    /// clockwise), and the ink its place is printed in: flat, a pale shade leaning toward the flower's own colour. The
    /// bouquet fans out from the mouth, so that each head stands clear of the others and its place can be picked out.
    /// </summary>
    private static readonly (string Name, Vec2 Place, float Lean, Color Ink)[] Flowers =
    [
        ("sun", (-0.15f, 0.8f), 52, "#EBD9A4"), ("rose", (0.15f, 0.8f), -56, "#EDCFC4"), ("tulip", (0, 0.95f), 0, "#E7C2B4"),
        ("bell", (0.08f, 0.85f), -20, "#DCD0E6"), ("daisy", (-0.08f, 0.85f), 26, "#F5F0E4"),
    ];

    protected override void Build()
    {
        Room(Rooms.KitchenLemon);
        // On the floor below its usual spot, so that the rose's place, low at the bouquet's right, stands clear of it.
        Onlooker(at: Anchor("onlooker") + (0, -1.6f), scale: 0.5f);
        var vaseAt = Anchor("vase");
        var vase = Sprite("vase", at: vaseAt, order: VaseOrder).Add(new FlowerVase { range = (1.1f, 1.2f, 0) });
        Sensor(vaseAt + (0, 1.05f), (1.1f, 0.5f)).Marked(name: FlowerController.MouthName);
        // A little narrower than the screen, so the planter stands clear of its sides.
        Sprite("bucket", at: Anchor("bucket"), scale: 0.9f, order: BucketOrder);

        List<FlowerController> flowers = [];
        foreach (var (i, (name, place, lean, ink)) in Flowers.Index())
        {
            var spot = Group($"{name}-place", vaseAt + place);
            spot.Angle = lean;
            // Printed, since the places cross: see-through ghosts would darken into one grey bunch. A trace of each flower's
            // own outline shows in its print, so that the crossing blooms read apart rather than as one pale heap.
            PrintedGhost($"flower-{name}", ink, at: spot.XY, angle: lean, order: GhostOrder + i, trace: PlaceTrace);
            flowers.Add(Item($"flower-{name}", Anchor($"flower-{i + 1}"), sprite => new FlowerController
            {
                vase = vase,
                placeholder = spot,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Swish,
                spriteRenderer = sprite,
                limitDragX = (-0.5f, 0.5f),
                limitDragY = (vaseAt.Y + 0.3f, 0),
            }, order: 25));
        }

        // The tulip is taken by its stem under the bloom, so the bloom shows above the finger; it is let go where its
        // stem's foot stops in the vase's mouth.
        ShowMove(Group("stem", (0, StemGrip), flowers[2].Node), Group("over-vase", vaseAt + (0, 0.3f + StemGrip)));
        Root.Add(new LvArrangeFlower { flowers = [.. flowers] });
    }
}
