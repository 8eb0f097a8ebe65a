namespace Quorrel.Levels.Classic;

[Level(1666, "Mosquito night")]
public sealed class MosquitoesScene : LevelScene
{
    private const string Insects = "Insects";

    protected override void Build()
    {
        Stage("campsite");
        Onlooker(at: (1.1f, -4.6f)).StartClip = CapybaraClips.Sad;
        Physics.IgnoreLayers(Layers.Named(Insects), Layers.Named(Insects));
        foreach (var at in Places.Ring(3, centre: (0, 0.8f), radius: 1.6f))
            Mosquito(at);

        ShowMove(Point(-1.6f, 0.2f), Point(-1.4f, 1.8f));
        // The can does not come while the clock is held, so the clock must not wait for the first touch.
        Root.Add(new Level162 { leftSpray = Can(-1), rightSpray = Can(1), endGameDelay = 1, _isOnlyCountTimeAfterFirstInteract = false });
    }

    private void Mosquito(Vec2 at)
    {
        var insect = Group("mosquito", at).Add(new CircleShape { Radius = 0.4f, IsTrigger = true }).Marked(layer: Insects);
        var buzz = Speaker(Sounds.Bee, loop: true, volume: 0.3f);
        buzz.PlayOnEnable = true;
        var moves = new StateGraph(
            new Clip("fly", 0.12f).Looping().Turn("wings", -14, 18, -14),
            new Clip("down", 0.2f).Turn("wings", 0, 50).Show("gnat", "gnat-out")).On("dead", to: "down");

        insect.Add(new Level162Mosqitol
        {
            spriteRenderer = [Sprite("wings", at: (-0.02f, 0.12f), parent: insect), Sprite("gnat", parent: insect)],
            anim = insect.Add(new Animator { Graph = moves, Sheet = Sheet }),
            rb = insect.Add(new Body2D { GravityScale = 0 }),
            audioSource = buzz,
            sfxDie = Sounds.Fall,
            lifeTime = 2.5f,
        });
    }

    private Level162Spray Can(int side)
    {
        var can = Group("can", at: (side * 10, side * 10));
        Sprite("can", order: 5, parent: can).FlipX = side > 0;
        var cloud = Zone(at: (-side * 1.5f, 0.75f), size: (2.6f, 1.5f), can).Hidden();
        Sprite("mist", order: 4, parent: cloud).With(new ClipPlayer
        {
            Clips = [new Clip("billow", 0.25f).Looping().ScaleY("", 1, 1.1f, 1)],
            PlayOnEnable = true,
        }).FlipX = side > 0;
        return can.Add(new Level162Spray { direction = side, sprayEffect = cloud, sfxSpray = Speaker(Sounds.Spray, loop: true) });
    }
}
