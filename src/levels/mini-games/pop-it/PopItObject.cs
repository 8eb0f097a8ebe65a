namespace Alvenor;

/// <summary>A pocket of the toy: it takes a bubble of its own colour, and later pops the bubble it holds.</summary>
public sealed class PopItObject : Component
{
    private const float MoveTime = 0.2f, Lift = 0.15f;

    public required PopItColor popColor;
    public PopItNode? popNode;

    public PopItNode? PopNode => popNode;
    public Callbacks<PopItObject> OnPick { get; } = [];
    public Callbacks<PopItObject> OnPress { get; } = [];
    public bool IsBlocked { get; set; }
    public bool IsAllowMouseEnter { get; set; }

    public bool IsEmpty => popNode is null;
    public bool IsCorrect => popNode is not null && popNode.NodeColor == popColor;
    public bool IsDone => popNode is not null && !popNode.Node.Active;

    public void MouseUp()
    {
        if (!IsBlocked)
            OnPick.Invoke(this);
    }

    public void MouseEnter()
    {
        if (!IsAllowMouseEnter)
            return;
        IsAllowMouseEnter = false;
        OnPress.Invoke(this);
    }

    public void SetNewNode(PopItNode? node)
    {
        popNode = node;
        if (node is null)
            return;
        node.Node.SetParent(null);
        node.Node.MoveTo(Node.Position, MoveTime).OnComplete(() => node.Node.SetParent(Node));
    }

    public void DoAnimSelectNode()
    {
        if (popNode is null)
            return;
        IsBlocked = true;
        popNode.Node.MoveYTo(popNode.Node.Y + Lift, MoveTime);
    }

    public void DoAnimUnSelectNode()
    {
        if (popNode is null)
            return;
        IsBlocked = false;
        popNode.Node.MoveYTo(popNode.Node.Y - Lift, MoveTime);
    }

    protected override void OnPointerClicked() => MouseUp();

    // Sliding onto a pocket presses it, as does a finger put down on it; a hovering mouse does not.
    protected override void OnPointerEntered()
    {
        if (Input.PointerHeld)
            MouseEnter();
    }

    protected override void OnPointerPressed() => MouseEnter();
}
