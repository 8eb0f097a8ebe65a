namespace Quorrel.Levels.MiniGames;

[Level(2703, "Pet home")]
public sealed class PetHomeScene : PlacingScene
{
    /// <summary>Each frame's pet printed flat, a shade deeper than the window's pale sky, not as a faded pet already inside.</summary>
    private static readonly Color PortraitInk = "#CADCE6";

    private const float HomeScale = 0.8f, FrameScale = 0.62f, PortraitScale = 0.47f, PetScale = 0.95f, DropDistance = 0.5f, FootGrip = 0.2f;

    /// <summary>Each pet with the frame it belongs in and the spot it starts on.</summary>
    private static readonly (string Pet, int Frame, string Spot)[] Pets =
        [("cat", 3, "pet-2"), ("dog", 1, "pet-3"), ("rabbit", 4, "pet-1"), ("chick", 2, "pet-4")];

    protected override void Build()
    {
        // The bedroom's plain dotted wall lies clear behind the house's roof; its rug is left out, since the pets would
        // stand on its rim.
        Room(Rooms.Bedroom);
        LeaveOutFloorProps("rug");
        Onlooker(at: Anchor("onlooker"), scale: 0.3f);
        var home = Anchor("home");
        Decor("home", at: home, scale: HomeScale);
        var frames = Picture("home").Anchors;

        List<DragPetController> pets = [];
        foreach (var (name, frame, spot) in Pets)
        {
            var at = home + frames[$"frame-{frame}"] * HomeScale;
            Sprite("frame", at: at, scale: FrameScale, order: GhostOrder - 10);
            FlatPrint(name, PortraitInk, at: at + (0, -0.04f), scale: PortraitScale);
            var portrait = Sprite(name, at: at + (0, -0.04f), scale: PortraitScale, order: GhostOrder + 1).Hidden().Node;
            pets.Add(Pet(name, Anchor(spot), portrait));
        }

        // The hand takes the cat by its feet, so that the cat shows above the finger, and sets it in its frame the same way.
        var cat = pets[0];
        var feet = FootGrip - cat.spriteRenderer.Size.Y / 2;
        ShowMove(Point(0, feet, cat.Node), Point(0, feet, cat.frameHolder));
        var portraits = pets.Select(pet => pet.frameHolder).ToArray();
        foreach (var pet in pets)
            pet.frames = portraits;
        Root.Add(new LvPetHome { dragPetControllers = [.. pets] });
    }

    private DragPetController Pet(string name, Vec2 at, Node portrait) => Item(name, at, sprite => new DragPetController
    {
        frameHolder = portrait,
        sizeInit = Vec3.All(PetScale),
        sizeIncrease = Vec3.All(PetScale * 1.12f),
        dropDistance = DropDistance,
        spriteRenderer = sprite,
        coll2D = sprite.Node.Get<Collider2D>(),
        pickSfx = Sounds.Pick,
        placeSfx = Sounds.PutSoft,
        correctSfx = name switch { "cat" => Sounds.Meow, "dog" => Sounds.Bark, "chick" => Sounds.Tweet, _ => Sounds.Squeak },
    }, scale: PetScale);
}
