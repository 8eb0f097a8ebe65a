using Quorrel.PetGame;

using Orvick;
using Orvick.PetGame.CapyJump;

namespace Quorrel.Levels.Generic;

// An endless climb counts whatever it scored when it ends, so a run cut short still ends well.
[Level(2050, "Capybara sky jump", On = Shelf.PetPlayground, List = "sky-jump", EndsEarly = true)]
public sealed class CapyJumpScene : LevelScene
{
    private const int SkyTiles = 60, PieceOrder = 5, CapiOrder = 20, PanelOrder = 4000;

    /// <summary>The ledges already standing when the run begins, from the capybara's feet up.</summary>
    // The third stands just below the controls panel's foot and the fifth wholly behind it, neither peeking out from under it.
    private static readonly Vec2[] StartingLedges = [(0, -3.3f), (-1.4f, -1.6f), (1.55f, -0.25f), (-0.6f, 1.6f), (0.9f, 3.2f)];

    protected override void Build()
    {
        var camera = Room(Rooms.Sky, staysAtY: 0);
        for (var k = 1; k <= SkyTiles; k++)
        {
            var tile = Sprite("sky-tile", (0, 0, 50), order: BackdropOrder);
            (tile.DrawMode, tile.SortingLayer) = (DrawMode.Sliced, -1);
            tile.Node.Add(new Background { index = k, spr = tile });
        }

        var pools = Group("Pool");
        var platform = Ledge<Platform>("platform", PoolType.PetMinigame_DJ_Platform, (1.5f, 0.5f));
        var moving = Ledge<MovingPlatform>("cloud-platform", PoolType.PetMinigame_DJ_MovingPlatform, (1.6f, 0.6f));
        var once = Ledge<OncePlatform>("leaf-platform", PoolType.PetMinigame_DJ_OncePlatform, (1.5f, 0.56f));
        var broken = BrokenLedge();
        var obstacles = new PoolUnit[] { Bird(), Saucer(), Rock() };
        var boosters = new PoolUnit[]
        {
            Springy<Spring>("spring", PoolType.PetMinigame_DJ_Spring, ["spring", "spring-down", "spring-up", "spring"]),
            Springy<Trampoline>("trampoline", PoolType.PetMinigame_DJ_Trampoline, ["trampoline", "trampoline-down", "trampoline-up", "trampoline"]),
            Jetpack(),
        };
        Root.Add(new PoolControler
        {
            Pool = [.. new PoolUnit[] { platform, moving, once, broken }.Concat(obstacles).Concat(boosters)
                .Select(prefab => new PoolAmount(pools, prefab, SimplePool.DEFAULT_POOL_SIZE, true))],
        });

        Platform? top = null;
        foreach (var at in StartingLedges)
            top = StandingLedge(at);

        var capi = Capybara();
        camera.Node.Add(new CamFollow { target = capi, offset = (0, 0, 0), smoothFactor = 0.12f });
        Group("dead-zone", (0, -UsualCameraSize - 1.2f, 10), camera.Node).Add(new BoxShape { Size = (12, 1.4f), IsTrigger = true }).Node.Add<DeadZone>();
        Group("spawn-check", (0, UsualCameraSize + 1, 10), camera.Node).Add(new BoxShape { Size = (12, 0.6f), IsTrigger = true }).Node.Add<SpawnChecking>();
        Root.Add(new MovementController());
        var halves = Group("halves", (0, 0, 9), camera.Node);
        foreach (var right in new[] { false, true })
        {
            var half = Group(right ? "right" : "left", parent: halves);
            half.Add(new TapBtnUI { rectTf = half.Add(new BoxShape { Size = (2.8f, 7.6f), Offset = (0, -1.1f), IsTrigger = true }), isRight = right });
        }
        ChoicePanel(halves);

        Root.Add(new LevelDJ
        {
            cam = camera,
            capi = capi,
            lastPlatformSpawned = top!,
            platformSpawners =
            [
                new(PoolType.PetMinigame_DJ_Platform, new() { minRate = 0.7f, maxRate = 0.4f }),
                new(PoolType.PetMinigame_DJ_MovingPlatform, new() { minRate = 0.15f, maxRate = 0.25f }),
                new(PoolType.PetMinigame_DJ_OncePlatform, new() { minRate = 0.1f, maxRate = 0.2f }),
                new(PoolType.PetMinigame_DJ_BreakPlatform, new() { minRate = 0.05f, maxRate = 0.15f }),
            ],
            obstacleSpawners =
            [
                new(PoolType.PetMinigame_DJ_Bird, new() { minRate = 0.5f, maxRate = 0.4f }),
                new(PoolType.PetMinigame_DJ_UFO, new() { minRate = 0.4f, maxRate = 0.35f }),
                new(PoolType.PetMinigame_DJ_Meteor, new() { minRate = 0.1f, maxRate = 0.25f }),
            ],
            boosterSpawners =
            [
                new(PoolType.PetMinigame_DJ_Spring, new() { minRate = 0.6f, maxRate = 0.5f }),
                new(PoolType.PetMinigame_DJ_Trampoline, new() { minRate = 0.3f, maxRate = 0.3f }),
                new(PoolType.PetMinigame_DJ_Jetpack, new() { minRate = 0.1f, maxRate = 0.2f }),
            ],
            startingPlatform = 8,
            xSpawnOffset = 0.8f,
            distanceYSpawn = new() { minRate = 1.1f, maxRate = 2.4f },
            boosterSpawnRate = new() { minRate = 0.15f, maxRate = 0.3f },
            obstacleSpawnRate = new() { minRate = 0.15f, maxRate = 0.45f },
            jumpSfx = Sounds.Jump,
            jumpOnObstacleSfx = Sounds.Squish,
            hitObstacleSfx = Sounds.Bump,
            oncePlatSfx = Sounds.Pop,
            fallSfx = Sounds.Fall,
            breakPlatSfx = Sounds.Crack,
            meteorSfx = Sounds.Whoosh,
            springSfx = Sounds.Boing,
            trampolineSfx = Sounds.Bounce,
            jetpackSfx = Sounds.Ignite,
            isPlayRandomBgMusic = true,
        });
    }

