/*
 * Slides the marinating step in from x = 7 to the centre in one second, and out to x = -7 when
 * finished. The chicken and fruits change state only once the slide in has ended. The step is done
 * when the chicken is marinated and the pan has reached its last state, gas off.
 */
namespace Marrowin.Turkey;

/// <summary>Marinating: the fruits and spices cooked in the pan, the mix poured into the bowl and spread on the chicken.</summary>
public sealed class LevelStep_2 : LevelStepBase
{
    public required Chicken chicken;
    public required Pan pan;
    public required Node plateTF;
    public required Spoon spoon;
    public required Fruit[] fruits;
    public ItemMovingBase[] itemMovingBases = [];

    public override void OnStart()
    {
        Node.Position = new(7, 0, 0);
        Node.Active = true;
        foreach (var fruit in fruits)
            fruit.OnSavePoint();
        Node.MoveTo(Vec3.Zero, 1).OnComplete(() =>
        {
            chicken.ChangeState(Chicken.State.Prepare);
            foreach (var fruit in fruits)
                fruit.ChangeState(Fruit.State.Mix);
            foreach (var item in itemMovingBases)
                item.OnSavePoint();
        });
    }

    public override bool IsDone() => chicken.IsState(Chicken.State.Marinated) && pan.IsDone;

    public override void OnFinish(Action? continuation)
    {
        // Done makes the spoon immovable during the 0.75 second wait.
        spoon.ChangeState(Spoon.State.Done);
        Tween.After(this, 0.75f, () =>
        {
            base.OnFinish(continuation);
            // Under this node, the plate leaves with the step.
            plateTF.SetParent(Node);
            TurkeySound.Level.BlockControl(0.5f);
            Node.MoveTo(new Vec3(-7, 0, 0), 1).OnComplete(() => Node.Active = false);
        });
    }
}
