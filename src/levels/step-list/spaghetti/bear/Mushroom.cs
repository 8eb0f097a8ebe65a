/*
 * Shares its touch and drop behaviour with FlowerPack, so picking one up can wake a hidden bear,
 * which then withholds control of its items until it leaves. Finishing shrinks the mushroom and
 * asks the level to check the step.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A mushroom to lay on the spot of its kind; the bear keeps it from the player while it is there.</summary>
public sealed class Mushroom : ItemMovingBase
{
    public MushroomType Type { get; set; }
    public Floating2D? floating2D;
    public Bear? bear;
    public ParticleEmitter? sparkVFX;

    public enum MushroomType { Mushroom0, Mushroom1, Mushroom2, Mushroom3, Mushroom4, Mushroom5 }

    /// <summary>
    /// Read from the collider, not from a stored flag: a disabled one means done, a missing one
    /// means not done.
    /// </summary>
    public override bool IsDone => collider is { Enabled: false };

    public override void OnClickDown()
    {
        base.OnClickDown();
        FlowerPack.WakeOnTouch(this, floating2D, bear);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        FlowerPack.Tilt(this, floating2D);
    }

    public override void OnDone()
    {
        base.OnDone();
        Node.ScaleTo(0.9f, 0.2f);
        Level.CheckStep(0.1f);
    }

    public override void SetControl(bool isControl)
    {
        base.SetControl(isControl);
        // Sparks only when control is given back, and not for a mushroom already done.
        if (isControl && !IsDone)
            sparkVFX?.Play();
    }

    public void Editor() => floating2D ??= Node.Find<Floating2D>();
}
