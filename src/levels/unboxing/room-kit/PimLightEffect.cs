namespace Alvenor;

/// <summary>Lights that blink: the lit and the unlit picture take turns.</summary>
public sealed class PimLightEffect : PeriodicStep
{
    public Node? ledOn;
    public Node? ledOff;

    protected override void Step()
    {
        foreach (var led in new[] { ledOn, ledOff })
        {
            if (led is not null)
                led.Active = !led.Active;
        }
    }
}
