namespace Alvenor;

/// <summary>The foam cleaner: once the griddles and the lid are sprayed, it wipes the foam and the grime off them together.</summary>
public sealed class BigCleanFoamController : OvenTool
{
    public required BigSprayController sprayController;
    public required ChannelCounter[] cleanCounters;
    public Renderer[] meshDisable = [];
    public required SpriteRenderer sprite;
    public bool isCleaning;

    public Callbacks OnDoneAction { get; } = [];

    protected override float Ratio => PaintCounter.RatioOf(cleanCounters);
    protected override bool IsPainting => isCleaning;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        if (!Refuses(waiting: !sprayController.IsFinish))
        {
            isCleaning = true;
            hitBetween.Enabled = true;
        }
        sprite.SortingOrder = ++layer;
        Grip();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isCleaning = false;
        var wasFinished = IsFinish;
        LetGo();
        // Wiped clean: said once, however often the finished cleaner is let go again.
        if (wasFinished || !IsDoneAction())
            return;
        OnDoneAction.Invoke();
        foreach (var each in meshDisable)
            each.Enabled = false;
        emotionManagerr.ShowEmotion(EmotionType.Correct);
    }
}
