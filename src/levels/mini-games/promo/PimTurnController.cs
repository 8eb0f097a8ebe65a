namespace Alvenor;

/// <summary>
/// A cap or a valve turned by rightward drags. Each turning step shows the next picture of its cycle, at most one a
/// <see cref="timeToReplaceSprite"/>, however fast the finger goes.
/// </summary>
public abstract class PimTurnController : PromoItem
{
    /// <summary>How far right the finger must move between two drag events to keep it turning.</summary>
    private const float TurnStart = 0.1f;

    public required SpriteRenderer spriteRenderer;
    public float timeToReplaceSprite = 0.1f;

    public Vec3 startPos;
    public float timeCDToRotate;
    public bool isRotating;
    public bool isDone;

    public bool IsBlock { get; set; }
    public Callbacks OnDone { get; } = [];

    protected override bool Blocked => IsBlock;

    /// <summary>The pictures of one turn, in order.</summary>
    protected abstract IReadOnlyList<Sprite> TurnCycle { get; }

    protected override void OnFirstFrame() => timeCDToRotate = timeToReplaceSprite;

    protected override void OnPress() => startPos = Tf.Position;

    protected override void OnDrag()
    {
        var at = Held;
        if (at.X <= startPos.X)
            return;
        if (at.X - startPos.X > TurnStart)
        {
            isRotating = true;
            startPos = at;
            OnTurnMove();
        }
        else
        {
            isRotating = false;
        }
    }

    protected override void OnRelease() => isRotating = false;

    protected override void OnFrame()
    {
        if (isDone)
            return;
        timeCDToRotate -= GameTime.Delta;
        if (timeCDToRotate > 0 || !isRotating)
            return;
        timeCDToRotate = timeToReplaceSprite;
        TurnStep();
        if (!isDone)
            ShowNextPicture();
    }

    /// <summary>A drag that keeps it turning.</summary>
    protected virtual void OnTurnMove()
    {
    }

    /// <summary>What one step of turning does, before the picture moves on.</summary>
    protected abstract void TurnStep();

    private void ShowNextPicture()
    {
        var cycle = TurnCycle;
        for (var i = 0; i < cycle.Count; i++)
        {
            if (cycle[i] != spriteRenderer.Sprite)
                continue;
            spriteRenderer.Sprite = cycle[(i + 1) % cycle.Count];
            return;
        }
    }
}
