namespace Quorrel.Levels.MiniGames;

[Level(2711, "Flowers in a vase")]
public sealed class FlowerVaseScene : PlacingScene
{
    private const int VaseOrder = 50, BucketOrder = 60;
    private const float StemGrip = 1.65f;

    private static readonly Color PlaceInk = "#EDE6D6";

    /// <summary>Each flower and where its stem stands in the vase, from the vase's middle.</summary>
    private static readonly (string Name, Vec2 Place)[] Flowers =
        [("sun", (-0.42f, 0.05f)), ("rose", (0.38f, 0.1f)), ("tulip", (-0.1f, 0.3f)), ("bell", (0.55f, -0.1f)), ("daisy", (0.12f, -0.05f))];

    protected override void Build()
    {
        Room(Rooms.KitchenLemon);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        var vaseAt = Anchor("vase");
        var vase = Sprite("vase", at: vaseAt, order: VaseOrder).Add(new FlowerVase { range = (1.1f, 1.2f, 0) });
        Zone(vaseAt + (0, 1.05f), (1.1f, 0.5f)).Marked(name: FlowerController.MouthName);
        Sprite("bucket", at: Anchor("bucket"), order: BucketOrder);

        List<FlowerController> flowers = [];
        foreach (var (i, (name, place)) in Flowers.Index())
        {
            var spot = Group($"{name}-place", vaseAt + place);
            // Printed, since the places cross: see-through ghosts would darken into one grey bunch.
            PrintedGhost($"flower-{name}", PlaceInk, at: spot.XY, order: GhostOrder + i);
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
