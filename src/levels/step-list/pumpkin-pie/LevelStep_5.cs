namespace Marrowin.PumkinPie;

/// <summary>Plating: the pie onto the plate, and a spot of cream piped on each mark.</summary>
public sealed class LevelStep_5 : LevelStepBase
{
    public required Pan pan;
    public required Plate plate;
    public required CreamPack creamPack;
    public required FlourBase flourBase;

    /// <summary>Where the baked pie waits on the worktop, above its plate.</summary>
    public required Vec3 panPoint;

    /// <summary>Where the plate with the pie comes up to be decorated, in the middle of the worktop.</summary>
    public required Vec3 platePoint;

    public override void OnStart()
    {
        Node.Active = true;
        flourBase.ChangeState(FlourBase.State.Decorate);
        pan.ChangeState(Pan.State.Done);
        pan.Node.MoveTo(panPoint, 0.5f).OnComplete(() => flourBase.Node.SetParent(Node.Parent));
        var at = plate.Node.Position;
        plate.Node.Position = at + new Vec3(0, 0, -10);
        plate.Node.MoveTo(at, 0.5f);
        var bag = creamPack.Node.Position;
        creamPack.Node.Position = bag + new Vec3(10, 0, 0);
        creamPack.Node.MoveTo(bag, 0.5f);
    }

    public override bool IsDone()
    {
        if (flourBase.IsState(FlourBase.State.DecorateDone) && pan.IsState(Pan.State.Done))
        {
            pan.Node.MoveTo(new Vec3(0, 10, 0), 0.5f);
            pan.ChangeState(Pan.State.Move);
            flourBase.Node.SetParent(plate.Node);
            flourBase.Node.LocalMoveTo(Vec3.Zero, 0.2f);
            plate.Node.MoveTo(platePoint, 0.3f).Delay(0.05f);
            plate.Node.ScaleTo(1.5f, 0.3f).Delay(0.05f);
        }
        return flourBase.IsDone;
    }

    public override void OnFinish(Action? continuation)
    {
        creamPack.Node.MoveXTo(creamPack.Node.X + 5, 0.5f);
        plate.Node.ScaleTo(1.9f, 0.25f);
        base.OnFinish(continuation);
    }
}
