namespace QellScripts;

/// <summary>A thing brought to the box of its kind is drawn in and drops away; the level is won when none is left.</summary>
public sealed class Level41 : LevelBase
{
    private const int InsideOrder = 1, OutsideOrder = 5;

    /// <summary>Seconds in which food is drawn into a mouth, and the share of its size it shrinks to on the way.</summary>
    private const float DrawInTime = 0.5f, Mouthful = 0.5f;

    /// <summary>In order of kind.</summary>
    public required List<BoxController> boxControllers;
    public required List<BeanController> beanControllers;
    public required Sound[] removeItemSound;

    public void Vibrate() => Haptics.Play(HapticPattern.LightImpact);

    public void OnAddItems(BeanController bean)
    {
        var drag = DragOf(bean);
        drag.isPreventDrag.AddModifier(this);
        // It goes in front of the face and small enough for the mouth, and only then behind the face, so that it is seen
        // going in rather than vanishing behind the chin.
        bean.Node.ScaleTo(bean.Node.LocalScale * Mouthful, DrawInTime);
        bean.Node.MoveTo(BoxOf(bean).XY, DrawInTime).OnUpdate(drag.Rb.Stop).OnComplete(() => bean.spriteRenderer.SortingOrder = InsideOrder);
    }

    public void OnRemoveItems(BeanController bean)
    {
        DragOf(bean).isPreventDrag.RemoveModifier(this);
        if (bean.Node.Y >= BoxOf(bean).Y || bean.spriteRenderer.SortingOrder != InsideOrder)
        {
            bean.spriteRenderer.SortingOrder = OutsideOrder;
            return;
        }

        bean.Node.Destroy();
        if (!beanControllers.Remove(bean))
            return;
        Vibrate();
        AudioManager.PlaySFX(removeItemSound);
        if (beanControllers.Count == 0)
            EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        beanControllers.ForEach(bean => DragOf(bean).OnStartDrag.Add(Vibrate));
    }

    private static DraggableRigidbody2D DragOf(BeanController bean) => bean.Node.Get<DraggableRigidbody2D>();

    private Node BoxOf(BeanController bean) => boxControllers[bean.typeBean];
}
