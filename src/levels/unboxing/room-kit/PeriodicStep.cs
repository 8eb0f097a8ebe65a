namespace Alvenor;

/// <summary>Steps a picture once each period, round and round, from the first frame on.</summary>
public abstract class PeriodicStep : JuppBehaviour
{
    public float timeChangeSprite = 0.5f;

    private float cdTime;
    private bool isPlayAnim;

    protected override void OnFirstFrame()
    {
        isPlayAnim = true;
        cdTime = timeChangeSprite;
    }

    protected override void OnFrame()
    {
        if (!isPlayAnim)
            return;
        cdTime -= GameTime.Delta;
        if (cdTime > 0)
            return;
        cdTime = timeChangeSprite;
        Step();
    }

    protected abstract void Step();
}
