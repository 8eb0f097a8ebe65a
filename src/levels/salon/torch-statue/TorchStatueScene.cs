namespace Quorrel.Levels.Salon;

[Level(3008, "Torch statue")]
public sealed class TorchStatueScene : LevelScene
{
    /// <summary>Where the torch's cup is on the statue.</summary>
    private static readonly Vec2 TorchCup = (0.76f, 1.72f);

    // Small enough, and low enough on the lawn, that the torch and the head stand below the fence's row of flowers.
    private const float StatueScale = 0.8f;

    /// <summary>The match as the matchbox holds it, its head at the stick's tip.</summary>
    private static readonly MatchLook TorchMatch = new((0, 0.69f), 0.25f, (0, 0.45f), 0.9f, (1, 1.15f, 0.92f, 1), 0.4f);

    protected override void Build()
    {
        Room(Rooms.GardenEvening);
        // The bunting and the lanterns wait hidden until the torch is lit, and the statue's box reaches above its cup: the
        // tree and the flowers stay, but those the torch's flame will rise over.
        KeepWallProps("tree-left", "flower-1", "flower-2", "flower-3", "flower-5", "flower-6", "flower-7", "flower-8", "flower-9",
            "flower-10", "flower-13");
        Onlooker(at: Anchor("onlooker"), scale: 0.6f);

        var statue = Decor("statue", Anchor("statue"), scale: StatueScale);
        Shadow(Anchor("statue") - (0, 2.2f * StatueScale), width: 2.4f * StatueScale);
        Sprite("torch-fire", TorchCup + (0, 0.55f), order: DecorOrder + 1, parent: statue.Node).Node.Name = "fire";
        var lit = statue.Node.Add(new Animator
        {
            Graph = new(
                new Clip("idle", 1).Active("fire", false).Looping(),
                new Clip(Level33.AnimLit, 0.6f).Active("fire", true).Scale("fire", 1, 1.12f, 0.94f, 1).Looping()),
            Sheet = Sheet,
        });
        var torch = Point(0, 0, statue.Node);
        torch.LocalPosition = (TorchCup + (0, 0.08f)).WithZ(0);

        Decor("matchbox", Anchor("matchbox"));
        Shadow(Anchor("matchbox") - (0, 0.6f), width: 2.3f);
        Block(Anchor("matchbox") + (0, 0.4f), (2, 0.3f)).Node.Z = 1;

        var (match, drag, matchHead) = StrikingMatch(TorchMatch, Anchor("match"), angle: -55, burnSeconds: 4);

        // The lanterns stand before the fence's foot once lit: its flowers there give way to them only then.
        Node[] lanterns = [Sprite("lantern", Anchor("lantern-1"), order: 2).Node, Sprite("lantern", Anchor("lantern-2"), order: 2).Node];
        LeaveOutWallPropsOnceShown(lanterns);
        var level = Root.Add(new Level33
        {
            match = match.Node,
            matchFire = matchHead,
            fire = torch,
            skeAStatue = lit,
            burnSound = Sounds.Fire,
            decorations =
            [
                Sprite("bunting", Anchor("bunting-1"), order: 2).Node,
                .. lanterns,
            ],
            glowParticle = Effect(ParticlePresets.Sparkle(radius: 1), at: statue.Node.Position + (TorchCup * StatueScale).WithZ(0)),
            closingTune = Sounds.Success,
            dragMatch = drag,
        });
        drag.OnDrag.Add(level.OnDragMatch);
        drag.OnEndDrag.Add(level.OnEndDragMatch);
        ShowMove(() => [match.Node, Point(Anchor("matchbox").X, Anchor("matchbox").Y + 0.4f)]);
    }
}
