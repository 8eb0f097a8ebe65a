/*
 * Carries one pooled bar along the rail: Play starts it, OnFrame moves it at the baker's speed,
 * and at EndPos it fades and goes back to the pool.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>One bar of the oven's rail, fading in at one end and out at the other.</summary>
public sealed class BackerRailBar : PoolingObject
{
    public required SpriteRenderer spr;
    private bool moving;
    private PizzaBaker? baker;

    public void Play(bool appear, PizzaBaker owner)
    {
        baker = owner;
        spr.KillTweens();
        if (appear)
        {
            spr.Alpha = 0;
            // A bar that fades in stands still until the fade is done; one shown at once moves
            // right away.
            spr.FadeTo(1, owner.GetBarAppearSpeed()).Ease(Ease.OutBack).OnComplete(() => moving = true);
        }
        else
        {
            spr.Alpha = 1;
            moving = true;
        }
    }

    public override void Despawn()
    {
        // Stops the movement first, so OnFrame does not call Despawn again during the fade. The
        // bar reaches the pool only when the fade ends.
        moving = false;
        spr.FadeTo(0, baker?.GetBarAppearSpeed() ?? 0.5f).Ease(Ease.InBack).OnComplete(base.Despawn);
    }

    public float GetPos() => Node.LocalX;

    protected override void OnFrame()
    {
        if (!moving || baker is null)
            return;
        Node.X += baker.GetRailMoveSpeed() * GameTime.Delta;
        if (Node.LocalX >= baker.EndPos)
            Despawn();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        moving = false;
        // Drops a fade still running, so its callback cannot set a disabled bar moving.
        spr.KillTweens();
    }
}
