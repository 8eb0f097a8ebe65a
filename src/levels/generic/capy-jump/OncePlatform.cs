namespace Orvick.PetGame.CapyJump;

/// <summary>A platform that gives one bounce and is gone.</summary>
public sealed class OncePlatform : Platform
{
    public override void OnColCapi()
    {
        AudioManager.PlaySFX(Level.oncePlatSfx);
        Level.capi.OnJump(1);
        OnDespawn();
    }
}
