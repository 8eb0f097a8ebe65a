namespace Quorrel.Game;

/// <summary>Adds a rubbing sound whose volume follows the speed of the drag, and a soft vibration while it moves.</summary>
public class DragObjectOverDistanceWithSound : DragObjectOverDistanceAction
{
    private const float vibrationDuration = 0.1f;

    /// <summary>The scene starts its loop. Only its volume is driven here, and it is stopped when the level ends.</summary>
    public SoundSource? audioSource;

    /// <summary>The squared length of a frame's step that gives full volume.</summary>
    public float dragVolumeRatio = 0.001f;
    public float dragVolumeChangeSpeed = 2;
    public float dragVolumeDecaySpeed = 2;
    public float dragVolumeMax = 1;
    public float dragVolumeMin;

    /// <summary>Only downward moves make it louder.</summary>
    public bool volumeOnDragDownwardOnly;

    public bool useVibration = true;
    public float vibrationStrength = 0.1f;
    public float vibrationSharpness = 0.1f;
    public float vibrationVolThreshold = 0.001f;

    private float vibrationIntensity;
    private float lastVibrationTime;
    private float targetVolume;
    private Routine? corVibrate;

    public override void OnDrag(Vec3 direction)
    {
        base.OnDrag(direction);
        var volume = Maths.Clamp(direction.LengthSquared / dragVolumeRatio, dragVolumeMin, dragVolumeMax);
        if (volume <= targetVolume)
            targetVolume = Maths.MoveTowards(targetVolume, volume, dragVolumeDecaySpeed * GameTime.Delta);
        else if (volumeOnDragDownwardOnly && direction.Y >= 0)
            return;
        else if (audioSource is not null)
            audioSource.Volume = targetVolume = volume;

        vibrationIntensity = volume > vibrationVolThreshold ? vibrationStrength : 0;
        if (!useVibration || !Node.IsActiveInScene || GameTime.Now <= lastVibrationTime + vibrationDuration)
            return;
        lastVibrationTime = GameTime.Now;
        corVibrate?.Stop();
        corVibrate = StartRoutine(Vibrate());
    }

    public override void OnDragStop()
    {
        base.OnDragStop();
        Log.Info("Drag stop");
        targetVolume = 0;
        Haptics.StopContinuous();
    }

    public IEnumerator Vibrate()
    {
        while (dragging)
        {
            if (vibrationIntensity > 0)
                Haptics.PlayContinuous(vibrationIntensity, vibrationSharpness, vibrationDuration, HapticPattern.SoftImpact);
            yield return WaitForSecondCache.Get(vibrationDuration);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (audioSource is null)
            return;

        if (LevelBase.instance.OrNull() is { isEndingGame: true })
        {
            audioSource.Volume = targetVolume = 0;
            audioSource.Stop();
        }
        else
        {
            audioSource.Volume = Maths.MoveTowards(audioSource.Volume, targetVolume, dragVolumeChangeSpeed * GameTime.Delta);
        }
    }

    // Nothing fades the loop once the frames stop.
    protected override void OnDisabled() => audioSource?.Volume = targetVolume = 0;
}
