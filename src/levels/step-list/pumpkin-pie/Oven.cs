using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>Bakes the pan once: with the pan inside, its door shut and its three buttons pressed.</summary>
public sealed class Oven : ItemIdleBase
{
    private const int Buttons = 3;

    public State state;
    public required Collider2D collider;
    public Node? buttonPower;
    public required Node doorOpen;
    public required Node doorClose;
    public required Node doorCloseEmty;
    public required Node panTF;
    public required Node buttonTimeTF;
    public EmojiControl? emoji;
    public EmojiControl[] emojis = [];
    public ParticleEmitter? smokeVFX;
    public Pan? pan;
    public bool isDoorClose = true;
    public int index;

    /// <summary>A height at which an oven stands wholly above the view, waiting to come down or having gone.</summary>
    public const float AboveView = 6.6f;

    public enum State { Start, Grill, Grilled, Done }

    /// <summary>The node that shakes while the oven bakes, and that the steps move in and out.</summary>
    public Node Body => Node.Parent!;

    public void OpenDoor()
    {
        if (state is State.Grill or State.Done)
            return;
        isDoorClose = !isDoorClose;
        doorCloseEmty.Active = doorClose.Active = false;
        doorOpen.Active = !isDoorClose;
        if (pan is not null)
        {
            pan.Collider.Enabled = !isDoorClose;
            doorClose.Active = isDoorClose;
        }
        else
            doorCloseEmty.Active = isDoorClose;
        if (state == State.Start)
            CheckGrill();
        if (state == State.Grilled)
        {
            ChangeState(State.Done);
            isDoorClose = false;
            doorOpen.Active = true;
            doorClose.Active = false;
            if (pan is not null)
            {
                pan.Collider.Enabled = true;
                pan.IfChangeState(Pan.State.GrillingFlour, Pan.State.RipeFlour);
                pan.IfChangeState(Pan.State.GrillingCake, Pan.State.RipeCake);
            }
            smokeVFX?.Play();
        }
        collider.Enabled = !isDoorClose;
        if (doorOpen.Parent is { } door)
            OvenDoorSwing.Swing(door);
        Play(LevelStep_1.FX.Take);
    }

    public void CheckGrill()
    {
        if (!isDoorClose || index != Buttons || pan is null)
            return;
        foreach (var bubble in emojis)
            bubble.ShowPositive(0);
        ChangeState(State.Grill);
    }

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
        taken.Node.MoveTo(panTF.Position, 0.2f);
        taken.Node.ScaleTo(0.85f, 0.2f);
        taken.IfChangeState(Pan.State.AddFlour, Pan.State.PutFlour);
        taken.IfChangeState(Pan.State.MovePanCake, Pan.State.PutCake);
        return true;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Grill:
                Tween.After(this, 0.7f, Bake);
                Level.CheckStep();
                break;
            case State.Grilled:
                pan?.IfChangeState(Pan.State.PutFlour, Pan.State.GrillingFlour);
                pan?.IfChangeState(Pan.State.PutCake, Pan.State.GrillingCake);
                emoji?.ShowPositive(0);
                break;
        }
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
