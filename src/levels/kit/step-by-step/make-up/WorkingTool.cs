namespace Fennick.LevelMakeUp;

/// <summary>A tool that works while it is held. Letting it go moves the level on, if the step is done.</summary>
public abstract class WorkingTool : HeldTool
{
    /// <summary>Switched on while it is held in one of its steps: a looping source that plays when enabled.</summary>
    public Node? sound;

    public bool hasFx;

    /// <summary>Switched on while it is held.</summary>
    public Node? fx;

    public bool canRotate;
    public float onDragRotateZ;
    public bool hasAlternativeSprite;
    public Sprite? alternativeSprite;

    private Tween? _rotateTween;
    private float _initZRot;
    private Sprite? _originalSprite;

    protected virtual void SetWorking(bool isWorking) => sound?.Active = isWorking;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_originalSprite, _initZRot) = (sprite.Sprite, Node.Angle);
    }

    protected override void OnPickedUp()
    {
        Haptics.Play(HapticPattern.Selection);
        Pose(onDragRotateZ, alternativeSprite, showsFx: true);
        if (IsItsStep)
            SetWorking(true);
    }

    protected override void OnPutDown()
    {
        Pose(_initZRot, _originalSprite, showsFx: false);
        SetWorking(false);
    }

    protected override void OnLetGo()
    {
        GoHome();
        onMouseUpEvent.Invoke();
        _levelBase?.TryNextStep();
    }

    private void Pose(float angle, Sprite? picture, bool showsFx)
    {
        if (canRotate)
        {
            _rotateTween?.Kill();
            _rotateTween = Node.RotateTo(new Vec3(0, 0, angle), moveBackTime);
        }
        if (hasAlternativeSprite)
            sprite.Sprite = picture;
        if (hasFx)
            fx?.Active = showsFx;
    }
}
