namespace Dellamy.Game.Level65;

/// <summary>One end of a line, which can be dragged only within a small box around where it starts.</summary>
public class Level65Target : Component
{
    private const float Bounce = 0.1f, BounceSeconds = 0.1f;

    public required TargetType targetType;

    /// <summary>Half the size of the drag box.</summary>
    public required float distance;

    /// <summary>The drag box in the line's space: top, right, bottom, left.</summary>
    protected float[] limits = new float[4];

    public Level65Line level65Line { get; private set; } = null!;
    protected Level65 lv65Control { get; private set; } = null!;
    public bool isTargetSelected { get; private set; }

    /// <summary>The collider that it is picked by.</summary>
    protected CircleShape Collider => Node.Get<CircleShape>();

    public virtual void OnSelected() => isTargetSelected = true;

    public virtual void OnDeselect() => isTargetSelected = false;

    /// <summary>Goes onto another end's socket, out of the player's hand.</summary>
    public void Merging(Vec2 position)
    {
        lv65Control.RemoveSelected();
        Node.MoveTo(position.WithZ(0), 0.2f);
    }

    /// <summary>Joined for good.</summary>
    public virtual void MergingTrue()
    {
        Collider.Enabled = false;
        lv65Control.SetTrueLine(targetType);
    }

    protected override void OnFirstFrame()
    {
        level65Line = Node.Parent!.Get<Level65Line>();
        lv65Control = Level65.Instance;
        var at = Node.LocalPosition;
        limits = [at.Y + distance, at.X + distance, at.Y - distance, at.X - distance];
    }

    protected override void OnFrame()
    {
        if (!isTargetSelected)
            return;

        var at = Node.LocalPosition;
        if (at.Y > limits[0])
            Node.LocalMoveYTo(limits[0] - Bounce, BounceSeconds);
        else if (at.X > limits[1])
            Node.LocalMoveXTo(limits[1] - Bounce, BounceSeconds);
        else if (at.Y < limits[2])
            Node.LocalMoveYTo(limits[2] + Bounce, BounceSeconds);
        else if (at.X < limits[3])
            Node.LocalMoveXTo(limits[3] + Bounce, BounceSeconds);
        else
            return;

        lv65Control.RemoveSelected();
    }
}
