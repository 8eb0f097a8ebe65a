using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// Something worked on the board: taken with a sound, sent back to its place when let go, and, once done, moving the
/// dish on and telling the board to show what comes next.
/// </summary>
public abstract class BoardPiece : ItemMovingBase
{
    public Board? board;

    public override bool IsDone => collider is { Enabled: false };

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnDone()
    {
        base.OnDone();
        Level.CheckStep(0.4f);
        board?.CheckHint();
    }
}
