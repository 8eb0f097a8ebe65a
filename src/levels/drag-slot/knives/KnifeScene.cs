namespace Quorrel.Levels.DragSlot;

/// <summary>The targets, knives and tallies that every knife-throwing scene is made of.</summary>
public abstract class KnifeScene : SlotScene
{
    protected const int KnifeOrder = 5;
    protected static readonly Vec2 TargetCentre = (0, 1.25f);

    private const float Radius = 1.36f;
    private const int TargetOrder = 20, MostKnives = 12;

    /// <summary>Less than a knife goes in, so that those of a broken layer still stick in the next.</summary>
    private const float LayerShrink = 0.13f;

    private static readonly StateGraph Recoil = new StateGraph(
            new Clip("rest", 1).Looping().MoveY("mount", 0).Fade("flash", 0),
            new Clip(Trunk.HitTrigger, 0.16f).MoveY("mount", 0, 0.07f, 0).Fade("flash", 0.45f, 0))
        .On(Trunk.HitTrigger, Trunk.HitTrigger, mix: 0)
        .Then(Trunk.HitTrigger, "rest", mix: 0);

    /// <summary>Holds every player's icons. It has 200 pixels to the unit, from the middle of the screen.</summary>
    protected UiGroup IconPanel =>
        field ??= UiCanvas.InWorld(Root, Vec2.Zero, Screen.Size, order: 2).AddGroup("icons", Place.Fill());

    /// <summary>A thrower at the bottom of the screen, with a rack of knives to the left and a tally to the right.</summary>
    protected PlayerConfig SoloThrower(string knife, Color chips)
    {
        var player = Thrower(knife, waitsAt: (0, -3.2f), TargetCentre, chips);
        Rack(player, at: (-2.15f, -4.3f), knife);
        Tally(player, at: (1.9f, -4.15f), knife);
        ShowMove(Point(0.6f, -3.3f));
        return player;
    }

    /// <summary>A player who throws from a point, straight up or down at the targets' centre, wherever they tap.</summary>
    protected PlayerConfig Thrower(string knife, Vec2 waitsAt, Vec2 centre, Color chips)
    {
        var aim = (centre - waitsAt).Normalized;
        var (start, angle) = (waitsAt - aim * 0.7f, aim.Angle - 90);
        var crumbs = Effect(ParticlePresets.Crumbs(chips), centre - aim * Radius);
        crumbs.Node.Angle = angle + 180;
        return new PlayerConfig
        {
            TapController = Group("taps").Add(new TapController { TapCooldown = 0.05f }),
            KnifeSpawner = Group("spawner").Add(new KnifeSpawner
            {
                _knifePrefab = KnifeTemplate(knife),
                _preloadAmount = 4,
                _startSpawnPoint = Group("start", start),
                _endSpawnPoint = Group("end", waitsAt),
                _startEulerAngles = (0, 0, angle),
            }),
            KnifeIconList = [],
            DroppingPiecesVFX = crumbs,
        };
    }

    /// <summary>A player's icons, in a column that runs from a point towards the middle of the screen.</summary>
    protected void Rack(PlayerConfig player, Vec2 at, string knife)
    {
        var side = -Maths.Sign(at.Y);
        for (var i = 0; i < MostKnives; i++)
        {
            var place = (at + Vec2.Up * (side * 0.27f * i)) * UiCanvas.PixelsPerUnit;
            var icon = IconPanel.AddIcon(Picture(knife), Place.Center(place.X, place.Y, 50, 170));
            icon.Node.LocalAngle = -68 + (side < 0 ? 180 : 0);
            player.KnifeIconList.Add(icon.Hidden());
        }
    }

    /// <summary>The count of a player's hits, turned to face the nearer end of the screen.</summary>
    protected void Tally(PlayerConfig player, Vec2 at, string knife)
    {
        var sign = Decor("knives/sign", at, angle: at.Y > 0 ? 180 : 0);
        Decor(knife, (-0.36f, 0), scale: 0.38f, angle: -25, parent: sign);
        player.HitTrunkKnifeCountText = UiCanvas.InWorld(sign, (0.17f, 0), (140, 130), order: 1)
            .AddLabel("0", Place.Fill(), TextStyle.Default with { Size = 96 });
    }

