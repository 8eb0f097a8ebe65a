namespace Dellamy.Game.Level65;

/// <summary>The loose end of the fifth line: it hangs under physics until it is hooked into the lock.</summary>
public sealed class Level65TargetXanh2A : Level65Target
{
    /// <summary>How far its later drag box reaches up, right, down and left.</summary>
    public required float[] limitsArea;

    private Body2D rigidbody2D = null!;

    /// <summary>Hooked into the lock, and held there for good.</summary>
    public bool isLocked { get; private set; }

    public override void OnSelected()
    {
        base.OnSelected();
        rigidbody2D.Stop();
        rigidbody2D.IsKinematic = true;
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        rigidbody2D.IsKinematic = isLocked;
    }

    public override void MergingTrue()
    {
        base.MergingTrue();
        rigidbody2D.IsKinematic = true;
    }

    /// <summary>Sets the drag box around where the end hangs now.</summary>
    public void ActiveLimited()
    {
        var at = Node.LocalPosition;
        limits = [at.Y + limitsArea[0], at.X + limitsArea[1], at.Y - limitsArea[2], at.X - limitsArea[3]];
    }

    public void DoLocked(Vec2 position)
    {
        Node.MoveTo(position.WithZ(0), 0.2f);
        isLocked = true;
        rigidbody2D.Stop();
        rigidbody2D.AngularDrag = 0;
        rigidbody2D.IsKinematic = true;
        Collider.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rigidbody2D = Node.Get<Body2D>();
    }
}
