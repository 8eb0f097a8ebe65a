/*
 * Swaps the shaker's picture for its animated grains when PotStream takes it and calls OnDone; the
 * other overrides add sounds and send a dropped shaker back.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A salt shaker that shakes itself over the pot that takes it.</summary>
public sealed class Salt : ItemMovingBase
{
    public required Node raw;
    public required AnimaBase2D animaBase;

    public override void OnDone()
    {
        base.OnDone();
        raw.Active = false;
        // The kitchen builds this node switched off, so it is woken before its animation starts.
        animaBase.Node.Active = true;
        animaBase.OnActive();
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Pepper);
    }
}
