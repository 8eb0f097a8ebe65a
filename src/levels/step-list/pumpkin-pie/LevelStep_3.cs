namespace Marrowin.PumkinPie;

/// <summary>The filling: six ingredients in the bowl, whisked, and poured into the baked crust.</summary>
public sealed class LevelStep_3 : LevelStepBase
{
    public required FlourBase flourBase;
    public required Pan pan;
    public required Whisk whisk;

    /// <summary>Where the baked crust waits on the worktop for its filling, above the bowl.</summary>
    public required Vec3 panPoint;
    public Holders holders = new();

    /// <summary>Brings the station in early, while the crust bakes.</summary>
    public void Active()
    {
        Node.Active = true;
        holders.SlideIn(detach: false);
    }

    public override void OnStart()
    {
        pan.Node.MoveTo(panPoint, 0.2f);
        pan.ChangeState(Pan.State.PrepareCake);
    }

    public override bool IsDone() => flourBase.IsState(FlourBase.State.AddPumkin);

    public override void OnFinish(Action? continuation)
    {
        whisk.ChangeState(Whisk.State.Done);
        Tween.After(this, 1, () =>
        {
            holders.SlideOut(down: true);
            Tween.After(this, 1.2f, () => Node.Active = false);
            base.OnFinish(continuation);
        });
    }
}
