namespace QellScripts;

/// <summary>Reports the beans of its own kind as they enter and leave its trigger.</summary>
public sealed class BoxController : Component
{
    public required int typeBox;

    public Callbacks<BeanController> OnAddBeans { get; } = [];
    public Callbacks<BeanController> OnRemoveBeans { get; } = [];

    protected override void OnTriggerEntered(Collider2D other) => Report(other, OnAddBeans);

    protected override void OnTriggerExited(Collider2D other) => Report(other, OnRemoveBeans);

    private void Report(Collider2D other, Callbacks<BeanController> listeners)
    {
        if (other.Node.Find<BeanController>() is { } bean && bean.typeBean == typeBox)
            listeners.Invoke(bean);
    }
}
