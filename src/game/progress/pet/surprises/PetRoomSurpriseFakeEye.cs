/*
 * Hangs false eyes on the pet's eye bone, so that they move with it, and counts taps. Taps shake
 * them until the count reaches numInteractToDrop; that tap drops them and hands the pet back. Each
 * Spawn sets the count to zero.
 */
namespace Quorrel.Game;

/// <summary>The pet wears false eyes, which a few taps shake off.</summary>
public sealed class PetRoomSurpriseFakeEye : PetRoomSurpriseAbstract
{
    public required Node fakeEye;
    public Vec3 fakeEyeLocalPosition;
    public Vec3 fakeeyeLocalScale = Vec3.One;
    public int numInteractToDrop = 3;
    public float shakeStrength = 0.1f;
    public float shakeDuration = 0.25f;
    public Sound? sfxShake;
    public HapticPattern hapticShake;
    public float dropDuration = 1;
    public float dropDistance = 20;
    public Curve dropCurve = Curve.Smooth((0, 0), (1, 1));
    public Sound? sfxDrop;
    public HapticPattern hapticDrop;

    private int _countInteract;

    public override void SetUp(PetCharacter petCharacter)
    {
        base.SetUp(petCharacter);
        fakeEye.SetParent(petCharacter.VisualControl.EyeBone);
        (fakeEye.LocalPosition, fakeEye.LocalRotation, fakeEye.LocalScale) =
            (fakeEyeLocalPosition, Rotation.None, fakeeyeLocalScale);
    }

    protected override void OnSpawn() => _countInteract = 0;

    protected override void OnTapped()
    {
        // With 3, the first two taps shake and the third drops; 1 or less drops on the first.
        if (++_countInteract < numInteractToDrop)
            Shake();
        else
            Drop();
    }

    protected override void OnDisabled()
    {
        fakeEye.KillTweens();
        // Hiding may cut the fall short, so eyes already shaken off are switched off instead of
        // being left in mid-air.
        if (IsDoneInteract)
            fakeEye.Active = false;
    }

    private void Shake()
    {
        // Finishes the previous shake, so quick taps do not start from a shifted position.
        fakeEye.CompleteTweens();
        fakeEye.ShakePosition(shakeStrength, shakeDuration);
        AudioSource.PlaySfx(sfxShake, 1, 0.2f);
        Haptics.Play(hapticShake);
    }

    private void Drop()
    {
        fakeEye.KillTweens();
        fakeEye.SetParent(Node);
        fakeEye.LocalMoveYTo(-dropDistance, dropDuration).Relative().Ease(dropCurve);
        AudioSource.PlaySfx(sfxDrop, 1, 0.2f);
        Haptics.Play(hapticDrop);
        Complete();
    }
}
