/*
 * Gives players on the field a sprite and an animation state; changing the state stores the new
 * value and logs it.
 */
namespace Quorrel.Levels.DragSlotTwo;

public enum AnimState
{
    Idle = 0,
    Run = 1,
    Kick = 2,
}

/// <summary>Someone on the field.</summary>
public abstract class FootballPlayer : Component
{
    public required SpriteRenderer _spriteRenderer;

    private AnimState _currentAnimState;

    public void ChangeAnimState(AnimState newAnimState)
    {
        _currentAnimState = newAnimState;
        Log.Info($"_currentAnimState {_currentAnimState}");
    }
}
