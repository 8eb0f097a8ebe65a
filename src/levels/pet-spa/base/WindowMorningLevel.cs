namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A window level's end: once the glass is clear, night fades into day with a chime, and a cat comes to the sill from
/// each side before the level is won.
/// </summary>
public abstract class WindowMorningLevel : LevelBase
{
    public float delayAnimEnd = 1;
    public required SpriteRenderer spriteDay;
    public required SpriteRenderer spriteNight;
    public SoundSource? audioSource;
    public Sound? sfxSunrise;
    public float volumeScaleSfxSunrise = 1;
    public float durationSunRise = 1;
    public required Node leftCat;
    public required Node rightCat;
    public Vec3 leftCatStartPos, leftCatEndPos, rightCatStartPos, rightCatEndPos;
    public float delayLeftCatAppear = 1, delayRightCatAppear = 1;
    public float durationTweenLeftCat = 1, durationTweenRightCat = 1;
    public Ease easeTweenCat = Ease.OutQuad;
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
    }

    /// <summary>Hushes the wiping sound and lets the day in; the cats follow and then the win.</summary>
    protected void BreakDay()
    {
        if (audioSource is not null)
        {
            audioSource.Stop();
            audioSource.Volume = 1;
        }
        spriteDay.Node.Active = true;
        OnDayBreaking();
        Tween.Sequence(this)
            .Wait(delayAnimEnd)
            .Append(() => audioSource?.PlayOnce(sfxSunrise, volumeScaleSfxSunrise))
            .Append(spriteNight.FadeTo(0, durationSunRise))
            .Append(CatsCome);
    }

    /// <summary>Runs as the day sprite shows, before the chime waits out its delay.</summary>
    protected virtual void OnDayBreaking() { }

    private void CatsCome()
    {
        Tween.After(this, delayMeowSfx, () => audioSource?.PlayOnce(sfxCatAppear, volumeScaleSfxCatAppear), realTime: false);
        leftCat.MoveTo(leftCatEndPos, durationTweenLeftCat).Ease(easeTweenCat).Delay(delayLeftCatAppear);
        rightCat.MoveTo(rightCatEndPos, durationTweenRightCat).Ease(easeTweenCat).Delay(delayRightCatAppear);
        Tween.After(this, delayEndGame, EndGame, realTime: false);
    }
}
