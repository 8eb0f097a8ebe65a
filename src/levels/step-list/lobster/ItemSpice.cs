/*
 * Carries a spice from whole to cut and then animates its pieces in the pan. Cutting begins from
 * the knife in OnTake, or from the board for the cucumber; it ends by a timer, or when OnDoneLeaf
 * has removed the last peel piece. OnActive later swaps the cut look for the frying one and, once
 * that animation is over, builds one ellipse for each piece. SetTime, SetScale and SetAlpha then
 * move, size and fade the pieces.
 */
using OliuFail = Marrowin.Cooking.Spageti.OliuFail;
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// A spice for the sauce: cut on the board (the cucumber is peeled instead, by pulling its peel away), put back in
/// its bowl, then fried in the pan, where its pieces circle under the spoon.
/// </summary>
public sealed class ItemSpice : KitchenThing<ItemSpice.State>
{
    private const float XAxis = 0.8f, YAxis = 0.7f;

    public DecoreItem.NameType ItemName;
    public required Node origin;
    public required Node cut;
    public required AnimaBase2D animaBase;

    /// <summary>The pieces that circle in the pan.</summary>
    public Node[] items = [];

    public SpriteRenderer[] sprites = [];
    public AnimaBase2D? animBurst;
    public Ellipse2D[] elips = [];
    public Color color;
    public List<OliuFail> oliuFails = [];

    public enum State { Origin, Cutting, Cut, Spice, Done }

    public override bool IsCanMove => state is State.Origin or State.Cut or State.Spice;

    private bool IsPeeled => ItemName == DecoreItem.NameType.Cucumber;

    public override bool OnTake(IItemMoving item)
    {
        // The board is looked up at the spice's own position, so a spice lying elsewhere refuses
        // the knife.
        if (item is not Knife knife || state != State.Origin || IsPeeled || Level.IsHaveObject<CuttingBoard>(Node.Position) is null)
            return false;
        knife.OnMove(Node.Position.Flat(), 0.2f);
        knife.ChangeState(Knife.State.Cutting);
        ChangeState(State.Cutting);
        return true;
    }

    public void OnActive(int sorting)
    {
        cut.Active = false;
        collider?.Enabled = false;
        animaBase.Node.Active = true;
        OrderLayer = sorting;
        SetOrder(sorting);
        // The ellipses start from where the animation leaves the pieces, so they can only be built
        // when it is done.
        animaBase.doneEvent.Add(MakeEllipses);
        animaBase.OnActive();
    }

    private void MakeEllipses() => elips = [.. items.Select(piece => new Ellipse2D(XAxis, YAxis, piece.LocalPosition))];

    public void SetTime(float t)
    {
        // Before MakeEllipses has run elips is empty, and the shorter length keeps the loop from
        // indexing into it.
        for (var i = 0; i < Math.Min(items.Length, elips.Length); i++)
            items[i].LocalPosition = elips[i].Evaluate(t).Flat();
    }

    public void SetScale(float s)
    {
        foreach (var piece in items)
            piece.LocalScale = Vec3.All(s);
    }

    public void SetAlpha(float a)
    {
        // The fade starts from the current alpha, so calls add up: with a at 1, an alpha of 0.8
        // falls to 0.4, then to 0.2. From a = 2 upwards one call makes it 0.
        var f = Maths.Clamp01(a * 0.5f);
        foreach (var sprite in sprites)
        {
            sprite.Color = sprite.Color.WithAlpha(Maths.Lerp(sprite.Color.A, 0, f));
            color = sprite.Color;
        }
    }

    public void OnDoneLeaf(OliuFail piece)
    {
        oliuFails.Remove(piece);
        if (oliuFails.Count == 0)
            ChangeState(State.Cut);
    }

    public override void OnDone()
    {
        Node.Active = false;
        base.OnDone();
    }

    public ItemSpice() => isBackWhenDrop = true;

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            // The cut look is shown at once, under the peel, and no timer runs: OnDoneLeaf ends
            // this state.
            case State.Cutting when IsPeeled:
                Node.ScaleTo(1.4f, 0.5f);
                cut.Active = true;
                origin.LocalMoveYTo(1, 0.2f);
                foreach (var piece in oliuFails)
                    piece.OnInit();
                break;
            case State.Cutting:
                Later(this, 1.2f, () => ChangeState(State.Cut));
                break;
            case State.Cut:
                origin.Active = false;
                cut.Active = true;
                animBurst?.Node.Active = true;
                animBurst?.OnActive();
                break;
        }
    }
}
