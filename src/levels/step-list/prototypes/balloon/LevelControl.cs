/*
 * Runs the balloon game from load to win or loss. The first frame places the level's hazards,
 * resets hearts and air, then opens play. After that a press arms newBall, Blow spawns and grows
 * the balloon while the finger stays down, and release lets it go. Balloons call back through Ins:
 * touching another balloon ends the press, touching a bird tag costs a heart. Air adds up across
 * balloons and a burst takes none of it back.
 */
namespace Marrowin.Pet.Balloon;

/// <summary>
/// The balloon game: hold a finger down to blow up a balloon under it, past birds, worms and cacti that burst a growing
/// one. A full air gauge wins and three bursts lose; either way the game only says so in the log and stops taking input.
/// </summary>
public sealed class LevelControl : ControlPetBase
{
    public const string TAG_WALL = "Wall", TAG_BALLON = "P1", TAG_BIRD = "P2";
    private const float HoldBeforeBalloon = 0.25f, Hearts = 3;

    public LevelData[] levelDatas = [];
    public PoolItem[] birds = [];
    public required MiniPool<Balloon> balloonPool;
    public Dictionary<BirdType, MiniPool<PoolItem>> pools = [];
    public State state = State.Menu;
    /// <summary>The layers on which a new balloon may not be placed.</summary>
    public int balloonLayer;
    public ClipPlayer? airPump;
    public required AirBar airBar;
    public required Heart heart;
    public float MaxAir = 5;
    public int heartPoint;
    public float air;
    public Balloon? balloon;
    public float time;
    public bool newBall;

    public enum State { Menu, GamePlay, Finish }

    public static LevelControl? Ins => World.Get<InstanceSlot<LevelControl>>().Value;

    /// <summary>A press is in progress that may make or grow a balloon.</summary>
    public bool IsInHand => newBall;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Get<InstanceSlot<LevelControl>>().Value = this;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<LevelControl>>().Release(this);
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnLoad(0);
        OnInit();
        OnStart();
    }

    public override void OnLoad(int level)
    {
        // A level beyond the array places no hazards, and the game still starts.
        if (level >= levelDatas.Length)
            return;
        foreach (var entry in levelDatas[level].birdDatas)
            NewBird(entry);
    }

    public void NewBird(LevelData.BirdData birdData)
    {
        var bird = GetBird(birdData.birdType);
        bird.Node.Position = birdData.point;
        bird.Node.Rotation = Rotation.FromEuler(birdData.rot);
        bird.Node.LocalScale = birdData.scale;
        // Runs after placement, so a Bird's own facing replaces the recorded rotation, while a
        // Worm or Catus keeps it.
        bird.OnInit();
    }

    public PoolItem GetBird(BirdType birdType)
    {
        // A pool is made the first time its type is asked for, with the enum value picking the
        // prefab from birds.
        if (!pools.TryGetValue(birdType, out var pool))
            pools[birdType] = pool = new MiniPool<PoolItem>(birds[(int)birdType], 1, null);
        return pool.Spawn();
    }

    public override void OnInit()
    {
        heartPoint = (int)Hearts;
        air = 0;
        heart.OnInit();
        airBar.OnInit();
    }

    public override void OnStart() => state = State.GamePlay;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state != State.GamePlay)
            return;
        if (Input.PointerPressed)
            (time, newBall) = (0, true);
        // After a burst or a touch clears newBall, holding on does nothing until the next press.
        if (Input.PointerHeld && newBall)
            Blow();
        if (Input.PointerReleased)
            OnFreeBalloon();
    }

    private void Blow()
    {
        var finger = GetPoint();
        // Needs the point GetPoint has just stored. While the spot is blocked the hold time does
        // not advance.
        if (balloon is null && !IsCanSpawnBalloon())
            return;
        time += GameTime.Delta;
        if (time <= HoldBeforeBalloon)
            return;
        if (balloon is null)
        {
            balloon = balloonPool.Spawn(finger, Rotation.None);
            balloon.OnInit(finger);
            balloon.SetPosition(finger);
            airPump?.Play();
        }
        air += GameTime.Delta;
        balloon.ScaleUp();
        // Comes after ScaleUp because the bounds depend on the new scale.
        balloon.SetPosition(finger);
        // OnWin clears the balloon field, so nothing below may use it.
        if (air >= MaxAir)
        {
            OnWin();
            airBar.Done();
        }
        airBar.Set(air / MaxAir);
    }

    public bool IsCanSpawnBalloon()
    {
        var at = Balloon.GetPoint(point, 1);
        // Tests the circle a balloon of scale 1 would fill, at the clamped spot where it would be
        // steered.
        return Physics.AllInCircle(at.XY, Balloon.Radius, balloonLayer).Count == 0;
    }

    /// <summary>
    /// Called on release, on a touch between balloons and on a win; with no balloon it only ends
    /// the press and stops the pump.
    /// </summary>
    public void OnFreeBalloon()
    {
        newBall = false;
        balloon?.Free();
        balloon = null;
        airPump?.Stop();
    }

    public void OnBroke(Balloon broken)
    {
        newBall = false;
        balloonPool.Despawn(broken);
        balloon = null;
        heartPoint--;
        // The count drops first, so the first burst takes it from 3 to 2 and fails heart 2, the
        // last one.
        heart.Remove(Math.Max(heartPoint, 0));
        if (heartPoint < 1)
            OnLose();
    }

    public override void OnWin()
    {
        state = State.Finish;
        OnFreeBalloon();
        Log.Info("Win");
    }

    public override void OnLose()
    {
        state = State.Finish;
        Log.Info("lose");
    }

    public void DespawnBird()
    {
        foreach (var pool in pools.Values)
            pool.Collect();
    }

    public void DespawnBalloon() => balloonPool.Collect();
}
