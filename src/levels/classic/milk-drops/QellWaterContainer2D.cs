namespace QellScripts;

/// <summary>A vessel filled drop by drop: its mark rises with every drop, and it says once when it is full.</summary>
public sealed class QellWaterContainer2D : Component
{
    private const float MarkTime = 0.1f;

    public Callbacks onFull { get; } = [];

    /// <summary>The fill mark, moved along its local y.</summary>
    public required Node amountView;
    public int maxAmount = 100;

    /// <summary>The mark's local y when empty and when full.</summary>
    public float fillMin, fillMax;

    public int currentAmount { get; private set; }

    public void FillContainer(int amount)
    {
        if (currentAmount >= maxAmount)
            return;
        currentAmount += amount;
        if (currentAmount >= maxAmount)
            onFull.Invoke();
        UpdateAmountView();
    }

    public void UpdateAmountView() =>
        amountView.LocalMoveYTo(MathF.Min(fillMin + (float)currentAmount / maxAmount * (fillMax - fillMin), fillMax), MarkTime);

    protected override void OnFirstFrame() => UpdateAmountView();
}
