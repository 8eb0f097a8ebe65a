using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>The cooked meat sauce, gathered in the pan at the end, that the spoon carries to the dish.</summary>
public sealed class MeatDecor : ItemMovingBase
{
    public ClipPlayer? animScale;
    public required ItemAlpha itemAlpha;

    public override bool IsCanMove => false;

    public override bool IsDone => collider is { Enabled: false };

    public void SetActive(bool active) => collider?.Enabled = active;

    public void SetAlpha(float alpha) => itemAlpha.SetAlpha(alpha);

    public void SetScale()
    {
        Play(Fx.Ping);
        animScale?.Play("ItemScale");
    }

    public void SetScaleLight()
    {
        if (animScale is null || animScale is { IsPlaying: true, Current.Name: "ItemScaleLight" })
            return;
        animScale.Play("ItemScaleLight");
    }

    public override void OnDone()
    {
        base.OnDone();
        Node.Active = false;
    }
}
