namespace AlvenorLvExtra;

/// <summary>A piece of the gem glove: the glove itself, or a gem sewn onto it.</summary>
public sealed class GemGlovePart : FallingAssemblyPart
{
    public Node? parent;
    public Vec3 offsetVector;
    public required Sound dropSfx;

    /// <summary>The parts that sit on this one, drawn above it whenever it is picked.</summary>
    public GemGlovePart[] childParts = [];

    /// <summary>The order it sinks to once in place, if any: the glove lies under its gems' places, so they still show.</summary>
    public int? placedOrder;

    protected override Sound LandingSfx => dropSfx;

    protected override Vec3 GripOffset => offsetVector;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        base.MouseDown(eventData);
        foreach (var child in childParts.Where(child => child.IsCorrect))
            child.sprite.SortingOrder = RaiseLayer();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        if (IsWithin(placeHolder, dropDistance))
        {
            (IsCorrect, IsBlock) = (true, true);
            Hold();
            if (placedOrder is { } order)
                sprite.SortingOrder = order;
            Answer(placeSfx);
            Node.MoveTo(placeHolder.Position, SettleTime);
            Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce).OnComplete(() =>
            {
                if (parent is not null)
                    Node.SetParent(parent);
                OnCheckWin.Invoke();
            });
            return;
        }
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        Drop();
    }
}
