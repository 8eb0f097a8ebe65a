namespace Fennick;

/// <summary>One move at a time: a new one stops the last, which then does not complete.</summary>
public class TweenMove : XarBehaviour
{
    public Node? endPosition;
    public required float moveTime;
    public Ease ease = Ease.Linear;

    /// <summary>Called only for a move to <see cref="endPosition"/>.</summary>
    public Action? onStart;

    public Callbacks onComplete = [];

    private Tween? _moveTween;

    /// <summary>Goes to <see cref="endPosition"/>.</summary>
    public void Move(bool setParentToEndPos = false)
    {
        var end = endPosition ?? throw new InvalidOperationException($"{this} has no end position.");
        onStart?.Invoke();
        if (setParentToEndPos)
        {
            Node.SetParent(end);
            LocalMove(Vec3.Zero);
        }
        else
        {
            Move(end.Position);
        }
    }

    public void Move(Vec3 endPos) => Run(Node.MoveTo(endPos, moveTime));
    public void LocalMove(Vec3 endPos) => Run(Node.LocalMoveTo(endPos, moveTime));
    public void LocalMoveX(float x) => Run(Node.LocalMoveXTo(x, moveTime));
    public void LocalMoveY(float y) => Run(Node.LocalMoveYTo(y, moveTime));

    private void Run(Tween move)
    {
        _moveTween?.Kill();
        _moveTween = move.Ease(ease).OnComplete(onComplete.Invoke);
    }
}
