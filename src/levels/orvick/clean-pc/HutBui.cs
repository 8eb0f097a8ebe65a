namespace Orvick.Quorrel.CleanPC;

/// <summary>The vacuum cleaner's motor, which runs while the vacuum is held.</summary>
public sealed class HutBui : PellinUnit, IPressListener
{
    public required SoundSource audio;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (!LevelCleanPC.Ins.IsBlocked && LevelCleanPC.Ins.IsPaintStep)
            audio.Play();
    }

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        if (!LevelCleanPC.Ins.IsBlocked)
            audio.Stop();
    }
}
