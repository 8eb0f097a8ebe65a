namespace Alvenor;

/// <summary>
/// A spray of cleaner: once its surface is covered in foam, the grime under it lets go and the foam stands ready to be washed
/// off. The oven's spray waits for the brush; the griddles' spray waits for nothing.
/// </summary>
public sealed class BigSprayController : OvenTool
{
    public PotBrushController? potBrushController;
    public bool isOnPhase2;
    public required ChangeCounter[] changeCounters;
    public required SpriteRenderer sprayObject;
    public required SpriteRenderer bottleSprite;
    public bool isSpraying;

    // A layer that paint reaches is hidden by its renderer, so that its texture and counters live on meanwhile.
    public Node? dirtyOven;
    public Renderer? ovenFoamPaint, ovenFoamEase;
    public Node? griddle1Dirty, griddle2Dirty, lidDirty;
    public Renderer? griddle1Paint, griddle2Paint, lidPaint, griddle1Erase, griddle2Erase, lidErase;

    protected override float Ratio => PaintCounter.RatioOf(changeCounters);
    protected override bool IsPainting => isSpraying;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        if (!Refuses(waiting: !isOnPhase2 && potBrushController is not { IsFinish: true }))
        {
            isSpraying = true;
            hitBetween.Enabled = true;
            sprayObject.Node.Active = true;
        }
        sprayObject.SortingOrder = ++layer;
        bottleSprite.SortingOrder = layer;
        Grip();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        sprayObject.Node.Active = false;
        isSpraying = false;
        LetGo();
        CheckDoneAction();
    }

    public void CheckDoneAction()
    {
        if (IsFinish || !IsDoneAction())
            return;
        if (isOnPhase2)
        {
            foreach (var dirt in new[] { griddle1Dirty, griddle2Dirty, lidDirty })
                dirt?.Active = false;
            Show(false, griddle1Paint, griddle2Paint, lidPaint);
            Show(true, griddle1Erase, griddle2Erase, lidErase);
        }
        else
        {
            dirtyOven?.Active = false;
            Show(false, ovenFoamPaint);
            Show(true, ovenFoamEase);
        }
        emotionManagerr.ShowEmotion(EmotionType.Correct);
    }

    private static void Show(bool shown, params Renderer?[] layers)
    {
        foreach (var each in layers)
            each?.Enabled = shown;
    }
}
