/*
 * Wipes only after sprayController has finished: until then a press shows the wrong emotion and
 * starts nothing, though the wiper can still be dragged. Each release stops the wiping and asks
 * IsDoneAction; once that holds, the renderers are hidden with whatever is left on them, and
 * OnDoneAction is invoked.
 */
namespace Alvenor;

/// <summary>The wiper: once the foam is on, it wipes foam and grime away together.</summary>
public sealed class WiperController : CleaningTool
{
    public required ChannelCounter[] cleanCounters;
    public Renderer[] meshRenderers = [];
    public required SprayController sprayController;
    public bool isCleaning;

    public Callbacks OnDoneAction { get; } = [];

    protected override float Ratio => PaintCounter.RatioOf(cleanCounters);

    public override void MouseDown()
    {
        if (IsBlocked)
            return;
        if (!sprayController.IsFinish)
        {
            emotionManagerr.ShowEmotion(EmotionType.Wrong);
            return;
        }
        isCleaning = true;
        Start();
    }

    public override void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(-5);
    }

    public override void MouseUp()
    {
        if (IsBlocked)
            return;
        isCleaning = false;
        Stop();
        // A wiper that already counts as finished stops here, so OnDoneAction is not invoked
        // again.
        if (!sprayController.IsFinish || IsFinish || !IsDoneAction())
            return;
        foreach (var renderer in meshRenderers)
            renderer.Enabled = false;
        emotionManagerr.ShowEmotion(EmotionType.Correct);
        OnDoneAction.Invoke();
    }
}
