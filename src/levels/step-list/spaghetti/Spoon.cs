/*
 * Turns the dragged spoon into cooking through its tip, spoonPoint. Each late frame the hilt
 * copies the spoon's transform, and the pan found under the tip is told where the tip is. Trigger
 * entries push fry pieces away from the tip or attach the meat to it. The state decides whether
 * the spoon can be dragged, and ChangeState also finishes it on Pouring or sends it back on Done.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>The stirring spoon: its tip over the pan cooks the sauce on and pushes the pieces about; at the end it scoops the sauce up.</summary>
public sealed class Spoon : ItemMovingBase
{
    private const float Keep = 0.4f;

    public State state;
    public required Node spoonPoint;
    public SortingGroup? sortingHiltSpoon;
    public required Node spoonHilt;
    public CircleShape? ccollider2D;
    public MeatDecor? meatDecor;
    public PotFry? potFry;
    /// <summary>
    /// Remembers what each touched collider resolved to, null included, so the search for a piece
    /// runs once per collider.
    /// </summary>
    private readonly Dictionary<Collider2D, ItemFry?> items = [];

    public enum State { Normal, Salt, Pouring, Done }

    public override bool IsCanMove => state == State.Normal;

    public bool IsHaveMeat => meatDecor is not null;

    /// <summary>
    /// Keep widens the reach: with a radius of 0.5, a position up to 0.9 away counts.
    /// </summary>
    public bool IsCollapse(Vec3 position, float radius) => Vec3.Distance(Node.Position, position) <= radius + Keep;

    public override void OnClickDown()
    {
        base.OnClickDown();
        OrderLayer = 25;
        Node.RotateTo(15, 0.2f);
        sortingHiltSpoon?.SortingOrder = 40;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
        Node.RotateTo(-13.6f, 0.2f);
        sortingHiltSpoon?.SortingOrder = 0;
        Level.CheckStep(0.5f);
    }

    public override void OnDone()
    {
        base.OnDone();
        meatDecor?.OnDone();
        ccollider2D?.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        spoonHilt.Position = Node.Position;
        spoonHilt.Rotation = Node.Rotation;
        spoonHilt.LocalScale = Node.LocalScale;
        // Looked up anew each frame, so it turns null once no pan is found under the tip.
        potFry = Level.IsHaveObject<PotFry>(spoonPoint.Position);
        potFry?.SetCookingRate(spoonPoint.Position);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (!items.TryGetValue(other, out var piece))
            items[other] = piece = other.Node.Find<ItemFry>();
        if (piece is not null)
        {
            var toward = (piece.Node.Position - spoonPoint.Position).XY;
            // When tip and piece nearly coincide there is no direction to normalize, so a zero
            // push is passed.
            piece.AddForce(this, toward.Length < 1e-5f ? Vec2.Zero : toward.Normalized);
            if (!IsPlaying(Fx.SpoonFry))
                Play(Fx.SpoonFry);
        }
        else if (meatDecor is null && other.Node.Find<MeatDecor>() is { } meat)
        {
            // From here IsHaveMeat is true and this branch stays shut while the meat is held.
            meatDecor = meat;
            meat.Node.SetParent(spoonPoint);
            meat.Node.LocalMoveTo(Vec3.Zero, 0.2f);
            meat.Node.LocalRotateTo(Rotation.None, 0.2f);
            meat.Node.ScaleTo(0.9f, 0.2f);
            spoonHilt.Active = false;
        }
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state == State.Pouring)
            OnDone();
        else if (this.state == State.Done)
            OnBack();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
