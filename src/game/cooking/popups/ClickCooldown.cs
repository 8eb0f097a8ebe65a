namespace Quorrel.Cooking;

/// <summary>
/// Lets a button's press through at most once a cooldown, with the click sound, so a double tap cannot pay twice. It runs
/// on real time, which a popup's stopped clock does not hold.
/// </summary>
public sealed class ClickCooldown(float seconds)
{
    private float _lastTimeClick = float.NegativeInfinity;

    public bool Pass()
    {
        if (GameTime.RealNow - _lastTimeClick < seconds)
            return false;
        _lastTimeClick = GameTime.RealNow;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        return true;
    }
}
