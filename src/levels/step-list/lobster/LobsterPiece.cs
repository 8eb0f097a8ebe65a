namespace Marrowin.Cooking.Lobster;

/// <summary>One half of the chopped lobster: to the plate, then onto the finished dish.</summary>
public sealed class LobsterPiece : KitchenThing<LobsterPiece.State>
{
    public ClipPlayer? anim;

    /// <summary>The raw half first, then the plated look.</summary>
    public SpriteRenderer[] sprites = [];

    public DecoreItem.NameType Name;

    public enum State { Slice, Normal, InPlate, Decore, Done }

    public override bool IsCanMove => state is State.Normal or State.Decore;

    protected override void OnStartItem()
    {
        base.OnStartItem();
        if (state == State.Slice)
            anim?.Play("LobsterScale");
    }

    public override void OnDone()
    {
        base.OnDone();
        ChangeState(State.Done);
    }

    protected override void Enter(State entered)
    {
        if (entered != State.InPlate)
            return;
        for (var i = 0; i < sprites.Length; i++)
            sprites[i].FadeTo(i == 0 ? 0 : 1, 0.2f);
        OrderLayer = -20;
    }
}
