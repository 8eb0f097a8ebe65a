namespace Alvenor;

/// <summary>A bird dragged sideways along the wire, which stops its own play as it is picked.</summary>
public sealed class Bird22Controller : RowSlideItem
{
    public required Bird22 bird22;

    protected override void OnPicked() => bird22.SetIdleAnim();
}
