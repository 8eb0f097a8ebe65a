/*
 * Drags the letter vertically by the offset stored at the press, leaving X alone and ignoring the
 * pointer while blocked.
 */
namespace Alvenor;

/// <summary>Slides the letter up and down the worktop under the finger, within its bounds.</summary>
public sealed class MoveMail : PimEventTriggerBehaviour
{
    public required Node mail;
    public float boundYLimit = 2.5f;
    public required Sound mailSound;

    private Vec3 mOffset;

    public bool IsBlock { get; set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        AudioManager.PlaySFX(mailSound);
        Haptics.Play(HapticPattern.MediumImpact);
        mOffset = mail.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        // With the limit at 2.5, a pointer at 3 and an offset of 0.2 give 3.2, held to 2.5.
        if (!IsBlock)
            mail.Y = Math.Clamp(GetMouseWorldPos().Y + mOffset.Y, -boundYLimit, boundYLimit);
    }
}
