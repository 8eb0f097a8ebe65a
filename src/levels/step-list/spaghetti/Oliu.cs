using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A sprig of olives: on the board the olives are picked off by hand and each hops into the olive bowl.</summary>
public sealed class Oliu : BoardPiece
{
    public List<OliuFail> oliuFails = [];
    public required SpriteRenderer leafSpr;
    public required Node raw;
    public HintText hintText = new();
    public State state;

    public enum State { Idle, InBoard, Cut, Sliced, Pieced, Done }

    public override bool IsCanMove => state is State.Idle or State.Pieced;

    public override bool OnTake(IItemMoving item)
    {
        if (item is Knife)
            Level.LoseHalfHeart(Node.Position, 1);
        return false;
    }

    public void OliuDone(OliuFail piece)
    {
        oliuFails.Remove(piece);
        if (oliuFails.Count == 0)
        {
            ChangeState(State.Pieced);
            hintText.OnActiveHint();
        }
    }

    public override void OnClickDown()
    {
        if (IsCanMove)
            base.OnClickDown();
        Play(Fx.Click);
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.InBoard:
                foreach (var olive in oliuFails)
                {
                    olive.OnDoneEvent.Add(OliuDone);
                    olive.OnInit();
                }
                raw.LocalMoveYTo(0.75f, 0.2f);
                break;
            case State.Pieced:
                leafSpr.FadeTo(0, 0.2f);
                OriginToPicture();
                break;
        }
    }

    /// <summary>
    /// A drop counts where the sprig's origin lies, which its rise on the board left below the stalk: carried onto its
    /// bowl, the stalk would land above it and fly back. From here on the origin is where the stalk shows.
    /// </summary>
    private void OriginToPicture()
    {
        raw.KillTweens(complete: true);
        var shown = raw.Position;
        raw.LocalPosition = Vec3.Zero;
        Node.Position += (shown - raw.Position) with { Z = 0 };
        OnSavePoint();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
