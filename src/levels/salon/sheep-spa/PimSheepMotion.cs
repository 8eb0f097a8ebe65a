namespace Alvenor;

/// <summary>The sheep's faces: a fright while the scissors or the water are on her, and a happy blink when a step is done.</summary>
public sealed class PimSheepMotion : Component
{
    private const float BlinkTime = 0.1f;

    public required Node scare;
    public required Sound scareSfx;
    public required Node done1Sprite, done2Sprite;

    public void SheepScareOn()
    {
        scare.Active = true;
        AudioManager.PlaySFX(scareSfx, 1);
    }

    public void SheepScareOff() => scare.Active = false;

    public void SheepDoneOn() => StartRoutine(Done());

    private IEnumerator Done()
    {
        done1Sprite.Active = true;
        yield return Wait.Seconds(BlinkTime);
        (done1Sprite.Active, done2Sprite.Active) = (false, true);
        yield return Wait.Seconds(BlinkTime);
        done2Sprite.Active = false;
    }
}
