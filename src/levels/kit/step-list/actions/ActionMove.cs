using Quorrel.Kit;

namespace Marrowin;

/// <summary>
/// Slides its object 4 units in a direction: a move in overshoots a little and settles, a move out backs off a little
/// and leaves. An item that it carries cannot be picked up on the way, and makes its new home where the move ends.
/// </summary>
public sealed class ActionMove : ActionBase
{
    public float time = 0.5f;
    public float rate = 0.9f;
    public Vec2 mid;
    public Vec2 finish;
    public Direction direction;
    public ItemMovingBase? item;

    public enum Direction { Up, Down, Left, Right }

    private Node Tf => Node;

    /// <summary>The particles that a move out takes along, left behind in the world before it.</summary>
    private ParticleEmitter[] carried = [];

    public override void Active()
    {
        Node.Active = startActive;
        item?.SetControl(false);
        if (state == State.MoveOut)
        {
            Node.Find<OffScreenWait>()?.Leave();
            // Steam over a dish leaves with the dish, instead of hanging over the bare table.
            carried = [.. Node.AllBelow<ParticleEmitter>().Where(emitter => !emitter.FollowsNode)];
            foreach (var emitter in carried)
                emitter.FollowsNode = true;
        }
        Tween.After(this, delay, () =>
        {
            Node.Active = true;
            if (mid.Length < 0.05f)
            {
                Tf.MoveTo(Tf.Position + finish.WithZ(0), time).OnComplete(OnDone);
                return;
            }
            var start = Tf.Position.XY;
            Tween.Sequence(this)
                .Append(Tf.MoveTo((start + mid).WithZ(0), time * rate).Ease(Ease.InOutQuart))
                .Append(Tf.MoveTo((start + finish).WithZ(0), time * (1 - rate)))
                .OnComplete(OnDone);
        });
    }

    public override void OnDone()
    {
        base.OnDone();
        if (item is not null)
        {
            item.SetControl(true);
            item.OnSavePoint();
        }
        PlayFx();
    }

    public override void Back()
    {
        base.Back();
        foreach (var emitter in carried)
            emitter.FollowsNode = false;
        carried = [];
        Tf.Position -= finish.WithZ(0);
    }

    /// <summary>Sets the activations and the path of the move from its direction and its use.</summary>
    public override void Setup()
    {
        if (state == State.MoveIn)
            (startActive, doneActive) = (false, true);
        else if (state == State.MoveOut)
            (startActive, doneActive) = (true, false);
        if (state != State.None)
        {
            var way = direction switch
            {
                Direction.Up => new Vec2(0, 1),
                Direction.Down => new Vec2(0, -1),
                Direction.Left => new Vec2(-1, 0),
                _ => new Vec2(1, 0),
            };
            (mid, rate) = state == State.MoveIn ? (way * 4.2f, 0.8f) : (way * -0.2f, 0.2f);
            finish = way * 4;
        }
        item ??= Node.Find<ItemMovingBase>();
    }
}
