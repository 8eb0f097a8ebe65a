namespace Dellamy.Game;

/// <summary>A touchable part that its level drives.</summary>
public abstract class ItemSelectedBase : Component
{
    public virtual void OnTouch()
    {
    }

    /// <param name="distance">How far the finger has moved in the world since the last call.</param>
    public virtual void OnMove(Vec3 distance)
    {
    }

    public virtual void OnOut()
    {
    }
}