    private Capi Capybara()
    {
        var node = Group("capi", Anchor("capybara"));
        var body = node.Add(new Body2D { Kind = BodyKind.Kinematic, FreezeRotation = true, GravityScale = 1.6f });
        node.Add(new BoxShape { Size = (0.7f, 0.8f), Offset = (0, 0.5f), IsTrigger = true });
        var look = Group("look", parent: node);
        var skeleton = Quorrel.Game.Capybara.Create(look, (0, 0, 0), scale: 0.45f, clip: Capi.ANIM_FALL, order: CapiOrder).With(new PetSkinLoader());
        var jetpackAt = Group("jetpack-at", (-0.38f, 0.55f, 0), look);
        var hit = Sprite("effects/impact", (0, 1.15f, 0), scale: 0.8f, order: CapiOrder + 2, parent: node);
        hit.Node.Active = false;
        var feet = Group("feet", (0, 0.05f), node);
        var capi = node.Add(new Capi { rb = body, skeletonAnim = skeleton, look = look, hitEff = hit.Node, jetpackParent = jetpackAt, moveSpeed = 4.2f, jumpForce = 10.5f });
        feet.Add(new BoxShape { Size = (0.5f, 0.16f), IsTrigger = true });
        feet.Add(new GroundChecking { owner = capi });
        return capi;
    }

    /// <summary>A ledge to copy, touched from above along its top.</summary>
    private T Ledge<T>(string picture, PoolType kind, Vec2 size) where T : Platform, new()
    {
        var node = Template(picture);
        var sprite = Sprite(picture, order: PieceOrder, parent: node);
        node.Add(new BoxShape { Size = (size.X, 0.25f), Offset = (0, size.Y / 2 - 0.15f), IsTrigger = true });
        var platform = typeof(T) == typeof(MovingPlatform)
            ? (T)(Platform)new MovingPlatform { spr = sprite, minSpeed = 0.8f, maxSpeed = 1.8f }
            : new T();
        platform.poolType = kind;
        node.Add(platform);
        platform.spawnPoints = [Group("slot", (0, size.Y / 2), node)];
        return platform;
    }

    private BreakPlatform BrokenLedge()
    {
        var node = Template("twig");
        var left = Sprite("twig-left", (-0.38f, 0, 0), order: PieceOrder, parent: node).Node;
        var right = Sprite("twig-right", (0.38f, 0, 0), order: PieceOrder, parent: node).Node;
        node.Add(new BoxShape { Size = (1.5f, 0.25f), Offset = (0, 0.08f), IsTrigger = true });
        return node.Add(new BreakPlatform { poolType = PoolType.PetMinigame_DJ_BreakPlatform, sprLeft = left, sprRight = right, angle = 35 });
    }

    /// <summary>A ledge already in place at the start; it goes back to the pool like the others once passed.</summary>
    private Platform StandingLedge(Vec2 at)
    {
        var node = Group("platform", at);
        Sprite("platform", order: PieceOrder, parent: node);
        node.Add(new BoxShape { Size = (1.5f, 0.25f), Offset = (0, 0.1f), IsTrigger = true });
        var platform = node.Add(new Platform { poolType = PoolType.PetMinigame_DJ_Platform });
        platform.spawnPoints = [Group("slot", (0, 0.25f), node)];
        return platform;
    }

    private Bird Bird()
    {
        var node = Template("bird");
        var sprite = Sprite("bird", order: PieceOrder + 1, parent: node);
        node.Add(new CircleShape { Radius = 0.42f, IsTrigger = true });
        // The animator sits on the bird's own picture, so the clip shows on it rather than on a part below.
        var flap = new Clip("flap", 0.3f).Looping().Show("", "bird", "bird-flap");
        return node.Add(new Bird
        {
            poolType = PoolType.PetMinigame_DJ_Bird,
            anim = sprite.Node.Add(new Animator { Graph = new(flap), Sheet = Sheet }),
            spr = sprite,
            sprDead = Picture("bird-dizzy"),
            xOffset = 0.7f,
        });
    }

