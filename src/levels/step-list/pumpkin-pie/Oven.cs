using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>Bakes the pan once: with the pan inside, its door shut and its three buttons pressed.</summary>
public sealed class Oven : StepOven
{
    public Node? buttonPower;
    public Pan? pan;

    /// <summary>A height at which an oven stands wholly above the view, waiting to come down or having gone.</summary>
    public const float AboveView = 6.6f;

    /// <summary>The node that shakes while the oven bakes, and that the steps move in and out.</summary>
    public Node Body => Node.Parent!;

    protected override Collider2D? DishCollider => pan?.Collider;

    /// <summary>Shuts the oven for good once its bake has been taken out.</summary>
    public void Close()
    {
        if (buttonPower is not null)
            buttonPower.Active = false;
        if (!isDoorClose && doorOpen.Parent is { } door)
            OvenDoorSwing.Swing(door);
        isDoorClose = true;
        doorClose.Active = true;
        doorOpen.Active = false;
        collider.Enabled = false;
        if (pan is not null)
            pan.Collider.Enabled = true;
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Pan taken || isDoorClose || pan is not null || taken.state is not (Pan.State.AddFlour or Pan.State.MovePanCake))
            return false;
        pan = taken;
        taken.Collider.Enabled = false;
        taken.Node.KillTweens();
        taken.Node.MoveTo(dishTF.Position, 0.2f);
        taken.Node.ScaleTo(0.85f, 0.2f);
        taken.IfChangeState(Pan.State.AddFlour, Pan.State.PutFlour);
        taken.IfChangeState(Pan.State.MovePanCake, Pan.State.PutCake);
        return true;
    }

    protected override void OnDoorMoved() => Play(LevelStep_1.FX.Take);

    protected override void OnTakenOut()
    {
        pan?.IfChangeState(Pan.State.GrillingFlour, Pan.State.RipeFlour);
        pan?.IfChangeState(Pan.State.GrillingCake, Pan.State.RipeCake);
    }

    protected override void Cook()
    {
        Tween.After(this, 0.7f, Bake);
        Level.CheckStep();
    }

    protected override void OnCooked()
    {
        pan?.IfChangeState(Pan.State.PutFlour, Pan.State.GrillingFlour);
        pan?.IfChangeState(Pan.State.PutCake, Pan.State.GrillingCake);
    }

    private void Bake()
    {
        Body.ShakePosition(0.01f, 100, 10, 90, fadeOut: true).Linear().Delay(0.5f);
        Play(LevelStep_1.FX.Grill);
        buttonTimeTF.LocalRotateTo(0, 5).OnComplete(() =>
        {
            ChangeState(State.Grilled);
            Body.KillTweens();
        });
    }
}
