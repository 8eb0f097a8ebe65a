/*
 * Makes the goal a target for passes by keeping two flags, and setting either one refreshes both
 * marker nodes through UpdateVisual.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The goal, the last thing a pass can be aimed at.</summary>
public sealed class GoalTarget : Component, ITargetable
{
    public required SpriteRenderer _spriteRenderer;
    public required Node _targetGO, _targetIndicatorGO;

    public bool CanBeTargeted
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    } = true;

    public bool IsTargeted
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    public SpriteRenderer GetSpriteRenderer() => _spriteRenderer;

    public Vec3 GetWorldPosition() => Node.Position;

    /// <summary>
    /// The initializer of CanBeTargeted fills the backing field without running the setter, so this
    /// call is what first matches the markers to the flags.
    /// </summary>
    protected override void OnFirstFrame() => UpdateVisual();

    private void UpdateVisual()
    {
        _targetGO.Active = CanBeTargeted;
        _targetIndicatorGO.Active = IsTargeted;
    }
}
