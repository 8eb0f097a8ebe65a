/*
 * Plays out the can level once its ring tab gives way. The tab drives it through two callbacks:
 * one starts and stops the looping pull sound, the other plays the snap and, when the tab reports
 * its last state, calls EndGame. EndGame does not finish the level at once but builds a timed
 * sequence in which the hand node leads and the can copies its position. The base class's EndGame
 * is handed to EndAfter as the win step.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Pull the ring of a can open; then the capybara drinks it, burps and smiles.</summary>
public sealed class Level135 : BrantleLevelBase
{
    public required Skeleton _faceSkeletonAnimation;
    public required SodaCanTab _sodaCanTab;
    public required Node _sodaCanTransform;
    public required Node _handTransform;
    public required Node _grabPoint, _drinkPoint;
    public required Node _bubblesVFX;
    public required Sound _pullAudioClip, _openCanTabAudioClip, _drinkingAudioClip, _burpAudioClip;
    public string _eatAnimName = "nhai";
    public string _burpAnimName = "o";
    public string _happyAnimName = "smile1";

    public void SodaCanTab_OnStateChanged()
    {
        this.PlaySoundOneShot(_openCanTabAudioClip, 0.5f);
        Haptics.Play(HapticPattern.MediumImpact);
        if (_sodaCanTab.CurrentState == SodaCanTab.State.LastState)
            EndGame();
    }

    public void SodaCanTab_OnPull(bool value)
    {
        if (value)
            this.PlaySound(_pullAudioClip, 0.25f, loop: true);
        else
            this.StopSound(_pullAudioClip);
    }

    public override void EndGame()
    {
        _sodaCanTab.DisableControlAndEffect();
        _bubblesVFX.Active = true;
        var face = _faceSkeletonAnimation;
        // The steps add up to 5.5 seconds: 1 to reach the can, 0.5 up, 2 drinking, 0.5 down, then
        // 1 and 0.5 around the burp. The hand must reach the grab point first, because CarryCan
        // snaps the can to wherever the hand is.
        EndAfter(Tween.Sequence(this)
            .Append(_handTransform.MoveTo(_grabPoint.Position, 1).Ease(Ease.OutSine))
            .Append(CarryCan(_drinkPoint, Ease.OutSine))
            .Append(() =>
            {
                face.Play(_eatAnimName, loop: true);
                this.PlaySound(_drinkingAudioClip, 0.5f);
            })
            .Wait(2)
            .Append(CarryCan(_grabPoint, Ease.InSine))
            .Append(() =>
            {
                this.StopSound(_drinkingAudioClip);
                face.Play(_burpAnimName, loop: false);
                face.Queue(_happyAnimName, loop: true);
                this.PlaySoundOneShot(_burpAudioClip);
            })
            .Wait(1)
            .Append(this.StopSoundOneShot)
            .Wait(0.5f), win: base.EndGame);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _sodaCanTab.OnStateChanged.Add(SodaCanTab_OnStateChanged);
        _sodaCanTab.OnPull.Add(SodaCanTab_OnPull);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _bubblesVFX.Active = false;
    }

    protected override void OnDestroyed()
    {
        _sodaCanTab.OnStateChanged.Remove(SodaCanTab_OnStateChanged);
        _sodaCanTab.OnPull.Remove(SodaCanTab_OnPull);
        base.OnDestroyed();
    }

    /// <summary>
    /// The target position is read when the sequence is built, not when the step starts, so moving
    /// the point later has no effect.
    /// </summary>
    private Tween CarryCan(Node to, Ease ease) => _handTransform.MoveTo(to.Position, 0.5f).Ease(ease)
        .OnUpdate(() => _sodaCanTransform.Position = _handTransform.Position);
}
