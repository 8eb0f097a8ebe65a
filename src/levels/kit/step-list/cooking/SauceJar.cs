namespace Marrowin.Cooking;

/// <summary>A jar that pours over the target that takes it, then flies back; done once it has poured.</summary>
public sealed class SauceJar : ItemMovingBase
{
    public Sound? clip;
    public ClipPlayer? anim;
    public HintText hintText = new();

    public override bool IsDone => collider is { Enabled: false };

    public override void OnDone()
    {
        base.OnDone();
        anim?.Play();
        Tween.After(this, 2, OnBack);
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, 1f);
        hintText.OnActiveHint();
    }

    public override void OnBack()
    {
        base.OnBack();
        LevelControl.Ins?.CheckStep(0.5f);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }
}
