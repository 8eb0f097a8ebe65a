namespace Alvenor;

/// <summary>Something that slides to where it rests when its phase starts.</summary>
public sealed class HeroWeaponMove : Component
{
    public Vec2 initPos;

    public void MoveToInitPos(Action? onDone) => Node.MoveTo(initPos.WithZ(0), 0.5f).OnComplete(onDone);
}
