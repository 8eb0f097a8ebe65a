namespace Quorrel.Game;

/// <summary>Sets the speed of a clip player each time it is enabled.</summary>
public sealed class SetAnimationSpeed : Component
{
    public required ClipPlayer anim;
    public float speed = 1;

    protected override void OnEnabled() => anim.TimeScale = speed;
}
