namespace Quorrel.Levels.Classic;

/// <summary>A doll that, once dropped and at rest, either settles into the open doll or asks to be fetched.</summary>
public sealed class Lv79_Doll : Component
{
    private const float FitDistance = 0.2f;
    private const float FitTime = 0.15f;

    /// <summary>Where the next smaller doll rests inside it.</summary>
    public required Node target;
    public required SortingGroup head;
    public required Node initHeadPos;
    public required Body2D rb;

    /// <summary>The outside, which goes once it is fitted so that the next doll can enter.</summary>
    public Collider2D? colDown, colUp;

    /// <summary>It has touched something since it was dropped.</summary>
    public bool IsFalled { get; private set; }

    /// <summary>It is fitted, or being carried back.</summary>
    public bool IsDoing { get; private set; }

    private static Level79 Level => Level79.Instance;

    public void Drop()
    {
        Node.SetParent(null);
        (rb.Kind, rb.GravityScale) = (BodyKind.Dynamic, 2);
        rb.AddForce((0, -4));
    }

    public void HangFrom(Node hand)
    {
        Node.SetParent(hand);
        (Node.LocalPosition, Node.LocalEuler, IsDoing, IsFalled) = (Vec3.Zero, Vec3.Zero, false, false);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        IsFalled = true;
        if (!Level.colSpx.IsPlaying && (contact.Other.Node.Find<Lv79_Floor>() ?? (Component?)contact.Other.Node.FindAbove<Lv79_Doll>()) is not null)
            Level.colSpx.Play();
    }

    protected override void OnFrame()
    {
        if (IsDoing || !IsFalled || rb.IsKinematic || rb.Velocity.Length >= 0.01f)
            return;

        IsDoing = true;
        rb.Stop();
        rb.Kind = BodyKind.Kinematic;
        if (Vec2.Distance(Node.XY, Level.Target.XY) < FitDistance)
            OnPut();
        else
            Level.GrabOutSight(this);
    }

    private void OnPut()
    {
        AudioManager.PlaySFX(Level.putDoll);
        Level.PlayEff();
        colDown?.Destroy();
        colUp?.Destroy();
        Node.SetParent(Level.Target);
        Node.Angle = 0;
        Node.LocalMoveTo(Vec3.Zero, FitTime).Linear().OnComplete(Level.PutDoll);
        Level.GetNewDollDrop();
    }
}
