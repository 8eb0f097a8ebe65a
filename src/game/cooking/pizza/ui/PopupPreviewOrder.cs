namespace Quorrel.Cooking.Pizza;

/// <summary>The note of the order, to reread while cooking.</summary>
public sealed class PopupPreviewOrder : Component
{
    public required Label txtOrder;
    public required PopupBoxChat boxChat;

    protected override void OnCreated() => Node.Active = false;

    public void Show()
    {
        txtOrder.Text = boxChat.GetOrderPrevirew();
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
