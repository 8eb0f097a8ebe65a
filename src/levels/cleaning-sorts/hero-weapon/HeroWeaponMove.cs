namespace Alvenor;

/// <summary>Something that slides to where it rests when its phase starts.</summary>
public sealed class HeroWeaponMove : Component
{
    public Vec2 initPos;

    /// <summary>Seconds in which a part slides in to its start.</summary>
    public const float SlideTime = 0.5f;

    public void MoveToInitPos(Action? onDone) => Node.MoveTo(initPos.WithZ(0), SlideTime).OnComplete(onDone);
}
