namespace Alvenor;

/// <summary>
/// The board's sponge: once every sticker is off, it wipes the chalk away while it is held, and it belongs back in its dish
/// with the board clean.
/// </summary>
public sealed class LvCleanBoardFoamController : LvCleanBoardItemSortController
{
    public required ToolPainter hitBetween;
    public required ChannelCounter cleanCounters;
    public required Renderer mesh;
    public required SoundSource audioSource;
    public Sound? cleanSfx, finishSfx;
    public ParticleEmitter? effect;
    public float thresHoldFinish = 0.02f;
    public float deltaRatioTriggerFx = 0.05f;
    public float lastRatioTriggerFx = 1;
    public MeshFoldDraggable[] folds = [];
    public bool isFinishFold;
    private bool isCleaning;
    private bool isFinish;
    private readonly List<MeshFoldDraggable> listFolds = [];

    public override bool IsCorrect => isFinish && Vec2.Distance(Node.Position.XY, placeHolder.Position.XY) < dropDistance;

    protected override void StartUp()
    {
        base.StartUp();
        hitBetween.Enabled = false;
        lastRatioTriggerFx = 1;
        listFolds.Clear();
        listFolds.AddRange(folds);
        foreach (var fold in folds)
            fold.onDetached.Add(OnDetached);
    }

    private void OnDetached(MeshFoldDraggable fold)
    {
        listFolds.Remove(fold);
        if (listFolds.Count == 0)
            isFinishFold = true;
    }

    protected override void HandleMouseDown()
    {
        base.HandleMouseDown();
        isCleaning = true;
        if (isFinishFold)
            hitBetween.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!isCleaning)
            return;
        var ratio = cleanCounters.Ratio;
        if (Math.Abs(ratio - lastRatioTriggerFx) <= deltaRatioTriggerFx)
            return;
        lastRatioTriggerFx = ratio;
        audioSource.PlayOnce(cleanSfx);
    }

    protected override void CheckSnapToPlace()
    {
        base.CheckSnapToPlace();
        isCleaning = false;
        hitBetween.Enabled = false;
        if (isFinish || !isFinishFold || cleanCounters.Ratio >= thresHoldFinish)
            return;
        mesh.Enabled = false;
        effect?.Play();
        AudioManager.PlaySFX(finishSfx, 1);
        isFinish = true;
        // The board coming clean may be the last thing the level was waiting for.
        OnCheckWin.Invoke();
    }
}
