namespace Alvenor;

/// <summary>A tooth of the one-player crocodile: pressed once, it sinks into the gum and reports itself.</summary>
public sealed class CrocodileToothController : Component
{
    private const float PressedY = 0.51f, PressTime = 0.2f;

    public bool isBlock;

    /// <summary>This tooth makes the crocodile bite.</summary>
    public bool IsCorrect { get; set; }

    public Callbacks<CrocodileToothController> OnPickTooth { get; } = [];

    public void MouseDown()
    {
        if (isBlock || !LevelBase.instance.IsAllowInteract)
            return;
        isBlock = true;
        Node.LocalMoveYTo(PressedY, PressTime);
        OnPickTooth.Invoke(this);
    }

    protected override void OnPointerPressed() => MouseDown();
}
