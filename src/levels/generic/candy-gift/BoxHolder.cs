namespace Orvick.Christmas.XepKeoGS;

/// <summary>A box of slots; a full one turns into its finished treat.</summary>
public sealed class BoxHolder : BoxHolder<Item, Holder>
{
    public bool isCorrectCheck, isUseDistanceCheck;
    public Item? itemFull;
    public bool isFullPiece;

    public bool IsCorrect => IsFull;

    public void OnItemJoin(Item item)
    {
        var holder = GetNearestPos(item.Node.Position);
        var ok = holder is not null
            && (!isCorrectCheck || item.CheckCorrectHolder(holder))
            && (!isUseDistanceCheck || Vec2.Distance(item.Node.XY, holder.Node.XY) < LevelKGS.Ins.distanceCheck);
        if (ok)
            holder!.OnItemJoin(item, true, false);
        else
            item.OnDropMiss(overAPlace: true);
    }

    public bool CheckCorrect()
    {
        if (isFullPiece)
            return true;
        if (!IsCorrect)
            return false;
        isFullPiece = true;
        if (itemFull is not null)
        {
            // The filled jar or plate shrinks away as the packed treat that takes its place fades in, rather than one
            // swapping for the other in a frame.
            itemFull.Node.SetParent(null);
            itemFull.Node.FadeIn(0.3f);
            itemFull.Node.Scale = Vec3.All(0.85f);
            itemFull.Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
            Node.ScaleTo(0.1f, 0.3f).Ease(Ease.InQuad).OnComplete(() => Node.Destroy());
        }
        return true;
    }
}