    private UFO Saucer()
    {
        var node = Template("ufo");
        Sprite("ufo", order: PieceOrder + 1, parent: node);
        node.Add(new BoxShape { Size = (1.3f, 0.6f), IsTrigger = true });
        return node.Add(new UFO { poolType = PoolType.PetMinigame_DJ_UFO, xOffset = 0.9f });
    }

    private Meteor Rock()
    {
        var node = Template("meteor");
        Sprite("meteor", order: PieceOrder + 1, parent: node);
        node.Add(new CircleShape { Radius = 0.32f, Offset = (0, -0.35f), IsTrigger = true });
        return node.Add(new Meteor { poolType = PoolType.PetMinigame_DJ_Meteor, offsetY = 0.8f });
    }

    private T Springy<T>(string picture, PoolType kind, string[] frames) where T : Spring, new()
    {
        var node = Template(picture);
        var sprite = Sprite(picture, order: PieceOrder + 1, parent: node);
        sprite.Node.LocalY = 0.35f;
        node.Add(new BoxShape { Size = (0.8f, 0.3f), Offset = (0, 0.55f), IsTrigger = true });
        var booster = node.Add(new T { spr = sprite, sprites = [.. frames.Select(Picture)] });
        booster.poolType = kind;
        return booster;
    }

    private Jetpack Jetpack()
    {
        var node = Template("jetpack");
        var sprite = Sprite("jetpack", (0, 0.55f, 0), scale: 0.8f, order: PieceOrder + 1, parent: node);
        var fire = Sprite("jet-fire", (0, -0.15f, 0), scale: 0.8f, order: PieceOrder, parent: node);
        node.Add(new BoxShape { Size = (0.8f, 0.9f), Offset = (0, 0.55f), IsTrigger = true });
        return node.Add(new Jetpack
        {
            poolType = PoolType.PetMinigame_DJ_Jetpack,
            spr = sprite,
            spriteInit = Picture("jetpack"),
            spriteEquip = Picture("jetpack-worn"),
            fire = fire.Node,
            boosterTime = 2.2f,
        });
    }

    /// <summary>
    /// The night blue, mostly clear, that hushes the climb while the controls panel waits in front of it: the ledges and the
    /// capybara on them still read behind it, and the cream panel stands out in front.
    /// </summary>
    private static readonly Color Dimmed = ((Color)"#2E3F66").WithAlpha(0.16f);

    /// <summary>
    /// The panel's size, and how far above its place it stands: small and high enough that the capybara and the ledges it
    /// will climb show below and beside it, its top a finger's width below the best score's bar.
    /// </summary>
    private const float PanelScale = 0.74f, PanelRaised = 0.56f;

    /// <summary>
    /// The panel on which the controls are chosen, tilting, the two halves of the screen or the arrow keys, under a
    /// picture of the climb; the hand points at the two halves, which a mouse works as well as a finger.
    /// </summary>
    private void ChoicePanel(Node halves)
    {
        var panel = Group("select", (Anchor("panel").X, Anchor("panel").Y + PanelRaised, -2));
        panel.LocalScale = (PanelScale, PanelScale, 1);
        // The climb waits a little hushed behind the panel, and comes up bright once the panel goes with the choice: the
        // panel is the one thing to read first, and its pictured capybara is not taken for a second one at play.
        var veil = Veil(PanelOrder - 1, Dimmed);
        veil.Node.Position = panel.Position;
        panel.Add(new LiftsVeil { veil = veil.Node });
        Sprite("panel", scale: 0.9f, order: PanelOrder, parent: panel);
        var select = panel.Add(new SelectUI { obj = halves });
        Node? pressAt = null;
        foreach (var (picture, control, x) in new[] { ("btn-tilt", GameControl.Tilt, -1.45f), ("btn-halves", GameControl.Mobile, 0f), ("btn-keys", GameControl.Keyboard, 1.45f) })
        {
            var button = Touchable(picture, (x, -1.42f, 0), scale: 0.95f, order: PanelOrder + 1, parent: panel);
            button.Node.Add(new ControlButton { panel = select, control = control });
            // Pressed at its lower corner, so that the split screen on it still shows under the finger.
            if (control == GameControl.Mobile)
                pressAt = Group("press-at", (0.3f, -0.32f), button.Node);
        }
        Quorrel.Game.Capybara.Create(panel, (0, -0.16f, 0), scale: 0.42f, order: PanelOrder + 1);
        Sprite("icons/arrow-left", (-1.15f, 0.05f, 0), scale: 0.6f, order: PanelOrder + 1, parent: panel);
        Sprite("icons/arrow-right", (1.15f, 0.05f, 0), scale: 0.6f, order: PanelOrder + 1, parent: panel);
        ShowMove(pressAt!);
    }
}
