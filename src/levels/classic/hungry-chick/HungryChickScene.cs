namespace Quorrel.Levels.Classic;

[Level(1645, "Hungry chick")]
public sealed class HungryChickScene : LevelScene
{
    private const float Ground = -3.3f;
    private const string Worms = "Worms";

    /// <summary>Each apple hangs clear of the next, the first a little higher than the second's top.</summary>
    private static readonly Vec2[] Apples = [(-1.75f, 1.75f), (-0.55f, 0.3f), (0.7f, 1.6f), (1.8f, 0.2f)];

    protected override void Build()
    {
        Stage("orchard");
        Enclose(floor: -20, ceiling: 9);
        // The ground only catches worms: a press on the lower edge of one lying on it is for the worm.
        Barrier((0, Ground - 5, 5), (8, 10)).With(new Level147Ground());
        Physics.IgnoreLayers(Layers.Named(Worms), Layers.Named(Worms));

        // Its tail stands clear of the tree's trunk at the right.
        var chick = Chick(at: (1.3f, Ground + 0.2f));
        Level147Worm[] worms = [.. Apples.Select(at => Worm(at, chick))];
        ShowMove(worms[1], Point(-0.6f, -2));
        Root.Add(new Level147 { worms = worms, endGameDelay = 0.8f, onBeforeEndDelay = { Play(Sounds.Tweet) } });
    }

    private Level147Chick Chick(Vec2 at)
    {
        var chick = Group("chick", at);
        Sprite("legs", at: (0.25f, 0.02f), order: 6, parent: chick);
        var body = Sprite("chick", at: (0.25f, 0.3f), order: 6, parent: chick);
        Group("beak", at: (-0.8f, 0.7f, 1), body).Add(new CircleShape { Radius = 0.3f, IsTrigger = true }).With(new Level147Break());
        var peck = new Clip("peck", 0.5f).Turn("", 0, 55, 35, 55, 0);
        return chick.Add(new Level147Chick { anim = body.Add(new ClipPlayer { Clips = [peck] }), audioSource = Speaker(Sounds.Cluck) });
    }

    private Level147Worm Worm(Vec2 apple, Level147Chick chick)
    {
        Sprite("apple", apple);
        Sprite("hole-rim", apple, order: 2);
        var worm = Group("worm", apple + (-0.3f, -0.1f)).Add(new CapsuleShape { Size = (0.9f, 0.5f) }).Marked(layer: Worms);
        var wriggle = new Clip("wriggle", 0.9f).Looping().Turn("", -7, 7, -7);
        return worm.Add(new Level147Worm
        {
            highlight = Sprite("effects/glow", scale: 0.7f, parent: worm, tint: "#FFF3A0").Hidden(),
            sprite = Sprite("worm", order: 1, parent: worm).With(new ClipPlayer { Clips = [wriggle], PlayOnEnable = true }),
            rb = worm.Add(new Body2D { GravityScale = 0, FreezeRotation = true }),
            chick = chick,
            startDrag = Sounds.Squeak,
            endDrag = Sounds.Fall,
        });
    }
}
