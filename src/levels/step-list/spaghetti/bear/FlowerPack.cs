using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>Half a bouquet: dropped on the other half it holds both, and the whole bouquet wins the bear over.</summary>
public sealed class FlowerPack : ItemMovingBase
{
    public Floating2D? floating2D;
    public Collider2D? subCollider;
    public required Node square;
    public required Node subPoint;
    public ParticleEmitter? vfx;
    public Bear? bear;
    public Sound? audioClip;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not FlowerPack other || other == this)
            return false;
        other.Node.SetParent(square);
        other.Node.LocalMoveTo(subPoint.LocalPosition, 0.2f);
        other.Node.LocalRotateTo(subPoint.LocalRotation, 0.2f);
        other.OnDone();
        subCollider?.Enabled = true;
        IsDone = true;
        vfx?.Play();
        if (audioClip is not null)
            SoundControl.Ins?.PlayFX(audioClip, false);
        return true;
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        WakeOnTouch(this, floating2D, bear);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Tilt(this, floating2D);
    }

    public override void OnDone()
    {
        if (IsDone)
            Node.Active = false;
        base.OnDone();
    }

    /// <summary>What a touch of a pack or a mushroom does alike: it stops bobbing, stands up and wakes the bear.</summary>
    internal static void WakeOnTouch(ItemMovingBase item, Floating2D? floating, Bear? bear)
    {
        floating?.OnStop();
        item.Node.RotateTo(0, 0.2f);
        if (bear is not null && bear.IsState(Bear.State.Hide))
            bear.ChangeState(Bear.State.Start);
        Play(Fx.Click);
    }

    /// <summary>Let go, it lies at a slant and bobs again.</summary>
    internal static void Tilt(ItemMovingBase item, Floating2D? floating)
    {
        item.Node.RotateTo(15 * Rng.Pick([-2, -1, 1, 2]), 0.2f);
        floating?.Active(0.2f);
    }

    public void Editor() => floating2D ??= Node.Find<Floating2D>();
}
