namespace Alvenor;

/// <summary>A dart at the edge of the board, which flies along its direction when tapped.</summary>
public sealed class DartObject : Component
{
    public required ColorType colorType;
    public required DartDirection dartDirection;
    public required Collider2D coll2d;
    public bool isBlocked;

    public Callbacks<DartObject> OnPickDark { get; } = [];

    protected override void OnPointerPressed()
    {
        if (isBlocked || !LevelBase.instance.IsAllowInteract)
            return;
        OnPickDark.Invoke(this);
    }
}
