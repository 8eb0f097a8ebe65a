namespace Marrowin.Turkey;

/// <summary>Roasting: the chicken into the oven, the door shut, the timer set, and the door opened on the roast.</summary>
public sealed class LevelStep_3 : LevelStepBase
{
    public required Chicken chicken;
    public required Node ovenTF;
    public required Node plateTF;

    public override void OnStart()
    {
        Node.Position = new(7, 0, 0);
        Node.Active = true;
        Node.MoveTo(Vec3.Zero, 1).OnComplete(() => chicken.ChangeState(Chicken.State.Grill));
        chicken.Node.MoveTo(new Vec3(0, -2.25f, 0), 0.5f);
    }

    public override bool IsDone() => chicken.IsState(Chicken.State.Ripe);

    public override void OnFinish(Action? continuation) => Tween.After(this, 1, () =>
    {
        ovenTF.MoveYTo(10, 1).OnComplete(() => Node.Active = false);
        plateTF.MoveXTo(-10, 1);
        base.OnFinish(continuation);
    });
}