    /// <summary>A match on the root, whose trunks this scene keeps turning.</summary>
    protected KnifeMatch Match(Target[] targets, Vec2 centre, PlayerConfig first, PlayerConfig? second = null)
    {
        var match = Wire(new KnifeMatch
        {
            _firstPlayerConfig = first,
            _secondPlayerConfig = second,
            _stageConfigList = Stages(targets, centre),
            _knifeIconCanvasGroup = IconPanel,
            _collideVFX = Effect(ParticlePresets.Stars()),
            _cutHitPiecesVFX = Effect(ParticlePresets.Splash(Palette.Orange)),
        });
        // Only one thrower's stage starts again, and the word goes between the target and the knife.
        if (second is null)
        {
            var sign = UiCanvas.InWorld(Root, centre + (0, -2.75f), (760, 150), order: 3).AddGroup("start over", Place.Fill());
            sign.BlocksPointer = false;
            sign.AddPanel(Place.Fill());
            match._startOverText = sign.AddLabel("", Place.Fill(24, 24, 12, 12), TextStyles.Body);
            match._startOverSign = sign.Hidden();
        }
        match._stageConfigList.ForEach(stage => stage.Trunk.ApplyRotation());
        return match;
    }

    protected T Wire<T>(T match) where T : KnifeMatch
    {
        foreach (var fruit in Root.AllBelow<Fruit>(includeInactive: true))
            fruit._onCut.Add(match.Fruit_OnCut);
        return Root.Add(match);
    }

    protected List<StageConfig> Stages(Target[] targets, Vec2 centre) =>
        [.. targets.Select(target => new StageConfig(TrunkOf(target, centre), target.Mode, target.Knives))];

    private Trunk TrunkOf(Target target, Vec2 centre)
    {
        var stand = Group("stand", centre);
        var node = Group("trunk", parent: Group("mount", parent: stand));
        var flash = Sprite("knives/flash", order: TargetOrder + 2, parent: node, tint: Color.White.WithAlpha(0));
        var trunk = node.Add(new Trunk
        {
            _animator = stand.Add(new Animator { Graph = Recoil }),
            _overlaySpriteRenderer = flash,
            _layerDataList = [.. target.Layers.Select((layer, depth) => Layer(node, layer.Picture, layer.Health, depth))],
            _randomRotationVariations = [.. target.Spin],
            _cuttableObjectParentTransform = node,
            _cuttableObjectList = [.. target.FruitAt.Select(angle => FruitOn(node, target.Fruit, angle))],
        });
        trunk._layerDataList[0].ArmorCollider2DList = [.. target.ArmorAt.Select(angle => ArmorOn(node, target.Armor, angle))];
        return trunk.With(new TrunkWear
        {
            Cracks = Sprite("knives/cracks", order: TargetOrder + 1, parent: flash),
            Burst = Effect(ParticlePresets.Sparkle(Radius), centre),
        });
    }

    private Trunk.LayerData Layer(Node trunk, string picture, int health, int depth) => new()
    {
        SpriteRenderer = Sprite($"knives/{picture}", scale: 1 - LayerShrink * depth, order: TargetOrder - depth, parent: trunk),
        Collider2D = trunk.Add(new CircleShape { Radius = Radius * (1 - LayerShrink * depth), IsTrigger = true }),
        MaxHealth = health,
    };

    private Fruit FruitOn(Node trunk, string picture, float angle)
    {
        const float Scale = 0.6f;
        var fruit = Sprite(picture, Vec2.FromAngle(angle) * (Radius + 0.27f), Scale, angle - 90, KnifeOrder + 1, trunk);
        var shape = fruit.Add(new CircleShape { Radius = 0.33f / Scale, IsTrigger = true });
        return fruit.Add(new Fruit { _spriteRenderer = fruit, _collider2D = shape });
    }

    private Collider2D ArmorOn(Node trunk, string picture, float angle) =>
        Sprite($"knives/{picture}", Vec2.FromAngle(angle) * Radius, angle: angle - 90, order: TargetOrder + 3, parent: trunk)
            .Add(new BoxShape { Size = (0.62f, 0.3f), Offset = (0, 0.12f), IsTrigger = true });

    private Knife KnifeTemplate(string picture)
    {
        var knife = SpriteTemplate(picture, KnifeOrder);
        return knife.Add(new Knife
        {
            _spriteRenderer = knife,
            // A bounce is a push of one short step, which only a light body answers visibly.
            _rb2D = knife.Add(new Body2D { Kind = BodyKind.Kinematic, Mass = 0.5f, GravityScale = 1.5f }),
            // The blade's trigger stops short of the tip, which so ends up well inside the target.
            _mainCollider2D = knife.Add(new BoxShape { Size = (0.12f, 0.4f), Offset = (0, 0.24f), IsTrigger = true }),
            _hiltCollider2D = knife.Add(new BoxShape { Size = (0.22f, 1), Offset = (0, -0.3f), IsTrigger = true }),
            _moveSpeed = 22,
        });
    }
}
