namespace Quorrel.Engine;

/// <summary>Whatever can make the player feel something.</summary>
public interface IHapticMotor
{
    bool CanPlayContinuous { get; }

    void Play(HapticPattern pattern);

    void PlayContinuous(float intensity, float sharpness, float duration);

    void StopContinuous();
}
