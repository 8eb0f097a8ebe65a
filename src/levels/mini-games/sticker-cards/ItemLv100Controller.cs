namespace Alvenor;

/// <summary>Drags an item. Let go near its frame it lands there for good; anywhere else it flies back to where it lay.</summary>
public sealed class ItemLv100Controller : FramedDragItem
{
    private const float MovedFar = 0.3f;

    public required ItemLv100 item;
    public int minLayer = 1;

    private Vec3 initPos;

    public Callbacks OnCheckWin { get; } = [];

    protected override void AnswerDrop() => Answer();

    protected override void LetGo(bool nearFrame)
    {
        coll2D.Enabled = false;
        if (nearFrame)
        {
            Node.MoveTo(frameHolder.XY, SettleTime).Linear();
            item.IsCorrect = true;
            AudioManager.PlaySFX(placeSfx);
            item.SetDone();
            spriteRenderer.SortingOrder = minLayer;
            OnCheckWin.Invoke();
            return;
        }
        // Carried off and let go elsewhere is a refusal; a touch that barely moved it is not.
        if (Vec2.Distance(Node.XY, initPos.XY) > MovedFar)
            Refusal.Play(Node, isGoingBack: true);
        Node.MoveTo(initPos, SettleTime).Linear().OnComplete(() => coll2D.Enabled = true);
        item.IsCorrect = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initPos = Node.Position;
    }
}
