using static Marrowin.Party.PartySound;

namespace Marrowin.Party;

/// <summary>
/// A guest's glass: set on its place, it fills while the tipped bottle's stream is over it, and the guest cheers. A full
/// glass asks for no check itself: the bottle's release does, once it has flown home upright.
/// </summary>
public sealed class Glass : ItemMovingBase
{
    public State state;
    public int orderLayer;
    public required SpriteRenderer glass;
    public required SpriteRenderer glassOfWine;
    public required EmojiControl emoji;
    public ItemName ItemName { get; set; }
    public float wine;

    public enum State { Untidy, Point, Done }

    public override bool IsCanMove => state == State.Untidy;

    public override bool IsDone
    {
        get => state == State.Done;
        set => base.IsDone = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowFill();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(Rotation.None, 0.2f);
        OrderLayer = 25;
        Play(LevelStep_1.Fx.Take);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = orderLayer;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Node.RotateTo(Rotation.FromAngle(Lean()), 0.2f);
        OrderLayer = orderLayer + 4;
        Play(LevelStep_1.Fx.Drop);
    }

    /// <summary>One frame of pouring into the glass: a second of it fills it.</summary>
    public void AddWine()
    {
        if (state != State.Point)
            return;
        if (wine == 0)
            Play(LevelStep_1.Fx.PourWine);
        if (wine >= 1)
            return;
        wine += GameTime.Delta;
        if (wine >= 1)
        {
            wine = 1;
            ChangeState(State.Done);
            emoji.Node.SetParent(Node.Top);
            emoji.ShowPositive(0);
        }
        ShowFill();
    }

    private void ShowFill()
    {
        glass.Color = new(1 - wine, 1 - wine, 1 - wine, 1 - wine);
        glassOfWine.Color = new(wine, wine, wine, wine);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
