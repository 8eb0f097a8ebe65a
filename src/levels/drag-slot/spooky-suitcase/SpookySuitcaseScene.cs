namespace Quorrel.Levels.DragSlot;

[Level(1783, "Spooky suitcase", On = Shelf.Event, List = EventIds.Halloween)]
public sealed class SpookySuitcaseScene : PackingScene
{
    private const int ShutOrder = 200, HandOrder = 300;

    /// <summary>
    /// A little more of the graveyard than usual shows, so that the case stands clear of the sides and the lawn holds all that
    /// is packed with room to spare; the case is as high as the top bar lets it.
    /// </summary>
    private const float CameraSize = 5.6f;

    private static readonly Vec2 CaseAt = (0, 1.95f);

    /// <summary>Things on the grass lie a little askew, not so much that one leans into the next.</summary>
    private static readonly (float, float) Askew = (4, 10);

    /// <summary>Where the spiders sit on the shut lid: at its edges, small, so that the case and its straps show.</summary>
    private static readonly Vec2[] Lurks = [(-1.55f, 1.75f), (1.85f, 1.2f), (-1.75f, -1.0f), (1.1f, -1.75f)];

    protected override Color RecessOf(string name) => "#2F6F6D";

    protected override void Build()
    {
        Stage("graveyard", cameraSize: CameraSize);

        var open = Sprite("suitcase", at: CaseAt, order: CaseOrder);
        var top = Sprite("suitcase-top", at: (0, -2.3f), order: CaseOrder + 1, parent: open);
        var shut = Sprite("suitcase-shut", at: CaseAt, order: ShutOrder);
        var lid = Button("suitcase-lid", at: (0, 0.06f), order: ShutOrder + 1, parent: shut);
        // Knocks on the bulging lid open it.
        ShowMove(lid.Node);
        var smoke = ParticlePresets.Puff("#E4D8F7");
        (smoke.Area, smoke.Bursts) = ((4.6f, 3.6f), [30]);

        var hand = Group("hand", at: (0.7f, -1.15f));
        var rising = Sprite("hand-rise", at: (0, -0.9f), order: HandOrder, parent: hand);
        var pulling = Sprite("hand-pull", at: (0, 0.95f), order: HandOrder, parent: hand);
        Sprite("mound", at: (0, -0.25f), order: HandOrder + 5, parent: hand);
        var rocks = ParticlePresets.Crumbs("#8A5A3B");

        var level = Root.Add(new QuorrelLevel28Halloween
        {
            _dragController = Controller,
            _objectMaterial = Shine,
            _fakeSuitcaseButton = lid,
            _fakeTopSuitcaseBlink = Blinker("effects/pulse", at: (0, -0.3f), scale: 1.4f, order: ShutOrder + 2, parent: lid),
            _fakeSuitcaseTransform = shut.Node,
            _fakeTopSuitcaseTransform = lid.Node,
            _realSuitcaseTransform = open.Node,
            _realTopSuitcaseTransform = top.Node,
            _handShadowTransform = Shadow(at: (0.7f, -1.2f), width: 2.4f).Node,
            _handRiseTransform = rising.Node,
            _handPullTransform = pulling.Node,
            _handTransform = hand,
            _spiders = [.. Lurks.Select(at => Spider(at, shut.Node))],
            _smokeVFX = Effect(smoke, at: CaseAt),
            _rockVFX = Effect(rocks, at: (0.7f, -1.1f)),
            _targetTapCount = 4,
            _startingDraggableOrder = 5,
            _shakeAudioClip = Sounds.Rattle,
            _popOutAudioClip = Sounds.Poof,
            _riseAudioClip = Sounds.Ghost,
            _clothDraggingAudioClip = Sounds.Slide,
            _techPickAudioClip = Sounds.Pick,
            _glassPickAudioClip = Sounds.Ting,
            _glassDropAudioClip = Sounds.PutGlass,
        });

        (Action Pick, Action Drop) cloth = (level.PlayClothPickSound, level.PlayClothDropSound);
        (Action Pick, Action Drop) glass = (level.PlayGlassPickSound, level.PlayGlassDropSound);
        (Action Pick, Action Drop) paper = (level.PlayPaperPickSound, level.PlayPaperDropSound);
        (Action Pick, Action Drop) sweet = (level.PlaySandalPickSound, level.PlaySandalDropSound);
        // What lies on the grass fits together below the opened lid, each thing whole and apart: the sweets along the top,
        // the hat, the book and a potion under them, the broom laid along the front with the candle beside it, and the
        // lantern and the other potion stood at the right; the broom's recess stands upright, as the broom lands.
        Pack("witch-hat", at: (-2.05f, -3.4f), place: (-0.85f, 1.25f), cloth);
        Pack("spell-book", at: (-0.45f, -3.4f), place: (-0.85f, -0.45f), paper);
        Pack("potion-green", at: (2.3f, -2.55f), place: (0.35f, 1.1f), glass);
        Pack("potion-pink", at: (0.9f, -3.4f), place: (1.15f, 1.1f), glass);
        var broom = Pack("broom", at: (-1.4f, -4.85f), place: (-2.0f, 0), (level.PlayUmbrellaPickSound, level.PlayUmbrellaDropSound), tilt: (88, 90));
        level._overlapSlotDraggables.Add(broom);

        var lantern = Pack("lantern", at: (2.15f, -4.6f), place: (1.6f, -0.75f), sweet);
        var inside = Hole(Packed("candle", at: (0.75f, -4.85f), sweet), at: (0, 0.1f), parent: lantern.Node);
        inside.Add(new SortingGroup { SortingOrder = lantern.GetSpriteRenderer().SortingOrder + 1 });
        level._targetSlots.Add(inside);
        level._innerSlotDraggables.Add(lantern);

        // Three sweets share one place, each on a point of its own.
        Decor("candy-tray", at: (0.35f, -0.6f), parent: open);
        Vec2[] points = [(0, 0.75f), (0, 0), (0, -0.75f)];
        var tray = Rack(at: (0.35f, -0.6f), size: (1.1f, 2.5f), points: points, parent: open);
        foreach (var (name, spot) in new[] { "candy-orange", "candy-violet", "candy-green" }.Zip(points))
        {
            tray.Takes(Packed(name, at: CandyAt(name), sweet));
            // Printed flat in the case's recess like the other places, not as a see-through sweet.
            var ghost = Ghost(name, at: spot, parent: tray).Material;
            ghost.Set("_FillColor", RecessOf(name));
            (ghost["_FillBlend"], ghost.Alpha) = (0.94f, 1);
        }
        level._targetSlots.Add(tray);

        Draggable Pack(string name, Vec2 at, Vec2 place, (Action Pick, Action Drop) sounds, (float, float)? tilt = null)
        {
            var (thing, hole) = Packable(name, at, place, open, sounds.Pick, sounds.Drop, tilt ?? Askew);
            level._targetSlots.Add(hole);
            level._objectDraggables.Add(thing);
            return thing;
        }

        Draggable Packed(string name, Vec2 at, (Action Pick, Action Drop) sounds)
        {
            var sprite = Sprite(name, at, order: 5);
            sprite.Material = Shine;
            var thing = Grabbable(sprite.With(new BoxShape())).Tilted(Askew.Item1, Askew.Item2);
            thing.OnBeginDrag.Add(sounds.Pick);
            thing.OnBeginDrop.Add(sounds.Drop);
            level._objectDraggables.Add(thing);
            return thing;
        }
    }

    private static Vec2 CandyAt(string name) => name switch
    {
        "candy-orange" => (-2.2f, -2.2f),
        "candy-violet" => (-0.65f, -2.2f),
        _ => (0.9f, -2.2f),
    };

    private HalloweenSpider Spider(Vec2 at, Node parent)
    {
        var spider = Group("spider", at, parent);
        spider.LocalScale = Vec3.One * 0.68f;
        Sprite("spider-legs", order: ShutOrder + 5, parent: Group("legs", parent: spider));
        Sprite("spider-body", at: (0, 0.05f), order: ShutOrder + 6, parent: spider);
        var moves = new StateGraph(
            new Clip(HalloweenSpider.IdleTrigger, 1.2f).Looping().Squash("spider-body", 1, 1.06f, 1),
            new Clip(HalloweenSpider.MovingTrigger, 0.2f).Looping().Squash("legs", 1, 0.8f, 1).Turn("legs", -8, 8, -8));
        return spider.Add(new HalloweenSpider { _animator = spider.Add(new Animator { Graph = moves }) });
    }
}
