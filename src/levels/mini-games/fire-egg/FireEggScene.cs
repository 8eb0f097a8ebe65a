namespace Quorrel.Levels.MiniGames;

[Level(2700, "Fried egg puzzle")]
public sealed class FireEggScene : PlacingScene
{
    // A little under full size, so that the plate and the five pieces beside it all fit on the worktop apart.
    private const float DropDistance = 0.35f, Size = 0.8f, EdgeGrip = 0.25f;

    /// <summary>
    /// The egg printed on the plate in a warm cream, each piece rimmed so that the cuts between them show: brown
    /// see-through ghosts read there as a burnt egg, and a flat print as one whole pale egg.
    /// </summary>
    private static readonly Color PlaceInk = "#F1D9AE", PlaceRim = "#DDB06A";

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Decor("pan", at: Anchor("pan"), scale: 0.5f, angle: 4);
        Decor("shakers", at: Anchor("shakers"), scale: 0.82f);
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);

        var plate = Anchor("plate");
        Sprite("plate", at: plate, scale: Size, order: GhostOrder - 10);
        string[] spots = ["spot-2", "spot-4", "spot-1", "spot-5", "spot-3"];
        List<EggPartController> pieces = [];
        foreach (var (((name, offset), spot), i) in Picture("plate").Anchors.Zip(spots).Select((place, i) => (place, i)))
        {
            var place = RimmedPrint(name, PlaceInk, at: plate + offset * Size, scale: Size, order: GhostOrder + i, rim: PlaceRim);
            pieces.Add(Piece(name, Anchor(spot), place.Node));
        }

        // The first piece is taken by its lower edge, so that the hand hides little of it.
        var first = pieces[0];
        var edge = -first.spriteRenderer.Size.Y / 2 + EdgeGrip;
        ShowMove(Point(0, edge, first.Node), Point(0, edge, first.placeholder));
        Root.Add(new LevelFireEgg
        {
            eggParts = [.. pieces.Select(piece => piece.item)],
            eggPartsController = [.. pieces],
            smokeParticle = Effect(ParticlePresets.Steam(1.4f), at: Anchor("steam")).Hidden(),
            eatClip = Sounds.Eat,
        });
    }

    private EggPartController Piece(string picture, Vec2 at, Node place) => Item(picture, at, sprite => new EggPartController
    {
        item = sprite.Add(new EggPart()),
        placeholder = place,
        dropDistance = DropDistance,
        sizeInit = Vec3.All(Size),
        sizeIncrease = Vec3.All(Size * 1.12f),
        spriteRenderer = sprite,
        pickSfx = Sounds.Pick,
        placeSfx = Sounds.PutSoft,
    }, scale: Size);
}
