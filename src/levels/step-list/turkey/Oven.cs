/*
 * Gives the shared oven its dish, sounds and timing. OnTake accepts the chicken while the door is
 * open, Cook runs the timer and ends in Grilled, and OnCooked makes the chicken ripe. The step
 * check follows in OnTakenOut.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>Roasts the chicken once its door is shut on it and its three timer buttons are pressed.</summary>
public sealed class Oven : StepOven
{
    public Chicken? chicken;

    protected override Collider2D? DishCollider => chicken?.Collider;

    public override void ClickButton()
    {
        base.ClickButton();
        Play(LevelStep_1.FX.Toggle);
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Chicken taken || isDoorClose)
            return false;
        chicken = taken;
        // Ends movement still running on the chicken, such as the slide that opens the roasting
        // step, so that it can't pull against the move to the dish.
        taken.Node.KillTweens();
        taken.Node.MoveTo(dishTF.Position, 0.2f);
        taken.Node.ScaleTo(0.85f, 0.2f);
        taken.ChangeState(Chicken.State.Grilling);
        return true;
    }

    protected override void OnDoorMoved() => Play(LevelStep_1.FX.Toggle);

    protected override void OnTakenOut() => Level.CheckStep();

    protected override void Cook()
    {
        Node.ShakePosition(0.01f, 100, 10, 90, fadeOut: true).Linear().Delay(0.5f);
        Tween.After(this, 0.7f, () =>
        {
            Play(LevelStep_1.FX.Clock, loop: true);
            Play(LevelStep_1.FX.Oven, loop: true);
            // The knob's seven-second turn is the cooking time; with the 0.7 second wait, roasting
            // lasts 7.7 seconds.
            buttonTimeTF.LocalRotateTo(0, 7).OnComplete(() =>
            {
                Stop(LevelStep_1.FX.Oven);
                Stop(LevelStep_1.FX.Clock);
                Play(LevelStep_1.FX.Ting);
                ChangeState(State.Grilled);
            });
        });
    }

    protected override void OnCooked()
    {
        Node.KillTweens();
        chicken?.ChangeState(Chicken.State.Ripe);
    }
}
