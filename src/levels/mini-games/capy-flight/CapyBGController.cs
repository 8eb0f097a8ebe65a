/*
 * Keeps scenery of one kind rolling by chaining pooled parts. InitFirstBG picks the kind and
 * places the first part; until then curBG is null and OnFrame spawns nothing. After that, OnFrame
 * watches only curBG, the newest part.
 */
namespace Alvenor;

/// <summary>Lays stretches of one kind of scenery end to end: a new one comes in as soon as the last one is centred.</summary>
public sealed class CapyBGController : Component
{
    /// <summary>One template for each kind of scenery.</summary>
    public required CapyBGPartController[] bgParts;
    public required Vec2 startSpawnPos;

    private readonly List<CapyBGPartController> listBGParts = [];
    private PipeType curPipeType;
    private CapyBGPartController? curBG;
    private bool isBlockSpawn;

    public PipeType CurPipeType => curPipeType;

    public IReadOnlyList<CapyBGPartController> Parts => listBGParts;

    public void InitFirstBG()
    {
        RandomBG();
        curBG = Spawn(Vec2.Zero);
    }

    public void RandomBG()
    {
        var types = Enum.GetValues<PipeType>();
        curPipeType = types[Rng.Range(0, types.Length)];
    }

    public void StopMove()
    {
        // Without this, a last part halted at or left of x 0 would make OnFrame spawn on.
        isBlockSpawn = true;
        foreach (var part in listBGParts)
            part.StopMove();
    }

    public void PushAllToPool()
    {
        foreach (var part in listBGParts)
        {
            part.isStopMove = false;
            part.Node.Position = startSpawnPos.WithZ(0);
            part.Node.Active = false;
        }
        listBGParts.Clear();
        curBG = null;
    }

    protected override void OnFrame()
    {
        // With a start x of 6.35 and parts 6.4 wide, neighbours overlap by about 0.05.
        if (!isBlockSpawn && curBG is { } last && last.Node.X <= 0)
            curBG = Spawn(startSpawnPos);
    }

    private CapyBGPartController Spawn(Vec2 at)
    {
        var part = AlvenorObjectPool.Instance.GetGameObject(bgParts.First(p => p.PipeType == curPipeType), at.WithZ(0), Rotation.None);
        part.StartMove();
        // The pool can hand back a part that is already listed, so each is kept once.
        if (!listBGParts.Contains(part))
            listBGParts.Add(part);
        return part;
    }
}
