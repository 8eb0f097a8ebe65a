namespace Quorrel.Levels.Classic;

/// <summary>The remote's battery: low until the remote is mended, full three seconds after.</summary>
public sealed class Level137CarController : Component
{
    private const float ChargeTime = 3;

    /// <summary>Seconds in which the duster fades in when the remote is mended, and out once the car is clean.</summary>
    public const float ToolFade = 0.3f;

    public required Node lowBattery;
    public required Node fullBaterry;

    /// <summary>Brings the dusting brush in.</summary>
    public required Node tfSoundCleaning;
    public required Node brushObj;

    /// <summary>Where <see cref="OnChangeStage"/> plays the level's clip "ChangeStage1": the remote shutting over its battery.</summary>
    public required Skeleton animator;
    public Sound? sfxCharged;

    private bool isFull;

    public bool IsFull => isFull;

    /// <summary>Every part of the remote is right.</summary>
    public void OnChangeStage()
    {
        if (isFull)
            return;

        animator.Play("ChangeStage1", loop: false);
        ChangeSprite();
        tfSoundCleaning.LocalMoveYTo(-6.94f, 0.1f);
        brushObj.FadeIn(ToolFade);
    }

    public void ChangeSprite() => Tween.After(this, ChargeTime, () =>
    {
        lowBattery.Active = false;
        fullBaterry.Active = true;
        isFull = true;
        AudioManager.PlaySFX(sfxCharged);
    });
}
