namespace Alvenor;

/// <summary>The layers of hair that fade as a washing step begins, and the one that fades as it ends.</summary>
public sealed class StepConfig
{
    public HairFade? hairFadeInThisStep;
    public HairFade? hairFadeInNextStep;
    public HairFade? hairFadeOutThisStep;
    public bool isNotFadeOut;

    public void OnBeginStep()
    {
        hairFadeInThisStep?.DelayFadeIn();
        hairFadeInNextStep?.DelayFadeIn();
        hairFadeOutThisStep?.DelayFadeOut();
    }

    public void OnEndStep()
    {
        if (!isNotFadeOut)
            hairFadeInThisStep?.DelayFadeOut();
    }
}
