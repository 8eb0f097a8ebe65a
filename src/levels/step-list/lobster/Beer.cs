using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The beer that the lobster steams over: its cap comes off as it is picked up, and it pours into the pot.</summary>
public sealed class Beer : KitchenThing
{
    public required ClipPlayer animation;
    public ParticleEmitter? smokeVFX;
    public required Node cap;
    public required SpriteRenderer capRenderer;

    public override void OnClickDown()
    {
        base.OnClickDown();
        capRenderer.FadeTo(0, 0.4f).Delay(0.2f);
        cap.LocalRotateTo((0, 0, -125), 0.4f);
    }

    protected override bool KnocksWhenTaken => false;

    public Beer() => isBackWhenDrop = true;

    public override void OnClickTake()
    {
        base.OnClickTake();
        smokeVFX?.Play();
        Play(Fx.BeerCrack);
    }

    public override void OnDone()
    {
        base.OnDone();
        animation.Play();
        Play(Fx.Pour);
        Later(this, 1.3f, () =>
        {
            Play(Fx.Move);
            Node.MoveTo(Node.Position + Vec3.Right * 4, 0.5f).OnComplete(() => Node.Active = false);
        });
    }
}
