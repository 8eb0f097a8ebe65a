using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A single decoration: it goes onto its own place or onto the main dish.</summary>
public class ItemDecor : ItemMovingBase
{
    public ItemType ItemType;
    public Callbacks<ItemDecor> onDoneEvent { get; } = [];
    public bool isActiveOnDone = true;
    public HintText hintText = new();

    public override bool IsDone => collider is { Enabled: false };

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }

    public override void OnDone()
    {
        base.OnDone();
        if (isActiveOnDone)
            Node.Active = true;
        else
            // What is put on or stirred in shrinks into its place, rather than vanishing from where it was let go.
            Node.ScaleTo(Node.LocalScale * 0.4f, 0.18f).Ease(Ease.InSine).OnComplete(() => Node.Active = false);
        onDoneEvent.Invoke(this);
        Level.CheckStep(1);
        hintText.OnActiveHint();
    }
}
