namespace Marrowin.Cooking;

/// <summary>A shaker that pours over the target that takes it, then flies back; let go anywhere else, it flies back.</summary>
public sealed class Pepper : ItemMovingBase
{
    public Sound? clip;
    public ClipPlayer? anim;

    public override void OnDone()
    {
        base.OnDone();
        anim?.Play();
        SetOrder(50);
        Tween.After(this, 2, OnBack);
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, 1f);
    }

    public override void OnBack()
    {
        base.OnBack();
        Tween.After(this, 0.2f, () => SetOrder(0));
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }
}
