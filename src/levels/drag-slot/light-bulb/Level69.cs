/*
 * Runs the level from the events of the bulb and the switch. OnCreated subscribes the handlers,
 * and OnFirstFrame then sets the starting state. Switching on locks the bulb's dragging and tests
 * HasReachedTarget: if that holds, EndGame plays the ending, otherwise sparks run until the switch
 * goes off and dragging is allowed again.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Screw the bulb all the way in, then switch the light on. Switched on too soon, the socket only sparks.</summary>
public sealed class Level69 : BrantleLevelBase
{
    public const float ScrewVolume = 0.5f, SparksVolume = 0.5f, BuzzVolume = 0.35f;

    /// <summary>Passes taps and drags on to the bulb and the switch.</summary>
    public required Camera _physics2DRaycaster;
    public required LightBulb _lightBulb;
    public required LightSwitch _lightSwitch;
    public required ParticleEmitter _glowVFX, _electricVFX;
    public required Node _duckTransform;
    public required Sound _screwLightBulbAudioClip, _switchAudioClip, _electricSparksAudioClip, _reachTargetAudioClip;
    public required Sound _lightBuzzAudioClip, _cuteAnimalAudioClip;

    /// <summary>
    /// Keeps the first value change free of click and haptics; the rest of the handler still runs
    /// for it.
    /// </summary>
    private bool _isFirstTime = true;

    public override void EndGame()
    {
        _physics2DRaycaster.SendsPointerEvents = false;
        _lightBulb.SetState(true);
        _glowVFX.Node.Active = true;
        this.PlaySound(_lightBuzzAudioClip, BuzzVolume, loop: true);
        Tween.Sequence(this).Wait(1.25f).Append(() => this.PlaySoundOneShot(_cuteAnimalAudioClip));
        // Both flags go up at once, but isEndingGame is lowered again just before base.EndGame is
        // called.
        isStopTime = isEndingGame = true;
        DuckDance.Of(this, _duckTransform);
        // The duck peaks at 0.25 + 1.1 = 1.35 seconds, just after its sound at 1.25, so at 2.1 it
        // is already on its way down.
        Tween.Sequence(this).Wait(2.1f).Append(() =>
        {
            this.StopSound(_lightBuzzAudioClip);
            isEndingGame = false;
            base.EndGame();
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _lightBulb.OnScrewing.Add(LightBulb_OnScrewing);
        _lightBulb.OnTargetReached.Add(LightBulb_OnTargetReached);
        _lightSwitch.OnValueChanged.Add(LightSwitch_OnValueChanged);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _physics2DRaycaster.SendsPointerEvents = true;
        _lightBulb.Draggable = true;
        _lightBulb.SetState(false);
        // The handlers are attached by now, so a change raised here would pass through
        // LightSwitch_OnValueChanged and use up its silent first call.
        _lightSwitch.IsOn = false;
        _electricVFX.Node.Active = true;
        _glowVFX.Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        _lightBulb.OnScrewing.Remove(LightBulb_OnScrewing);
        _lightSwitch.OnValueChanged.Remove(LightSwitch_OnValueChanged);
        base.OnDestroyed();
    }

    private void LightBulb_OnScrewing(bool value) => Screwing.Follow(this, _screwLightBulbAudioClip, value);

    /// <summary>
    /// Gives feedback only: a tight bulb does not end the level until the switch is turned on.
    /// </summary>
    private void LightBulb_OnTargetReached()
    {
        this.PlaySoundOneShot(_reachTargetAudioClip);
        Haptics.Play(HapticPattern.Success);
    }

    private void LightSwitch_OnValueChanged(bool value)
    {
        if (_isFirstTime)
        {
            _isFirstTime = false;
        }
        else
        {
            this.PlaySoundOneShot(_switchAudioClip);
            Haptics.Play(HapticPattern.SoftImpact);
        }

        if (value)
        {
            _lightBulb.Draggable = false;
            if (_lightBulb.HasReachedTarget())
            {
                EndGame();
                return;
            }
            // Too soon: the loose bulb rattles in its socket, so the player sees it wants screwing further.
            this.PlaySoundOneShot(Sounds.Wrong);
            _lightBulb.Node.ShakeRotation(9, 0.6f, vibrato: 14);
            // Loops along with the particles until the off branch stops both, so a later
            // successful switch-on starts without them.
            this.PlaySound(_electricSparksAudioClip, SparksVolume, loop: true);
            _electricVFX.Play();
        }
        else
        {
            _lightBulb.Draggable = true;
            this.StopSound(_electricSparksAudioClip);
            _electricVFX.Stop();
        }
    }
}
