namespace Fennick;

/// <summary>A fish that rests, swims to some free point of the screen, and rests again. Its art faces right.</summary>
public class FishDecor : XarBehaviour
{
    private const int Tries = 10;

    /// <summary>Left out, it is found on the node or added to it.</summary>
    public SwimAgent agent = null!;

    /// <summary>What is turned to the heading.</summary>
    public required Node model;

    public required Skeleton skeleton;

    /// <summary>The clips for swimming and for resting.</summary>
    public required string sinkAnim, halfFloatAnim;

    public string fullFloatAnim = "";

    /// <summary>A mask of the layers of obstacles.</summary>
    public int wallLayer;

    public PairFloat idleMoveSpeedRange = (0.5f, 1);

    /// <summary>Seconds after which a move is given up.</summary>
    public PairFloat maxIdleMoveTimeRange = (3, 6);

    public PairFloat idleWaitTimeRange = (1, 3);
    public float maxTimeStuck = 0.5f;

    /// <summary>The skeleton's time scales.</summary>
    public float speedOnStay = 0.2f, speedOnMove = 0.5f;

    /// <summary>The longest that a turn takes.</summary>
    public float rotateTime = 0.5f;

    private float moveTime, stuckTime, waitTime;
    private Vec2 _lastPos;
    private Tween? _rotateTween;
    private string? _currentAnim;

    public Vec2 targetPosition { get; private set; }
    public bool isMoving { get; private set; }
    public string FullFloatAnim => fullFloatAnim;

    /// <summary>Without a position it stays as it is.</summary>
    public void Move(Vec2? position, float moveSpeed, float animSpeed)
    {
        if (position is not { } target)
            return;
        moveTime = maxIdleMoveTimeRange.Pick();
        agent.Destination = targetPosition = target;
        agent.Speed = moveSpeed;
        SetMoving(true, animSpeed);
        ChangeAnim(sinkAnim);

        var heading = (target - Node.XY).Angle;
        _rotateTween?.Kill();
        _rotateTween = model.RotateTo(heading, MathF.Min(rotateTime, MathF.Abs(model.Angle - heading) / 180));
    }

    /// <summary>A point of the screen that no wall covers, if it finds one.</summary>
    public Vec2? GetRandomPos()
    {
        for (var i = 0; i < Tries; i++)
        {
            var point = Rng.In(Camera.Main.View);
            if (Physics.AtPoint(point, wallLayer) is null)
                return point;
        }
        return null;
    }

    public void ChangeAnim(string animName)
    {
        if (animName != _currentAnim)
            skeleton.Play(_currentAnim = animName, loop: true, mix: 1);
    }

    public void SetMoving(bool isMove, float animSpeedChange) => (isMoving, skeleton.TimeScale) = (isMove, animSpeedChange);

    protected override void OnCreated()
    {
        agent ??= Node.GetOrAdd<SwimAgent>();
        agent.Walls |= wallLayer;
        waitTime = idleWaitTimeRange.Pick();
        _lastPos = Node.XY;
    }

    protected override void OnFrame()
    {
        if (isMoving)
        {
            Track();
        }
        else if (waitTime > 0)
        {
            waitTime -= GameTime.Delta;
        }
        else
        {
            waitTime = idleWaitTimeRange.Pick();
            Move(GetRandomPos(), idleMoveSpeedRange.Pick(), speedOnMove);
        }
    }

    private void Track()
    {
        moveTime -= GameTime.Delta;

        // Progress adds up over frames, or a slow fish would count as stuck.
        if (DistanceToInSqrVec2(_lastPos) > 0.0001f)
            (stuckTime, _lastPos) = (0, Node.XY);
        else
            stuckTime += GameTime.Delta;
        if (moveTime <= 0 || stuckTime > maxTimeStuck || agent.IsWithin(0.1f))
            Stop();
    }

    private void Stop()
    {
        stuckTime = 0;
        agent.Destination = null;
        if (Rng.Value > 0.5f)
            ChangeAnim(halfFloatAnim);
        SetMoving(false, speedOnStay);
    }
}
