namespace Level11;

/// <summary>In the special form: a bottle made ready and dragged down onto a cup pours into it until let go.</summary>
public sealed class PourOnDrag : Component
{
    private const float Reach = 0.65f, Above = 1.1f;

    public required WaterContainerDragger dragger;
    public required Cup[] cups;

    private Cup? receiver;

    protected override void OnFrame()
    {
        var container = dragger.waterContainer;
        if (!dragger.isDragging)
        {
            if (receiver is not null)
                container.StopPour();
            receiver = null;
            return;
        }

        if (receiver is not null || !dragger.isReady || Stage.Instance.isEndingGame)
            return;
        var pointer = Camera.Main.ScreenToPlane(Input.Pointer);
        receiver = cups.Where(cup => MathF.Abs(cup.center.X - pointer.X) < Reach && pointer.Y < cup.center.Y + Above).MinBy(cup => MathF.Abs(cup.center.X - pointer.X));
        if (receiver is not null)
            container.Pour(receiver.bottlePourPos.WithZ(0), receiver);
    }
}
