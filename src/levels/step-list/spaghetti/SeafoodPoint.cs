using Marrowin.Cooking;

namespace Marrowin.Cooking.Spageti;

/// <summary>A place for one piece of seafood in a given state, which moves the piece on to its next: into the pan, onto the plate.</summary>
public sealed class SeafoodPoint : ItemIdleBase
{
    public Seafood.SeafoodType Type { get; set; }
    public Collider2D? col;
    public Seafood.State isState;
    public Seafood.State changeState;
    public Seafood? seafoodRoot;

    public override bool IsDone => col is { Enabled: false };

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Seafood seafood || seafood.Type != Type || !seafood.IsState(isState)
            || (seafoodRoot is not null && seafoodRoot != seafood))
            return false;
        seafood.ChangeState(changeState);
        seafood.Node.SetParent(Node);
        seafood.OnMove(Node.Position, Node.Rotation, 0.2f);
        seafood.OnDone();
        OnDone();
        return true;
    }

    public override void OnDone()
    {
        base.OnDone();
        col?.Enabled = false;
    }

    /// <summary>Takes its hit area, and hides its first child, the mark it was placed by.</summary>
    public void Editor()
    {
        col = Node.Find<Collider2D>();
        if (Node.Children.FirstOrDefault() is { } mark)
            mark.Active = false;
    }
}
