namespace Quorrel.Levels.Classic;

/// <summary>A tooth of the two-player crocodile game: pressed once, it sinks aside and says whether it was the trap.</summary>
public sealed class CrocodileToothPVPController : Component
{
    private const float PressTime = 0.2f;

    /// <summary>This tooth makes the crocodile bite.</summary>
    public bool isCorrectTooth;
    public bool isBlock;
    public Action<bool>? OnPickTooth;

    /// <summary>The local x that a pressed tooth moves to.</summary>
    public float endPosX;

    public void MouseDown()
    {
        if (isBlock)
            return;
        isBlock = true;
        Node.LocalMoveXTo(endPosX, PressTime);
        OnPickTooth?.Invoke(isCorrectTooth);
    }

    protected override void OnPointerPressed() => MouseDown();
}
