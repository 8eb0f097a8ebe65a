using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>Roasts the chicken once its door is shut on it and its three timer buttons are pressed.</summary>
public sealed class Oven : ItemIdleBase
{
    private const int Buttons = 3;

    public State state;
    public required Collider2D collider;
    public required Node doorOpen;
    public required Node doorClose;
    public required Node doorCloseEmty;
    public required Node chickenTF;
    public required Node buttonTimeTF;
    public EmojiControl? emoji;
    public EmojiControl[] emojis = [];
    public ParticleEmitter? vfx;
    public Chicken? chicken;
    public bool isDoorClose = true;
    public int index;

    public enum State { Start, Grill, Grilled, Done }

    public void OpenDoor()
    {
        if (state is State.Grill or State.Done)
            return;
        isDoorClose = !isDoorClose;
        doorCloseEmty.Active = doorClose.Active = false;
        doorOpen.Active = !isDoorClose;
        if (chicken is not null)
        {
            chicken.Collider.Enabled = !isDoorClose;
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
            if (chicken is not null)
                chicken.Collider.Enabled = true;
            Level.CheckStep();
            vfx?.Play();
        }
        collider.Enabled = !isDoorClose;
        if (doorOpen.Parent is { } door)
            OvenDoorSwing.Swing(door);
        Play(LevelStep_1.FX.Toggle);
    }

    public void CheckGrill()
    {
        if (!isDoorClose || index != Buttons || chicken is null)
            return;
        foreach (var bubble in emojis)
            bubble.ShowPositive(0);
        ChangeState(State.Grill);
    }

    public void ClickButton()
    {
        index++;
        CheckGrill();
        Play(LevelStep_1.FX.Toggle);
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Chicken taken || isDoorClose)
            return false;
        chicken = taken;
        taken.Node.KillTweens();
        taken.Node.MoveTo(chickenTF.Position, 0.2f);
        taken.Node.ScaleTo(0.85f, 0.2f);
        taken.ChangeState(Chicken.State.Grilling);
        return true;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Grill:
                Node.ShakePosition(0.01f, 100, 10, 90, fadeOut: true).Linear().Delay(0.5f);
                Tween.After(this, 0.7f, () =>
                {
                    Play(LevelStep_1.FX.Clock, loop: true);
                    Play(LevelStep_1.FX.Oven, loop: true);
                    buttonTimeTF.LocalRotateTo(0, 7).OnComplete(() =>
                    {
                        Stop(LevelStep_1.FX.Oven);
                        Stop(LevelStep_1.FX.Clock);
                        Play(LevelStep_1.FX.Ting);
                        ChangeState(State.Grilled);
                    });
                });
                break;
            case State.Grilled:
                Node.KillTweens();
                chicken?.ChangeState(Chicken.State.Ripe);
                emoji?.ShowPositive(0);
                break;
        }
    }
}
