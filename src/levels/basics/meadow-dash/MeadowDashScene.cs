using Quorrel.PetGame;

namespace Quorrel.Levels.Basics;

// An endless run counts whatever it scored when it ends, so a run cut short still ends well.
[Level(1002, "Meadow dash", On = Shelf.PetPlayground, List = "meadow-dash", EndsEarly = true)]
public sealed class MeadowDashScene : LevelScene
{
    /// <summary>The view is this much wider than usual, to give the player time to see what is coming.</summary>
    private const float Zoom = 1.2f;

    /// <summary>The depth of the horizon, where things seem to stand still.</summary>
    private const float Horizon = 10;

    /// <summary>
    /// How far ahead of the runner the camera looks: the runner stands a quarter in from the left edge, with room behind it
    /// for a knock back, and the hop the hand shows still ends inside the right edge.
    /// </summary>
    private const float FollowAhead = 1.8f;

    /// <summary>The middle of the hop's picture, from the runner's feet.</summary>
    private static readonly Vec2 HopAt = (2.7f, 1.7f);

    /// <summary>
    /// Where the guiding hand taps, from the runner's feet: on the runner's back, clear of its face, so that a stranger
    /// sees what to press, and clear of its front, where the hand would hide the first hedgehog or log as it runs up.
    /// </summary>
    private static readonly Vec2 HandAt = (-0.3f, 0.75f);

    protected override void Build()
    {
        var camera = Stage("sky", UsualCameraSize * Zoom);
        // A plain sky costs a software driver nothing to fill, where a picture of it would fill the screen every frame.
        camera.Background = "#BFE4F7";
        Layer("clouds", y: 6.4f, depth: 9.3f);
        Layer("hills", y: 0, depth: 8);
        Layer("trees", y: 0, depth: 5);
        Layer("ground", y: 0, depth: 0);

        var runner = Group("runner");
        var pet = Capybara.Create(runner, scale: 0.8f, order: 10).With(new PetSkinLoader());
        pet.TimeScale = 1.7f;
        var body = Group("body", (0, 0.8f), runner).Add(new CapsuleShape { Size = (0.8f, 1.4f), IsTrigger = true });
        var dust = Effect(ParticlePresets.Puff(Palette.Cream), at: (0, 0.1f), parent: runner, order: 5);
        // A tap anywhere hops: the hand mimes it on the runner, under the hop it gives over the log it sketches until a real
        // one comes in sight, until the first tap.
        var hand = ShowMove(Point(HandAt.X, HandAt.Y, runner)).Node;
        var hop = OnHand(hand, "hop", HopAt - HandAt);
        hop.Node.Layer = FlourishLayer;
        var log = OnHand(hand, "hop-log", HopAt - HandAt);
        log.Node.Layer = FlourishLayer;
        log.Node.Add(new SketchedLog { Sketch = log });

        var level = Root.Add(new LevelPetGameDinoJump
        {
            _petTransform = runner,
            _skeletonAnimation = pet,
            _animRun = CapybaraClips.Walk,
            _animStop = CapybaraClips.FallLoop,
            _forwardTriggerEvent = body.Add(new ForwardTriggerEvent()),
            _audioSource = Speaker(),
            _camera = camera,
            _cameraFollowPoint = Point(FollowAhead, 0, runner),
            _mappingFollowPosYToFollowCameraY = Curve.Smooth((3, 2.6f), (9, 4.2f)),
            _speedMulOverTime = Curve.Linear((0, 1), (120, 2.2f)),
            _mapDistanceTraveledToScore = Curve.Linear((0, 0), (100_000, 1_000_000)),
            _gravity = 30,
            _velocityYFirstJump = 11.5f,
            _maxDurationFirstJump = 0.16f,
            _velocityYSecondJump = 9,
            _distanceHitBack = -1.2f,
            _curveHitBack = Curve.Smooth((0, 0), (0.15f, 0.6f), (0.6f, 1)),
            _fxFirstJump = new(dust, Sounds.Jump, HapticPattern.LightImpact),
            _fxSecondJump = new(dust, Sounds.Boing, HapticPattern.LightImpact),
            _fxHitGround = new(null, Sounds.Step, HapticPattern.SoftImpact),
            _fxHitObstacle = new(Effect(ParticlePresets.Stars(), (0.3f, 1.2f), runner), Sounds.Bump, HapticPattern.HeavyImpact),
            _fxCollectGold = new(null, Sounds.Coin, HapticPattern.Selection),
            _fxGoldCollected = Effect(ParticlePresets.Sparkle()),
            _poolObstacles =
            [
                Obstacle("log", size: (0.9f, 0.8f)),
                Obstacle("hedgehog", size: (1, 0.7f)),
                Obstacle("toadstool", size: (0.8f, 1.1f)),
                Obstacle("hay", size: (0.9f, 1.7f)),
                Obstacle("bee", size: (0.8f, 0.7f), height: (2.3f, 2.8f)),
            ],
            _spawnRandomWeights = [3, 3, 2, 2, 1.5f],
            // Short at the very start, so that the first obstacle comes into view a second into the run and the hop the hand
            // shows has something to clear; the usual gap from then on.
            _obstacleDistanceOverTime = Curve.Linear((0, 2), (1, 3), (2, 9.5f), (120, 8.5f)),
            _obstacleDistanceVariantOverTime = Curve.Linear((0, 4), (120, 2)),
            _poolItemGold = new() { prefab = Sticker(), container = Root },
            _heightSpawnGold = (2.2f, 4.6f),
            _rangeXSpawnGold = (-2, 3),
            _spawnGoldDistance = 13,
        });
        Root.Add(new RunnerLook { Level = level, Shadow = Shadow(at: (0, 0)) });
    }

    private void Layer(string picture, float y, float depth)
    {
        var strip = Decor(picture, (0, y, depth), Zoom);
        var tile = strip.Size;
        (strip.DrawMode, strip.Size) = (DrawMode.Tiled, (3 * tile.X, tile.Y));
        strip.Add(new ParallaxLoopBackground
        {
            distanceToStillFactor = Curve.Linear((0, 0), (Horizon, 1)),
            widthStep = tile.X * Zoom,
            loopStep = 1,
        });
    }

    /// <param name="size">What hurts: a little less than the picture.</param>
    private ObjectStackPoolControl<ObstacleDinoJump> Obstacle(string picture, Vec2 size, FloatRange height = default)
    {
        var obstacle = Template(picture).Add(new ObstacleDinoJump { spawnPosXRange = (-0.5f, 0.5f), spawnHeightRange = height });
        obstacle.Add(new BoxShape { Size = size, Offset = (0, size.Y / 2), IsTrigger = true });
        var look = Sprite(picture, parent: obstacle);
        if (height.isDefault)
            Shadow(at: (0, 0), width: 1.7f, parent: obstacle);
        else
            look.Add(Bobbing());
        return new() { prefab = obstacle, container = Root };
    }

    private ItemGold Sticker()
    {
        var node = Template("sticker");
        node.Add(new CircleShape { Radius = 0.65f, IsTrigger = true });
        Sprite("effects/glow", order: 1, parent: node);
        Sprite("icons/sticker", scale: 1.05f / Icons.Sticker.Size.X, order: 2, parent: node);
        return node.Add(new ItemGold { animFloating = node.Add(Bobbing()) });
    }

    private static LoopAnimTransformFloating Bobbing() =>
        new() { isUseScaleTime = true, positionCurveY = Curve.Smooth((0, -0.08f), (0.5f, 0.08f), (1, -0.08f)) };
}
