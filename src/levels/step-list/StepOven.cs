namespace Marrowin;

/// <summary>
/// A kitchen oven of the step lists: a tap opens or shuts its door, and shut on its dish with its three timer buttons
/// pressed it cooks; opened once the dish is done, it gives the dish back. What it takes and how it cooks are the dish's.
/// </summary>
public abstract class StepOven : ItemIdleBase
{
    private const int Buttons = 3;

    public State state;
    public required Collider2D collider;
    public required Node doorOpen;
    public required Node doorClose;
    public required Node doorCloseEmty;
    /// <summary>Where the dish stands inside.</summary>
    public required Node dishTF;
    public required Node buttonTimeTF;
    public EmojiControl? emoji;
    /// <summary>The bubbles that cheer as the cooking begins.</summary>
    public EmojiControl[] emojis = [];
    public ParticleEmitter? steamVFX;
    public bool isDoorClose = true;
    public int index;

    public enum State { Start, Grill, Grilled, Done }

    /// <summary>The collider of the dish inside, or null while the oven is empty.</summary>
    protected abstract Collider2D? DishCollider { get; }

    public void OpenDoor()
    {
        if (state is State.Grill or State.Done)
            return;
        isDoorClose = !isDoorClose;
        doorCloseEmty.Active = doorClose.Active = false;
        doorOpen.Active = !isDoorClose;
        if (DishCollider is { } dish)
        {
            dish.Enabled = !isDoorClose;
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
            if (DishCollider is { } done)
                done.Enabled = true;
            OnTakenOut();
            steamVFX?.Play();
        }
        collider.Enabled = !isDoorClose;
        if (doorOpen.Parent is { } door)
            OvenDoorSwing.Swing(door);
        OnDoorMoved();
    }

    /// <summary>One of the timer buttons was pressed.</summary>
    public virtual void ClickButton()
    {
        index++;
        CheckGrill();
    }

    public void CheckGrill()
    {
        if (!isDoorClose || index != Buttons || DishCollider is null)
            return;
        foreach (var bubble in emojis)
            bubble.ShowPositive(0);
        ChangeState(State.Grill);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Grill:
                Cook();
                break;
            case State.Grilled:
                OnCooked();
                emoji?.ShowPositive(0);
                break;
        }
    }

    /// <summary>The door was opened on the cooked dish: its last step.</summary>
    protected abstract void OnTakenOut();

    /// <summary>The door opened or shut: its sound.</summary>
    protected abstract void OnDoorMoved();

    /// <summary>Shut on the dish with every button pressed: cook it, and end in <see cref="State.Grilled"/>.</summary>
    protected abstract void Cook();

    /// <summary>The dish is cooked.</summary>
    protected abstract void OnCooked();
}
