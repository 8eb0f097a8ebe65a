namespace Quorrel.Levels.Salon;

[Level(3008, "Torch statue")]
public sealed class TorchStatueScene : LevelScene
{
    /// <summary>Where the torch's cup is on the statue, and where the match's head is on the match.</summary>
    private static readonly Vec2 TorchCup = (0.76f, 1.72f), MatchHead = (0, 0.69f);

    protected override void Build()
    {
        Room(Rooms.GardenEvening);
        Onlooker(at: Anchor("onlooker"), scale: 0.6f);

        var statue = Decor("statue", Anchor("statue"));
        Shadow(Anchor("statue") - (0, 2.2f), width: 2.4f);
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

        var match = Touchable("match", Anchor("match"), angle: -55, order: 10);
        var head = Group("head", MatchHead, match.Node);
        head.Add(new CircleShape { Radius = 0.25f, IsTrigger = true });
        Sprite("effects/flame", (0, 0.45f), scale: 0.9f, order: 11, parent: head).Node.Name = "flame";
        var charred = Sprite("match-black", (0, 0), order: 11, parent: head).Node;
        var flame = head.Add(new Animator
        {
            Graph = new(
                new Clip(MatchObject.AnimDisable, 1).Active("flame", false).Looping(),
                new Clip(MatchObject.AnimFire, 0.4f).Active("flame", true).Scale("flame", 1, 1.15f, 0.92f, 1).Looping()),
            Sheet = Sheet,
        });
        var drag = match.Add(new DragMatch { addOffset = (0, 0.4f, 0) });
        var matchHead = head.Add(new MatchObject
        {
            skeFire = flame,
            strikeSound = Sounds.Scrape,
            burnSound = Sounds.Ignite,
            vfxSpark = Effect(Quiet(ParticlePresets.Sparkle(radius: 0.3f)), parent: head),
            burnTimeValue = 4,
            matchParent = match.Node,
            vfxSmoke = Effect(Quiet(ParticlePresets.Smoke()), parent: head),
            blackObject = charred,
        });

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
                Sprite("lantern", Anchor("lantern-1"), order: 2).Node,
                Sprite("lantern", Anchor("lantern-2"), order: 2).Node,
            ],
            glowParticle = Effect(ParticlePresets.Sparkle(radius: 1), at: statue.Node.Position + TorchCup.WithZ(0)),
            closingTune = Sounds.Success,
            dragMatch = drag,
        });
        drag.OnDrag.Add(level.OnDragMatch);
        drag.OnEndDrag.Add(level.OnEndDragMatch);
        ShowMove(() => [match.Node, Point(Anchor("matchbox").X, Anchor("matchbox").Y + 0.4f)]);
    }

    /// <summary>An effect that waits for the rules to start it.</summary>
    private static ParticleEmitter Quiet(ParticleEmitter emitter)
    {
        emitter.PlayOnEnable = false;
        return emitter;
    }
}
