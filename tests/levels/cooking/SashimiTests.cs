/*
 * Checks the fish-catching act at two scales. The first two tests open level 902 in a whole game
 * session and examine the scene it builds. The others have Boat assemble a small scene from bare
 * nodes, then drive it with screen taps or with direct calls to OnFishCatched, using fish made by
 * Fish. Time moves only when a test steps, runs or waits, so each result is read after a chosen
 * stretch of game time.
 */
using Brimwell.Levels;
using Brimwell.Levels.Sashimi;
using static Brimwell.Levels.Sashimi.LvSashimiFish;

namespace Quorrel.Levels.Cooking;

public sealed class SashimiTests
{
    [Fact]
    public void The_hand_taps_the_capybara_that_jumps_not_the_empty_water()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(902)!);
        var capybara = Scenes.All<LvSashimiActCatchFish>().Single()._capyController._skeletonAnimation;
        // The start of the hand's path is the point it taps. Assert.Single also fails the test if
        // the scene holds no guide hand or more than one.
        var tap = Assert.Single(Scenes.All<GuideHand>()).Path[0].XY;
        Assert.True(capybara.Bounds.Rect.Contains(tap), $"the hand taps {tap}, off the capybara at {capybara.Bounds.Rect}");
    }

    /// <summary>
    /// A leap climbs out of the sea, passes high over the capybara, where a jump meets it in the air rather than the fish
    /// brushing its head as it stands, and falls back into the sea.
    /// </summary>
    [Fact]
    public void A_fish_leaps_over_the_capybara_high_and_falls_back_into_the_sea()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(902)!);
        var act = Scenes.All<LvSashimiActCatchFish>().Single();
        var reach = act._capyController._forwardTriggerEvent.Node;
        var pool = act._fishSpawner._poolsFish[(int)FishType.Salmon]!;
        // Six leaps are checked one after another, each followed to its end before the next fish
        // is spawned.
        for (var leap = 0; leap < 6; leap++)
        {
            act._fishSpawner.Spawn(FishType.Salmon, 1);
            // The newest fish is taken from the end of the pool's in-use list, so this must come
            // straight after Spawn. It must also be jumping already, or the loop below records
            // nothing and MinBy throws on the empty path.
            var fish = pool.objectUsing[^1];
            List<Vec2> path = [];
            while (fish._fishJump.IsJumping)
            {
                game.Step();
                // Only positions where the fish can be caught count, so the first and last points
                // of the path are the ends of the catchable stretch, not of the whole jump.
                if (fish.IsCatchable)
                    path.Add(fish.Node.XY);
            }
            // The sample nearest to the hands horizontally stands for the moment of passing over.
            // Steps are discrete, so no sample need share their X exactly.
            var over = path.MinBy(point => MathF.Abs(point.X - reach.X));
            Assert.True(over.Y > reach.Y + 1.5f, $"leap {leap} passes over the capybara at {over}, its hands at {reach.XY}");
            Assert.True(MathF.Abs(path[^1].Y - path[0].Y) < 0.3f, $"leap {leap} leaves the sea at {path[0]} and ends at {path[^1]}");
        }
    }

    [Fact]
    public void Three_quick_taps_give_two_jumps_and_the_capybara_lands_back_on_the_boat()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (capy, _, _) = Boat(world);
        var ground = capy._petTransform.Y;
        // The taps follow each other at 0.05 s, long before a jump can come down, so the third
        // arrives in mid-air and must leave the state at SECOND_JUMPED.
        for (var tap = 0; tap < 3; tap++)
            hand.Tap(Aim.OnScreen((540, 400)), thenWait: 0.05f);
        Assert.Equal(LvSasimiCapyController.State.SECOND_JUMPED, capy.CurrentState);
        hand.Wait(4);
        // The height is compared without tolerance: landing has to put the pet back exactly where
        // it stood, not merely near it.
        Assert.Equal((LvSasimiCapyController.State.ON_GROUND, ground), (capy.CurrentState, capy._petTransform.Y));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void Holding_longer_jumps_higher_up_to_the_first_jump_limit(float hold)
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (capy, _, _) = Boat(world);
        var ground = capy._petTransform.Y;
        var highest = ground;
        hand.Press(Aim.OnScreen((540, 400)));
        hand.Wait(hold);
        hand.Release();
        // Sampling begins after the release, which loses nothing: the pet still leaves at speed 10
        // and needs about 1 s more to reach its peak. A hold of 0.05 s should give 0.5 + 5.1 =
        // 5.6, and one of 0.3 s counts as 0.2 s and gives 2 + 5.1 = 7.1.
        world.Stepped += () => highest = MathF.Max(highest, capy._petTransform.Y);
        hand.Wait(3);
        // 10 up for the hold, then 10 * 10 / (2 * 9.8) more against gravity.
        Assert.Equal(10 * Math.Min(hold, 0.2f) + 5.1f, highest - ground, 0.35f);
    }

    [Fact]
    public void A_caught_piece_of_rubbish_makes_the_capybara_cry_and_taps_do_nothing_meanwhile()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (capy, act, boat) = Boat(world);
        hand.Tap(Aim.OnScreen((540, 400)), thenWait: 0.1f);
        // The offset of 0.7 matches the height of the reach trigger in Boat, so the rubbish
        // appears right in the hands of the jumping capybara and is caught by contact.
        var trash = Fish(FishType.Trash, capy._petTransform.Position.XY + (0, 0.7f));
        hand.WaitUntil(() => capy.CurrentState == LvSasimiCapyController.State.ON_GROUND);
        Assert.True(capy.IsCrying);
        hand.Tap(Aim.OnScreen((540, 400)), thenWait: 0.1f);
        Assert.Equal(LvSasimiCapyController.State.ON_GROUND, capy.CurrentState);
        // Rubbish does not raise the catch count, and its node moves under the boat's rubbish
        // container.
        Assert.Equal((0, trash.Node.Parent), (act.NumFishCatched, boat._trashContainer));
        // Another second outlasts the crying, after which the same tap starts a jump again.
        hand.Wait(1);
        hand.Tap(Aim.OnScreen((540, 400)), thenWait: 0.1f);
        Assert.Equal(LvSasimiCapyController.State.FIRST_JUMPED, capy.CurrentState);
    }

    [Fact]
    public void The_catch_is_complete_at_three_of_each_of_five_kinds_and_the_act_ends_two_seconds_later()
    {
        using var world = new TestWorld();
        var (capy, act, _) = Boat(world);
        var ended = false;
        act.StartAct(() => ended = true);
        FishType[] kinds = [FishType.Salmon, FishType.Tuna, FishType.Mackerel, FishType.Hirame];
        foreach (var kind in kinds)
        {
            // Four of each kind is one more than needed. With two seabass that makes 18 fish,
            // above the 15 that five kinds of three add up to, yet the catch stays open because
            // the surplus cannot stand in for the missing seabass.
            for (var i = 0; i < 4; i++)
                act.OnFishCatched(Fish(kind, (9, 9)));
        }
        act.OnFishCatched(Fish(FishType.Trash, (9, 9)));
        act.OnFishCatched(Fish(FishType.Seabass, (9, 9)));
        act.OnFishCatched(Fish(FishType.Seabass, (9, 9)));
        Assert.Equal((false, 2f), (capy.BlockJumpModifier.Value, act._fishSpawner.FishSpeed));
        act.OnFishCatched(Fish(FishType.Seabass, (9, 9)));
        Assert.True(capy.BlockJumpModifier.Value);
        // The end is bracketed: not yet at 1.9 s after the last catch, but reached by 2.1 s.
        world.Run(1.9f);
        Assert.False(ended);
        world.Run(0.2f);
        Assert.True(ended);
    }

    /// <summary>
    /// Builds the smallest scene the act runs in and returns it already started. The reach trigger
    /// and the paws are children of the pet, so they rise with it in a jump, while the capybara's
    /// own node stays put.
    /// </summary>
    private static (LvSasimiCapyController, LvSashimiActCatchFish, LvSashimiBoat) Boat(TestWorld world)
    {
        var camera = Camera.Create();
        var level = new Node("level").Add(new LevelBase());
        var boat = new Node("boat") { Y = -2 }.Add(new LvSashimiBoat
        {
            _groundOffset = 0.2f,
            _fishContainers = [new Node("slot")],
            _trashContainer = new Node("rubbish"),
        });
        var pet = new Node("pet");
        var reach = new Node("reach", pet) { Y = 0.7f }.Add(new CircleShape { Radius = 0.5f, IsTrigger = true });
        var capy = new Node("capy").Add(new LvSasimiCapyController
        {
            _petTransform = pet,
            _skeletonAnimation = Capybara.Create(pet, scale: 0.6f),
            _cameraFollowPoint = new Node("follow"),
            _camera = camera,
            _boat = boat,
            _forwardTriggerEvent = reach.Node.Add(new ForwardTriggerEvent()),
            _fishContainer = new Node("paws", pet),
        });
        var spawner = new Node("spawner");
        var act = level.Node.Add(new LvSashimiActCatchFish
        {
            _capyController = capy,
            _boat = boat,
            _fishSpawner = spawner.Add(new FishJumpSpawner { _emitter = spawner.Add(new TimeEmitter()) }),
        });
        // The scene is stepped before OnStartAct and once more after it, so tests receive an act
        // that has already run a step.
        world.Step(3);
        act.OnStartAct();
        world.Step();
        return (capy, act, boat);
    }

    /// <summary>
    /// Makes a fish outside the spawner and its pool, resting where it is put. The trigger box lets
    /// the reach circle touch it; at (9, 9) it is out of reach, and only a direct call can catch
    /// it.
    /// </summary>
    private static LvSashimiFish Fish(FishType kind, Vec2 at)
    {
        var node = new Node(kind.ToString()) { XY = at };
        var fish = node.Add(new LvSashimiFish
        {
            _fishType = kind,
            _fishJump = node.Add(new FishJump { _mainTransform = node }),
            _collider = node.Add(new BoxShape { Size = (0.6f, 0.3f), IsTrigger = true }),
        });
        return fish;
    }
}
