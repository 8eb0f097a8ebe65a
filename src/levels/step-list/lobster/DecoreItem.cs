using static Marrowin.Cooking.Lobster.Kitchen;

namespace Marrowin.Cooking.Lobster;

/// <summary>A garnish for the finished dish, which goes onto a decoration point of its own kind.</summary>
public sealed class DecoreItem : KitchenThing
{
    public NameType Name;
    public Callbacks<DecoreItem> OnDoneEvent { get; } = [];

    /// <summary>The kind of a garnish, of a decoration point and of a lobster half; the spices take it as their name.</summary>
    public enum NameType { Piece_1, Piece_2, Tomato, Lettuce, Lemon, WoodBowl, Cucumber }

    protected override void OnStartItem()
    {
        base.OnStartItem();
        collider?.Enabled = false;
        Later(this, delaySaveTime, EnableCollider);
    }

    public void EnableCollider() => collider?.Enabled = true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(Rotation.None, 0.2f);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        MoveLean();
    }

    public override void OnDone()
    {
        base.OnDone();
        OnDoneEvent.Invoke(this);
    }

    public void MoveLean()
    {
        var side = Rng.Chance(0.5f) ? -1 : 1;
        var k = Rng.Range(1, 3);
        Node.RotateTo((0, 0, side * k * 15), 0.2f);
    }
}
