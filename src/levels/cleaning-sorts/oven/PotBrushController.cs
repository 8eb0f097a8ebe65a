/*
 * A press starts the scrubbing and a release stops it, and the release is also where the work is
 * checked. In between, the base class reads IsPainting and Ratio, which come from isCleaning and
 * the counter. Finishing switches on the renderer of the foam paint.
 */
namespace Alvenor;

/// <summary>The pot brush: scrubs the burnt crust off the inside of the oven, and leaves it ready for the cleaner.</summary>
public sealed class PotBrushController : OvenTool
{
    public required ChannelCounter cleanCounters;
    public required Renderer ovenFoamPaint;
    public required SpriteRenderer sprite;
    public ParticleEmitter[] effect = [];
    public bool isCleaning;

    protected override float Ratio => cleanCounters.Ratio;
    protected override bool IsPainting => isCleaning;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The order is shared by all the oven's tools, so this sets the start for each of them:
        // the first pick is drawn at 31, the next at 32.
        layer = 30;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        // The brush has no turn to wait for, so only a finished one is refused; it is still
        // gripped, but does not paint.
        if (!Refuses(waiting: false))
        {
            isCleaning = true;
            hitBetween.Enabled = true;
            sprite.SortingOrder = ++layer;
            PlayParticle();
        }
        Grip();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        if (!IsFinish && IsDoneAction())
        {
            ovenFoamPaint.Enabled = true;
            emotionManagerr.ShowEmotion(EmotionType.Correct);
        }
        isCleaning = false;
        StopParticle();
        LetGo();
    }

    public void PlayParticle()
    {
        foreach (var each in effect)
            each.Play();
    }

    public void StopParticle()
    {
        foreach (var each in effect)
            each.Stop();
    }
}
