using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>Paces a stroke's sound and haptic to one per stretch of distance and of time, so a fast rub does not drone.</summary>
public sealed class StrokeFeedback
{
    private float _lastDistance, _lastTime;

    /// <summary>Lets the next stroke play at once.</summary>
    public void Reset() => (_lastDistance, _lastTime) = (-99, 0);

    /// <summary>Plays the feedback if the stroke has gone far and long enough since the last.</summary>
    public void Stroked(float distance, float everyDistance, float everySeconds, SoundSource? source, Sound? clip, PairFloat pitch, HapticPattern haptic)
    {
        if (distance - _lastDistance < everyDistance || GameTime.Now - _lastTime < everySeconds)
            return;
        if (source is not null)
        {
            source.Pitch = pitch.Pick();
            source.PlayOnce(clip);
        }
        Haptics.Play(haptic);
        (_lastDistance, _lastTime) = (distance, GameTime.Now);
    }
}
