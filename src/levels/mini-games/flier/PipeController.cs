/*
 * Times the pipes of a run and keeps a list of them. The bird calls OnInit before each run,
 * StartSpawnPipe on a tap and StopPipesMoves when it lands or crashes; in between, OnFrame adds up
 * time and spawns. Pipes scroll themselves, so this code only sets their isStopMove.
 */
namespace Alvenor;

/// <summary>Sends pipes in from the right at a steady beat, from the scene's pool.</summary>
public sealed class PipeController : Component
{
    public required PipeObject[] pipes;
    public required PipeDestination destinationPipe;
    public required Vec2 startSpawnPos;

    /// <summary>The least and the most height of the top pipe, then of the bottom one.</summary>
    public required Vec2 rangeScaleTop;
    public required Vec2 rangeScaleBot;
    public required float spawnTime;
    public required int totalSpawnPipes;

    private readonly List<PipeObject> listPipes = [];
    private bool isStartSpawn;
    private int numSpawnedPipes;
    private float time;
    private bool isEndLessMode;

    public bool IsBlockSpawn { get; set; }

    public int TotalSpawnPipes => totalSpawnPipes;

    /// <summary>The pipes of this run, oldest first.</summary>
    public IReadOnlyList<PipeObject> Pipes => listPipes;

    public void OnInit(bool isEndLessMode)
    {
        (numSpawnedPipes, time, IsBlockSpawn, isStartSpawn) = (0, 0, false, false);
        this.isEndLessMode = isEndLessMode;
    }

    public void StartSpawnPipe() => isStartSpawn = true;

    public void StopSpawnPipe() => (IsBlockSpawn, isStartSpawn) = (true, false);

    public void StopPipesMoves()
    {
        foreach (var pipe in listPipes)
            pipe.isStopMove = true;
    }

    public void PushAllToPool()
    {
        foreach (var pipe in listPipes)
        {
            pipe.isStopMove = true;
            pipe.Node.Position = startSpawnPos.WithZ(0);
            pipe.Node.Active = false;
        }
        // Emptying the list lets the next run's finish pipe be added last, where GetDestinationPos
        // looks for it.
        listPipes.Clear();
    }

    /// <summary>
    /// Needs the finish pipe to be last in the list: an empty list throws, and an ordinary pipe
    /// gives zero.
    /// </summary>
    public Vec2 GetDestinationPos() => listPipes[^1].GetDestinationPos();

    protected override void OnFrame()
    {
        if (!isStartSpawn || IsBlockSpawn || (!isEndLessMode && numSpawnedPipes >= totalSpawnPipes))
            return;
        time += GameTime.Delta;
        if (time < spawnTime)
            return;
        time = 0;
        // With six pipes, counts 0 to 4 give random pairs and count 5 the finish, which keeps the
        // heights it was built with.
        if (!isEndLessMode && numSpawnedPipes == totalSpawnPipes - 1)
            Spawn(destinationPipe);
        else
            Spawn(pipes[Rng.Range(0, pipes.Length)]).SetUp(
                Rng.Range(rangeScaleTop.X, rangeScaleTop.Y), Rng.Range(rangeScaleBot.X, rangeScaleBot.Y));
        if (!isEndLessMode)
            numSpawnedPipes++;
    }

    private PipeObject Spawn(PipeObject template)
    {
        var pipe = AlvenorObjectPool.Instance.GetGameObject(template, startSpawnPos.WithZ(0), Rotation.None);
        pipe.isStopMove = false;
        // A pipe that has gone by may come back from the pool while still listed, and must not be
        // listed twice.
        if (!listPipes.Contains(pipe))
            listPipes.Add(pipe);
        return pipe;
    }
}
