namespace Quorrel.Cooking.Pizza;

/// <summary>A whole scene that the finger pans sideways, kept within its edges and gliding on after a flick.</summary>
public abstract class GameScene : TouchObject
{
    /// <summary><see cref="StartScene"/> puts the scene at x = −cameraStart.</summary>
    public float cameraStart;

    public float cameraLeftEdge;
    public float cameraRightEdge;

    /// <summary>World units a second.</summary>
    public float velocity = 1;

    /// <summary>How fast the glide dies away, a second.</summary>
    public float angular = 3;

    private float camMinX;
    private float camMaxX;
    private bool draging;
    private Vec3 _pos;

    public bool SceneActive { get; set; }

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        ResolutionManager.Instance!.onResolutionChange.Add(OnResolutionChange);
        OnResolutionChange();
    }

    public override void OnTouchDown(Vec2 pos)
    {
        if (!Interacting())
            return;
        _pos = Node.Position;
        lastPos = pos;
        draging = true;
    }

    public override void OnDrag(Vec2 pos)
    {
        if (!Interacting())
            return;
        var dx = pos.X - lastPos.X;
        lastPos = pos;
        velocity = GameTime.Delta > 0 ? dx / GameTime.Delta : 0;
        MoveTo(_pos + new Vec3(dx, 0, 0), null);
    }

    public override void OnEndTouch(Vec2 pos)
    {
        if (Interacting())
            draging = false;
    }

    public override void ResetToStart() { }

    protected override void OnFrame()
    {
        if (draging)
            return;
        velocity = Maths.Lerp(velocity, 0, Math.Clamp(GameTime.Delta * angular, 0, 1));
        if (MathF.Abs(velocity) < 0.1f)
            velocity = 0;
        else
            MoveTo(_pos + new Vec3(velocity * GameTime.Delta, 0, 0), null);
    }

    /// <summary>Glides to <paramref name="pos"/> on x, within the edges, at y 0.</summary>
    public void MoveTo(Vec3 pos, Action? actionComplete)
    {
        _pos = new(Math.Clamp(pos.X, camMinX, camMaxX), 0, pos.Z);
        Node.KillTweens();
        Node.MoveTo(_pos, 0.1f).OnComplete(actionComplete);
    }

    public void MoveTo(float x, Action? actionComplete) => MoveTo(new Vec3(x, 0, 0), actionComplete);

    public void DoMove(float deltaX, Action? actionComplete) => MoveTo(_pos + new Vec3(deltaX, 0, 0), actionComplete);

    /// <summary>Brings <paramref name="obj"/>'s centre to the middle of the screen, as far as the edges allow.</summary>
    public void FocusTo(TouchObject? obj, Action? actionComplete)
    {
        if (obj is null)
            return;
        var local = Node.ToLocal(obj.GetInteractionCenter().WithZ(0));
        MoveTo(-local, actionComplete);
    }

    public virtual void StartScene() => MoveTo(new Vec3(-cameraStart, 0, 0), null);

    public virtual void EndScene() { }

    public virtual void OnResolutionChange()
    {
        var width = ResolutionManager.Instance!.CamWidth;
        camMinX = cameraLeftEdge + width / 2;
        camMaxX = cameraRightEdge - width / 2;
        if (camMinX > camMaxX)
        {
            camMinX = camMaxX = 0;
            Node.Position = Vec3.Zero;
        }
    }
}
