/*
 * Watches how much skin is left through the paint counters and turns each frame's fall in that
 * ratio into peeling feedback. Once the ratio is under the threshold and the mouse is up, it
 * destroys the counters and calls ShowLine, which opens the cutting inherited from Salad.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A potato, peeled with the peeler until little skin is left and the peeler is put down.</summary>
public sealed class Potato : Salad
{
    public required Peeler peeler;
    public List<PaintCounter> cleanCountersMixCream = [];
    public float thresholdMixCream = 0.9f;
    public required Node tfEmoji;

    private bool isPeeled, isTouched;
    private float currentProgress = 1, prevProgress = 1, timer;

    /// <summary>
    /// Unlike the base, no ShowLine follows the hop, so the knife waits for the peeling.
    /// </summary>
    public override void OnInit(Node tf) => Hop(tf);

    protected override void OnFrame()
    {
        base.OnFrame();
        var level = Level;
        if (level.IsBlocked || !Node.Active)
            return;
        timer += GameTime.Delta;
        isTouched |= level.IsMouseDown;
        if (isPeeled)
            return;
        currentProgress = PaintCounter.RatioOf(cleanCountersMixCream);
        if (currentProgress < prevProgress)
        {
            peeler.OnHittedTarget();
            // Peels are spaced by more than 0.25 s, however many frames remove skin.
            if (level.IsMouseDown && timer > 0.25f)
            {
                timer = 0;
                level.OnPeel(peeler.posPeel);
            }
        }
        if (currentProgress < thresholdMixCream && !level.IsMouseDown && isTouched)
        {
            foreach (var counter in cleanCountersMixCream)
                counter.Node.Destroy();
            level.ShowEmoji(true, tfEmoji.Position);
            // Stops later frames from reading the counters just destroyed; a ratio of 0.89 against
            // 0.9 gets here.
            isPeeled = true;
            ShowLine();
            level.SetHintt(3);
        }
        prevProgress = currentProgress;
    }
}
