namespace Alvenor;

/// <summary>Sends pipes of one kind in from the right at a steady beat, once the capybara has taken off.</summary>
public sealed class PlovarCapyPipeController : Component
{
    /// <summary>One template for each kind of pipe.</summary>
    public required PlovarCapyPipe[] pipes;
    public required ConfigRandomScale[] configRandomScales;
    public required float spawnTime;

    private readonly List<PlovarCapyPipe> listPipes = [];
    private PipeType curPipeType = PipeType.Type1;
    private ConfigRandomScale? curConfig;
    private bool isBlockSpawn;
    private bool isStartSpawn;
    private float time;

    /// <summary>The pipes of this game, oldest first.</summary>
    public IReadOnlyList<PlovarCapyPipe> Pipes => listPipes;

    public PipeType CurPipeType => curPipeType;

    public void StartSpawnPipe()
    {
        if (isStartSpawn || isBlockSpawn)
            return;
        isStartSpawn = true;
        RandomPipeType();
        InitCurConfig(curPipeType);
    }

    public void StopSpawnPipe() => (isBlockSpawn, isStartSpawn) = (true, false);

    public void StopPipesMoves()
    {
        foreach (var pipe in listPipes)
            pipe.isStopMove = true;
    }

    /// <summary>A kind other than the present one, so that a game never keeps the kind it starts with.</summary>
    public void RandomPipeType()
    {
        var others = Enum.GetValues<PipeType>().Where(type => type != curPipeType).ToArray();
        curPipeType = others[Rng.Range(0, others.Length)];
        InitCurConfig(curPipeType);
    }

    public void InitCurConfig(PipeType pipeType) => curConfig = configRandomScales.First(config => config.PipeType == pipeType);

    public void PushAllToPool()
    {
        foreach (var pipe in listPipes)
        {
            pipe.isStopMove = true;
            pipe.Node.Position = (curConfig?.StartSpawnPos ?? Vec2.Zero).WithZ(0);
            pipe.Node.Active = false;
        }
        listPipes.Clear();
    }

    protected override void OnFrame()
    {
        if (!isStartSpawn || isBlockSpawn || curConfig is null)
            return;
        time += GameTime.Delta;
        if (time < spawnTime)
            return;
        time = 0;
        var template = pipes.First(pipe => pipe.PipeType == curPipeType);
        var pipe = AlvenorObjectPool.Instance.GetGameObject(template, curConfig.StartSpawnPos.WithZ(0), Rotation.None);
        pipe.SetUp(Rng.Range(curConfig.RangeScaleTop.X, curConfig.RangeScaleTop.Y), Rng.Range(curConfig.RangeScaleBot.X, curConfig.RangeScaleBot.Y));
        pipe.StartMove();
        if (!listPipes.Contains(pipe))
            listPipes.Add(pipe);
    }
}
