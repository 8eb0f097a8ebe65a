namespace Alvenor;

/// <summary>Lights that blink: the lit and the unlit picture take turns.</summary>
public sealed class PimLightEffect : JuppBehaviour
{
    public Node? ledOn;
    public Node? ledOff;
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
        foreach (var led in new[] { ledOn, ledOff })
        {
            if (led is not null)
                led.Active = !led.Active;
        }
    }
}
