/*
 * Tweens its node to a point at depth 0, whatever its depth before, and passes the callback to the
 * tween's completion; the shorter overload uses the configured fields.
 */
namespace Alvenor;

/// <summary>Slides its object to a configured end position.</summary>
public sealed class ObjectMoveFromStartToEnd : Component
{
    public Vec2 endPos;
    public float duration = 1;
    public Ease easeType = Ease.OutQuad;

    public void MoveObject(Action? callback = null) => MoveObject(endPos, duration, easeType, callback);

    public void MoveObject(Vec2 to, float seconds, Ease ease, Action? callback = null) =>
        Node.MoveTo(to.WithZ(0), seconds).Ease(ease).OnComplete(callback);
}
