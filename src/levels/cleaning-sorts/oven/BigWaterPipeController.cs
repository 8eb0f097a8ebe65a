namespace Alvenor;

/// <summary>The water pipe: once the oven is foamed, the running water rinses the foam away, and that ends the oven's clean.</summary>
public sealed class BigWaterPipeController : OvenTool
{
    public required BigSprayController sprayController;
    public required ChannelCounter cleanCounters;
    public ParticleEmitter? effect;
    public required SpriteRenderer pipeSprite, tapSprite, foam, stream;
    public required Renderer ovenFoamEase;

    public Callbacks OnDoneAction { get; } = [];

    protected override float Ratio => cleanCounters.Ratio;

    // The running water has a loop of its own, so the scrub sound stays silent.
    protected override bool IsPainting => false;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        if (!Refuses(waiting: !sprayController.IsFinish))
        {
            hitBetween.Enabled = true;
            PlayCleanSfx();
            PlayParticle();
        }
        SortDrag.Answer(pickSfx);
        pipeSprite.SortingOrder = ++layer;
        tapSprite.SortingOrder = ++layer;
        foam.SortingOrder = layer - 1;
        stream.SortingOrder = layer;
        mOffset = Node.Position - GetMouseWorldPos();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        StopPlayCleanSfx();
        StopParticle();
        var wasFinished = IsFinish;
        LetGo();
        CheckDoneAction(wasFinished);
    }

    /// <summary>Rinsed clean: said once, however often the finished pipe is let go again.</summary>
    private void CheckDoneAction(bool wasFinished)
    {
        if (wasFinished || !IsDoneAction())
            return;
        ovenFoamEase.Enabled = false;
        emotionManagerr.ShowEmotion(EmotionType.Correct);
        OnDoneAction.Invoke();
    }

    public void PlayCleanSfx()
    {
        audioSource.Clip = cleanSfx;
        audioSource.Loop = true;
        audioSource.Play();
    }

    public void StopPlayCleanSfx()
    {
        audioSource.Loop = false;
        audioSource.Stop();
    }

    public void PlayParticle()
    {
        effect?.Play();
        stream.Node.Active = true;
        foam.Node.Active = true;
    }

    public void StopParticle()
    {
        effect?.Stop();
        stream.Node.Active = false;
        foam.Node.Active = false;
    }
}
