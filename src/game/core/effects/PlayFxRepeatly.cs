namespace Utilities;

/// <summary>Fires a sound, a haptic and particles at random intervals while it is enabled.</summary>
public sealed class PlayFxRepeatly : Component
{
    public SoundSource? audioSource;

    /// <summary>The least and the most seconds before the first trigger.</summary>
    public Vec2 delayRange;

    public Vec2 intervalRange = (1, 1);
    public ParticleEmitter? vfx;

    /// <summary>Runs for as long as this is enabled.</summary>
    public ParticleEmitter? vfxLoop;

    public Sound? clip;
    public float volume = 1;
    public HapticPattern haptic;
    public bool isUseScaledTime = true;

    /// <summary>Triggers before it disables itself; negative never ends.</summary>
    public int numLoop = -1;

    private float _nextTimePlay;
    private int _countLoop;

    public float CurrentTime => isUseScaledTime ? GameTime.Now : GameTime.RealNow;

    public void Play() => Enabled = true;

    public void Stop() => Enabled = false;

    public void Trigger()
    {
        _countLoop++;
        audioSource.PlaySfx(clip, volume);
        Haptics.Play(haptic);
        vfx.PlayIfExisted();
        if (numLoop >= 0 && _countLoop >= numLoop)
            Stop();
        else
            _nextTimePlay = CurrentTime + intervalRange.GetRandomWithin();
    }

    protected override void OnEnabled()
    {
        _nextTimePlay = CurrentTime + delayRange.GetRandomWithin();
        _countLoop = 0;
        vfxLoop.PlayIfExisted();
    }

    protected override void OnFrame()
    {
        if (CurrentTime > _nextTimePlay)
            Trigger();
    }

    protected override void OnDisabled() => vfxLoop.StopIfExisted();
}
