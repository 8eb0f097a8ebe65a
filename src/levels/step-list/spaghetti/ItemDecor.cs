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
        Node.Active = isActiveOnDone;
        onDoneEvent.Invoke(this);
        Level.CheckStep(1);
        hintText.OnActiveHint();
    }
}
