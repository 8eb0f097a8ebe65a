namespace Quorrel.Levels.MiniGames;

[Level(2706, "Jewel box")]
public sealed class GemBoxScene : GemCaseScene
{
    private const float BoxScale = 1.15f, GemScale = 1.05f, DropDistance = 0.33f, HeartTip = -0.22f;
    private static readonly Vec2 BoxAt = (0, -0.45f);
    // Each gem's place printed flat and pale in its velvet socket, where a see-through ghost sank into the dark violet
    // and a tinted one read as a faded gem already there.
    private static readonly Color PlaceInk = "#D3C3EF";
    private static readonly string[] Gems = ["heart", "round", "square", "drop", "diamond", "star"];

    protected override void Build()
    {
        Room(Rooms.Salon);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        Sprite("box", at: BoxAt, scale: BoxScale, order: GhostOrder - 10);
        var sockets = Picture("box").Anchors;

        List<GemStoneController> gems = [];
        foreach (var (i, gem) in Gems.Index())
        {
            var print = FlatPrint($"gem-{gem}", PlaceInk, at: BoxAt + sockets[$"place-{i + 1}"] * BoxScale, scale: GemScale);
            var place = print.Node;
            gems.Add(Item($"gem-{gem}", Anchor($"gem-{i + 1}"), sprite => new GemStoneController
            {
                gemStoneTransform = sprite.Node,
                placeholder = place,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(GemScale),
                sizeIncrease = Vec3.All(GemScale * 1.15f),
                spriteRenderer = sprite,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutGlass,
            }, scale: GemScale));
        }

        // The heart is taken by its tip, so that it shows above the finger.
        var (grip, drop) = (Point(0, HeartTip, gems[0].Node), Point(0, HeartTip, gems[0].placeholder));
        ShowMove(() => [grip, drop]);
        Root.Add(new LvGemStone { gemStones = [.. gems], lid = Lid("lid", BoxAt, BoxScale) });
    }
}
