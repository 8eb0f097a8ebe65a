namespace Vantosh.Levels.WipeFogWindow;

/// <summary>Roll the blind up, wipe the steam off the glass, and morning comes with two cats at the window.</summary>
public sealed class LevelWipeFogWindow : LevelBase
{
    public required WindowScrollCurtainControl windowScrollCurtainControl;
    public required WindowWipeProcessControl windowWipeProcessControl;
    public RenderersColorTransitionControl? colorTransitionControl;
    public float delayAnimEnd = 1;
    public required SpriteRenderer spriteDay;
    public required SpriteRenderer spriteNight;
    public Curve curveTransitionProgressOnEnd = Curve.Linear((0, 0), (1, 1));
    public SoundSource? audioSource;
    public Sound? sfxSunrise;
    public float volumeScaleSfxSunrise = 1;
    public float durationSunRise = 1;
    public required Node leftCat;
    public required Node rightCat;
    public float delayLeftCatAppear = 1, delayRightCatAppear = 1;
    public Vec3 leftCatStartPos, leftCatEndPos, rightCatStartPos, rightCatEndPos;
    public Ease easeTweenCat = Ease.OutQuad;
    public float durationTweenLeftCat = 1, durationTweenRightCat = 1;
    public float delayMeowSfx = 1;
    public Sound? sfxCatAppear;
    public float volumeScaleSfxCatAppear = 1;
    public float delayEndGame = 3;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spriteDay.Node.Active = false;
        leftCat.Position = leftCatStartPos;
        rightCat.Position = rightCatStartPos;
        windowScrollCurtainControl.onScrolledToTop.Add(OnBlindUp);
    }

    private void OnBlindUp()
    {
        windowWipeProcessControl.ActivateCleanPhase();
        windowWipeProcessControl.onDoneClean.Add(OnWindowClear);
    }

    private void OnWindowClear()
    {
        if (audioSource is not null)
        {
            audioSource.Stop();
            audioSource.Volume = 1;
        }
        spriteDay.Node.Active = true;
        StartRoutine(Brighten());
        Tween.Sequence(this)
            .Wait(delayAnimEnd)
            .Append(() => audioSource?.PlayOnce(sfxSunrise, volumeScaleSfxSunrise))
            .Append(spriteNight.FadeTo(0, durationSunRise))
            .Append(CatsCome);
    }

    private IEnumerator Brighten()
    {
        yield return Wait.Seconds(delayAnimEnd);
        if (colorTransitionControl is null)
            yield break;
        var start = colorTransitionControl.Progress;
        for (var elapsed = 0f; elapsed < durationSunRise; elapsed += GameTime.Delta)
        {
            colorTransitionControl.Progress = start + (1 - start) * Maths.Clamp01(curveTransitionProgressOnEnd.At(elapsed / durationSunRise));
            yield return null;
        }
    }

    private void CatsCome()
    {
        Tween.After(this, delayMeowSfx, () => audioSource?.PlayOnce(sfxCatAppear, volumeScaleSfxCatAppear), realTime: false);
        leftCat.MoveTo(leftCatEndPos, durationTweenLeftCat).Ease(easeTweenCat).Delay(delayLeftCatAppear);
        rightCat.MoveTo(rightCatEndPos, durationTweenRightCat).Ease(easeTweenCat).Delay(delayRightCatAppear);
        Tween.After(this, delayEndGame, WinGame, realTime: false);
    }
}
