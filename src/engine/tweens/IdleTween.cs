namespace Quorrel.Engine;

/// <summary>Only takes time: the body of a delayed call, and of a callback in a sequence.</summary>
internal sealed class IdleTween(Entity owner, float duration) : Tween(owner, duration)
{
    private protected override void Apply(float progress)
    {
    }
}
