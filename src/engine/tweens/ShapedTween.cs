namespace Quorrel.Engine;

/// <summary>
/// A tween whose course is worked out when it starts: <paramref name="plan"/> returns what to do at each progress.
/// </summary>
internal sealed class ShapedTween(Entity owner, float duration, Func<Action<float>> plan, Ease? ease = null)
    : Tween(owner, duration, ease)
{
    private Action<float>? apply;

    private protected override void Prepare() => apply = plan();

    private protected override void Apply(float progress) => apply?.Invoke(progress);
}
