namespace Alvenor;

/// <summary>A cat's paw, which reaches out of its hole while a fish is carried and takes its own fish back in.</summary>
public sealed class CatHandCloneController : Component
{
    public const string Action1 = "action1", Action2 = "action2";
    private const float MoveTime = 0.4f;

    public required Skeleton skeAnim;
    public required Vec2 initPos;
    public required Vec2 endPos;
    public bool IsBlock;

    public void PlayAnimAction1() => skeAnim.Play(Action1, loop: true);

    public void PlayAnimAction2() => skeAnim.Play(Action2, loop: true);

    public void MoveToEndPos()
    {
        if (!IsBlock)
            Node.MoveTo(endPos.WithZ(0), MoveTime).Ease(Ease.OutBack);
    }

    public void MoveToInitPos(Node? fish)
    {
        if (IsBlock)
            return;
        Node.MoveTo(initPos.WithZ(0), MoveTime).Ease(Ease.InBack).OnComplete(() => fish?.Active = false);
    }

    protected override void OnFirstFrame() => PlayAnimAction1();
}
