namespace Alvenor;

/// <summary>What the oven's painting tools share: one drawing order, a collider that can be shut, and the refusal of a pick out of turn.</summary>
public abstract class OvenTool : PaintingTool
{
    public Collider2D? coll2d;

    /// <summary>The one sorting order that all the oven's tools share, so that the one touched last is drawn on top.</summary>
    public static int layer
    {
        get => LayerCounter<OvenTool>.Current.Value;
        set => LayerCounter<OvenTool>.Current.Value = value;
    }

    protected override void OnCreated() => coll2d ??= Node.Find<Collider2D>();

    public override void MouseDrag(PointerEvent eventData) => FollowPointer();

    public void BlockControl()
    {
        IsBlocked = true;
        coll2d?.Enabled = false;
    }

    /// <summary>A pick out of turn, or of a finished tool: the negative emoji, and no painting.</summary>
    protected bool Refuses(bool waiting)
    {
        if (!waiting && !IsFinish)
            return false;
        emotionManagerr.ShowEmotion(EmotionType.Wrong);
        return true;
    }
}
