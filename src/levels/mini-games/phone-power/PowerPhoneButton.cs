/*
 * A press sets isClick, and while it holds OnFrame runs cdTime down; at zero the OpenPhone routine
 * plays the start-up and ends the level. Releasing the button or dragging outside validRange
 * clears isClick, and the next frame refills cdTime, so separate short holds do not add up. Once
 * isBlock is set the pointer handlers return at once, so letting go cannot interrupt the start-up.
 */
namespace Alvenor;

/// <summary>The phone's power button: held for long enough without the finger sliding off it, it starts the phone.</summary>
public sealed class PowerPhoneButton : PimEventTriggerBehaviour
{
    public const string Push = "push", Nomal = "nomal", Open = "open", Open2 = "open2";
    /// <summary>
    /// OpenTime matches the length PhonePowerScene gives the Open clip, so Open2 takes over just as
    /// it finishes; change both together.
    /// </summary>
    private const float OpenTime = 2.667f, HomeShownFor = 1;

    /// <summary>Seconds of holding that start the phone.</summary>
    public float defauleCdValue = 1;

    /// <summary>The box, centred on the button, that the finger must stay inside.</summary>
    public required Vec2 validRange;
    public required Sound pushClip;
    public required Sound openClip;
    public required Skeleton skAnim;
    public required ParticleEmitter powerBtnParticle;
    public required Node powerBtnSprite;

    /// <summary>
    /// Seconds of holding still needed.
    /// </summary>
    public float cdTime;
    public bool isClick;
    public bool isBlock;

    public override void MouseDown(PointerEvent eventData)
    {
        if (isBlock)
            return;
        AudioManager.PlaySFX(pushClip);
        powerBtnSprite.Active = true;
        powerBtnParticle.Stop();
        Haptics.Play(HapticPattern.MediumImpact);
        skAnim.Play(Push, loop: false);
        isClick = true;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        // After sliding off, isClick stays false, so sliding back does not resume the hold; it
        // takes a new press.
        if (isBlock || !isClick || IsInside(GetMouseWorldPos().XY))
            return;
        isClick = false;
        skAnim.Play(Nomal, loop: false);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (isBlock)
            return;
        isClick = false;
        powerBtnParticle.Play();
        powerBtnSprite.Active = false;
        skAnim.Play(Nomal, loop: false);
    }

    /// <summary>Strictly inside the box of <see cref="validRange"/> around the button.</summary>
    public bool IsInside(Vec2 point) =>
        MathF.Abs(point.X - Node.X) < validRange.X / 2 && MathF.Abs(point.Y - Node.Y) < validRange.Y / 2;

    protected override void OnFirstFrame()
    {
        cdTime = defauleCdValue;
        powerBtnParticle.Play();
        powerBtnSprite.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isClick)
        {
            cdTime = defauleCdValue;
            return;
        }
        if (isBlock)
            return;
        // With the default of 1 and frames of 0.02 seconds, about 50 frames of holding reach zero.
        cdTime -= GameTime.Delta;
        Haptics.Play(HapticPattern.MediumImpact);
        if (cdTime > 0)
            return;
        // Set before the routine starts: isClick stays true from here on, and without the block
        // each later frame would start another.
        isBlock = true;
        StartRoutine(OpenPhone());
    }

    private IEnumerator OpenPhone()
    {
        LevelBase.instance.isStopTime = true;
        powerBtnParticle.Stop();
        powerBtnSprite.Active = true;
        AudioManager.PlaySFX(openClip);
        skAnim.Play(Open, loop: false);
        yield return Wait.Seconds(OpenTime);
        skAnim.Play(Open2, loop: true);
        yield return Wait.Seconds(HomeShownFor);
        LevelBase.instance.EndGame();
    }
}
