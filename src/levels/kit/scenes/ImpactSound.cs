/*
 * Turns the relative speed of a beginning 2D or 3D contact into a volume and plays the sound, with
 * one rest time shared by both kinds.
 */
namespace Quorrel.Kit;

/// <summary>Lets a body be heard when it hits something, the louder the harder.</summary>
public sealed class ImpactSound : Component
{
    private const float QuietBelowSpeed = 1.2f;
    private const float LoudestAtSpeed = 8;
    private const float Rest = 0.12f;

    private float quietUntil;

    public required Sound Sound { get; init; }

    protected override void OnContactBegan(Contact2D contact) => Knock(contact.RelativeVelocity.Length);

    protected override void OnContactBegan(Contact3D contact) => Knock(contact.RelativeVelocity.Length);

    private void Knock(float speed)
    {
        // A speed of 4.6 is halfway from 1.2 to 8, giving volume 0.5.
        var volume = Maths.InverseLerp(QuietBelowSpeed, LoudestAtSpeed, speed);
        if (volume == 0 || GameTime.Now < quietUntil)
            return;

        // Reached only when a sound plays, so hits ignored during the rest do not prolong it.
        quietUntil = GameTime.Now + Rest;
        AudioManager.PlaySfxRandomPitch(Sound, volume);
    }
}
