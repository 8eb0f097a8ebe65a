namespace Alvenor;

/// <summary>A painting step of the sheep spa: done once what remains is small enough, counted or not.</summary>
public sealed class PaintConfig : PaintHairConfig
{
    public override bool IsDonePaint(int step) => step == this.step && GetRatio() < thresHoldFinish;
}
