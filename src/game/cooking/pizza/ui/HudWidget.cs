namespace Quorrel.Cooking.Pizza;

/// <summary>What the play screen's widgets share: they wait for the kitchen to be ready, and bounce when a count rises.</summary>
public abstract class HudWidget : Component
{
    protected override void OnCreated() => StartRoutine(IEInit());

    private IEnumerator IEInit()
    {
        yield return Wait.Until(() => GameplayPizza._Instance is { } gameplay && gameplay.Initialized());
        OnReady();
    }

    protected abstract void OnReady();

    protected void DoAnim()
    {
        Node.KillTweens();
        var bounce = Tween.Sequence(Node);
        bounce.Append(Node.ScaleTo(new Vec3(0.8f, 1.2f, 0), 0.1f));
        bounce.Append(Node.ScaleTo(new Vec3(1.1f, 0.9f, 0), 0.1f));
        bounce.Append(Node.ScaleTo(Vec3.One, 0.1f));
    }

    protected override void OnDisabled()
    {
        Node.KillTweens();
        Node.LocalScale = Vec3.One;
    }
}
