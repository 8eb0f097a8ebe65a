/*
 * Times how long a burning match is held at the torch, then plays the ending. Drag callbacks drive
 * it: OnDragMatch counts timeCd down and starts Ending once it runs out, while OnEndDragMatch
 * sends a released match home. Ending sets IsBlock, after which both callbacks return at once, and
 * finishes with EndGame.
 */
namespace Alvenor;

/// <summary>
/// A statue holds up an unlit torch. Strike the match until it lights, then hold it burning at the torch long enough to
/// light it, before the match burns down.
/// </summary>
public sealed class Level33 : LevelBase
{
    public const string AnimLit = "3-on-loop";

    private const float Reach = 0.5f, DecorationStep = 0.05f, DecorationFade = 0.4f;

    public required Node match;
    public required MatchObject matchFire;
    public required Node fire;
    public float timeCdValue = 1;
    public required Animator skeAStatue;
    public Vec3 initPosMatch;
    public required Sound burnSound;
    public float timeCd;
    public required Node[] decorations;
    public required ParticleEmitter glowParticle;
    public required Sound closingTune;
    public required DragMatch dragMatch;

    public bool IsBlock { get; private set; }

    public void OnDragMatch()
    {
        if (IsBlock)
            return;
        // The hold must be unbroken, because a call that fails this test refills the countdown.
        // With timeCdValue at 1, holding for 0.6 seconds leaves 0.4, and straying beyond 0.5 units
        // then puts it back to 1.
        if (Vec2.Distance(matchFire.Node.XY, fire.XY) < Reach && timeCd > 0 && matchFire.IsFired)
        {
            timeCd -= GameTime.Delta;
            if (timeCd <= 0)
                StartRoutine(Ending());
            return;
        }
        timeCd = timeCdValue;
    }

    public void OnEndDragMatch()
    {
        if (IsBlock)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        match.MoveTo(initPosMatch, 0.5f).Ease(Ease.Linear);
    }

    public void TurnOffDecorations()
    {
        foreach (var decoration in decorations)
            decoration.Active = false;
    }

    public override void EndGame()
    {
        // Locks the match here too, for an end reached without Ending.
        dragMatch.IsBlock = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initPosMatch = match.Position;
        timeCd = timeCdValue;
        TurnOffDecorations();
        glowParticle.Stop();
    }

    private IEnumerator Ending()
    {
        isStopTime = true;
        skeAStatue.Play(AnimLit);
        IsBlock = true;
        AudioManager.PlaySFX(burnSound);
        dragMatch.IsBlock = true;
        // Stops a return move still running from an earlier release, which would pull against the
        // flight to (8, 8).
        match.KillTweens();
        match.RotateTo(180, 1).Ease(Ease.Linear);
        match.MoveTo(new Vec3(8, 8, 0), 1).Ease(Ease.Linear).OnComplete(() => match.Active = false);
        foreach (var decoration in decorations)
        {
            // Each decoration fades in as the torch lights the garden, rather than popping up whole.
            decoration.FadeIn(DecorationFade);
            // The fades overlap: each lasts 0.4 seconds, but the next starts after about 0.05.
            yield return Wait.Seconds(DecorationStep);
        }
        glowParticle.Play();
        yield return Wait.Seconds(1);
        AudioManager.PlaySFX(closingTune);
        yield return Wait.Seconds(closingTune.Length);
        EndGame();
    }
}
