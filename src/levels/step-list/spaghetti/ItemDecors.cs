/*
 * Stands for one of several like pieces: ItemDecorsTarget matches it by ItemType and calls OnDone,
 * whose event lets ItemDecorsControl strike it off its list.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>One of a group of decorations, which goes onto any place of its kind.</summary>
public sealed class ItemDecors : ItemMovingBase
{
    public Callbacks<ItemDecors> pieceDoneEvent { get; } = [];
    public ItemType ItemType;

    public override bool IsCanMove => isCanControl;

    /// <summary>
    /// False without a collider too, since the pattern fails on null.
    /// </summary>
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
        Level.CheckStep(0.5f);
        // Passes the piece itself, because the listener removes that very one and counts what is
        // left.
        pieceDoneEvent.Invoke(this);
    }
}
