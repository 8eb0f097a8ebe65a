/*
 * Drives level 2050 both by play and by calling its spawning methods directly, to check saving and
 * losing, booster ownership, ledge spacing and the rates at which things appear. The constructor
 * opens the level for each test, but the run begins only with Start, which the tests that need a
 * live capybara or spawned platforms call first. DropOut then forces a fall without waiting for
 * one to happen in play.
 */
using Orvick;
using Orvick.PetGame.CapyJump;
using Quorrel.PetGame;

namespace Quorrel.Levels.Generic;

public sealed class CapyJumpTests : IDisposable
{
    private readonly GameSession game = new();

    public CapyJumpTests()
    {
        game.Open(LevelCatalogue.Find(2050)!);
        game.Run(0.2f);
    }

    private LevelDJ Level => Scenes.Find<LevelDJ>()!;

    public void Dispose() => game.Dispose();

    private void Start()
    {
        game.Hand.Tap(Scenes.All<ControlButton>().First(button => button.control == GameControl.Keyboard));
        game.Run(1);
    }

    /// <summary>
    /// Places the capybara one unit under the lower edge of the view, which is the camera's height
    /// less its Size, then gives the level up to two seconds to declare it dead. It must be in play
    /// beforehand, or the wait has nothing to end it.
    /// </summary>
    private void DropOut()
    {
        var capi = Level.capi;
        capi.Node.Position = (0, Level.cam.Node.Y - Level.cam.Size - 1, capi.Node.Z);
        game.Hand.WaitUntil(() => capi.IsDead, seconds: 2);
    }

    [Fact]
    public void A_save_me_puts_the_capybara_back_in_play_and_a_later_fall_still_ends_the_run_with_its_score()
    {
        var saves = 0;
        // The count is compared before it rises, so the first fall is answered with saved and each
        // later one with failed.
        Level.SetSaveMeCallback((saved, failed) => (saves++ == 0 ? saved : failed)());
        Start();
        DropOut();
        game.Hand.WaitUntil(() => saves == 1, seconds: 3);
        game.Run(0.5f);
        var capi = Level.capi;
        Assert.False(capi.IsDead);
        Assert.Equal(LevelPetBase.LevelPlayState.Playing, Level.PlayState);
        Assert.InRange(capi.Node.Y, Level.cam.Node.Y - Level.cam.Size, Level.cam.Node.Y + Level.cam.Size);

        Level.ChangeScore(120);
        DropOut();
        game.Hand.WaitUntil(() => Level.IsInEndGameState, seconds: 3);
        Assert.Equal(2, saves);
        Assert.True(Level.IsLoseGame);
        Assert.True(Level.CurrentScore >= 120);
    }

    [Fact]
    public void A_platform_sent_back_takes_only_the_booster_it_still_carries()
    {
        Start();
        var ledges = Scenes.All<Platform>().Where(ledge => ledge.Node.IsActiveInScene && ledge is not BreakPlatform).Take(2).ToList();
        var (old, other) = (ledges[0], ledges[1]);
        var spring = SimplePool.Spawn<Booster>(PoolType.PetMinigame_DJ_Spring, other.spawnPoints[0].Position, Rotation.None)!;
        spring.Node.SetParent(other.spawnPoints[0]);
        spring.OnInit();
        (other.booster, spring.PlatformHolder) = (spring, other);
        // What the first platform was left holding from an earlier life.
        old.booster = spring;

        // The spring names the other platform as its holder, so this stale link alone must not
        // take it out of play. The real carrier goes second, since its despawn clears the links
        // being checked here.
        old.OnDespawn();
        Assert.True(spring.Node.IsActiveInScene);
        Assert.Equal(other, spring.PlatformHolder);

        other.OnDespawn();
        Assert.False(spring.Node.Active);
        Assert.Null(spring.PlatformHolder);
        Assert.Null(other.booster);
    }

    [Fact]
    public void Past_a_twig_the_next_ledge_is_still_within_a_jump()
    {
        Start();
        var capi = Level.capi;
        // Height of a jump from its starting speed, v² / 2g: a force of 10 at a gravity scale of 1
        // would give 100 / 19.62, about 5.1 units.
        var reach = capi.jumpForce * capi.jumpForce / (2 * 9.81f * capi.rb.GravityScale);
        // Every other ledge a twig, each as far up as the climb ever spaces them.
        Level.platformSpawners = [new(PoolType.PetMinigame_DJ_BreakPlatform, new() { minRate = 0.5f, maxRate = 0.5f }), new(PoolType.PetMinigame_DJ_Platform, new() { minRate = 0.5f, maxRate = 0.5f })];
        Level.SetScore(Level.thresholdSpace + 1);
        var foothold = Level.lastPlatformSpawned.Node.Y;
        var twigs = 0;
        for (var k = 0; k < 60; k++)
        {
            Level.SpawnPlatform();
            var ledge = Level.lastPlatformSpawned;
            if (ledge is BreakPlatform)
            {
                // The foothold stays at the last solid ledge, so the gap is measured across the
                // twigs between: from 10, past a twig at 12, to a ledge at 13.5 counts as 3.5.
                twigs++;
                continue;
            }
            // The feet clear a ledge's top about a quarter of a unit above where the capybara bounces from.
            Assert.InRange(ledge.Node.Y - foothold, 0.3f, reach - 0.25f);
            foothold = ledge.Node.Y;
        }
        // Guards against a run of spawns with hardly a twig, which would pass without testing the
        // gaps.
        Assert.True(twigs > 10);
    }

    /// <summary>
    /// Halfway to the threshold gives halfway between the rates, 1 + (2 - 1) * 1000 / 2000 = 1.5;
    /// one point beyond it stays at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1000, 2000, 1.5f)]
    [InlineData(2000, 2000, 2)]
    [InlineData(2001, 2000, 2)]
    public void A_rate_grows_with_the_score_to_its_most(float score, float threshold, float expected) =>
        Assert.Equal(expected, new RangeSpawnRate { minRate = 1, maxRate = 2 }.GetRate(score, threshold), 0.0001f);

    [Fact]
    public void No_obstacle_comes_until_the_score_is_past_five_hundred()
    {
        Start();
        // Both ends at 1 take chance out of it, leaving the score alone to decide between 500 and
        // 501.
        Level.obstacleSpawnRate = new() { minRate = 1, maxRate = 1 };
        var point = Level.lastPlatformSpawned.spawnPoints[0];
        Level.SetScore(500);
        Assert.Null(Level.SpawnObstacle(point));
        Level.SetScore(501);
        Assert.NotNull(Level.SpawnObstacle(point));
    }

    [Fact]
    public void A_bird_flaps_its_wings_as_it_flies_in()
    {
        Start();
        Level.obstacleSpawnRate = new() { minRate = 1, maxRate = 1 };
        Level.SetScore(501);
        var point = Level.lastPlatformSpawned.spawnPoints[0];
        Bird? bird = null;
        // A spawn may be another kind of obstacle, which the cast turns to null, so up to fifty
        // are tried.
        for (var tries = 0; tries < 50 && bird is null; tries++)
            bird = Level.SpawnObstacle(point) as Bird;
        Assert.NotNull(bird);

        var shown = new HashSet<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            shown.Add(bird.spr.Sprite!.Name);
        }
        // Sorted, the names match whichever wing position came first, and a third sprite would
        // fail the test.
        Assert.Equal(["bird", "bird-flap"], shown.Order());
    }
}
