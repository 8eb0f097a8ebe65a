namespace Alvenor;

/// <summary>A key that only rings when it lands on the floor.</summary>
public class KeyObject22 : Component
{
    /// <summary>Slower touches are a key lying on the floor, not one falling onto it.</summary>
    private const float LandingSpeed = 0.6f;

    public required Sound mentalHitSfx;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name == "Bottom" && contact.RelativeVelocity.Length > LandingSpeed)
            AudioManager.PlaySFX(mentalHitSfx);
    }
}
