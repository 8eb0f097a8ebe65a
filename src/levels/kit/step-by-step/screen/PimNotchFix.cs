namespace Fennick;

/// <summary>A <see cref="NotchFix"/> that tells when the panel has its final size.</summary>
public class PimNotchFix : NotchFix
{
    public Callbacks onStartEvent = [];

    protected override void OnFitted() => onStartEvent.Invoke();
}
