namespace Quorrel.Levels.MiniGames;

[Level(2700, "Fried egg puzzle")]
public sealed class FireEggScene : PlacingScene
{
    private const float DropDistance = 0.35f;

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Decor("pan", at: Anchor("pan"), scale: 0.72f, angle: 8);
        Decor("shakers", at: Anchor("shakers"));
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);

        var plate = Anchor("plate");
        Sprite("plate", at: plate, order: GhostOrder - 10);
        string[] spots = ["spot-2", "spot-4", "spot-1", "spot-5", "spot-3"];
        List<EggPartController> pieces = [];
        foreach (var ((name, offset), spot) in Picture("plate").Anchors.Zip(spots))
            pieces.Add(Piece(name, Anchor(spot), Ghost(name, at: plate + offset).Node));

        ShowMove(pieces[0].Node, pieces[0].placeholder);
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
        sizeInit = Vec3.One,
        sizeIncrease = Vec3.All(1.12f),
        spriteRenderer = sprite,
        pickSfx = Sounds.Pick,
        placeSfx = Sounds.PutSoft,
    });
}
