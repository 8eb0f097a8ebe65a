namespace Quorrel.Cooking.Pizza;

/// <summary>
/// Something in the kitchen that the finger touches, with a circle or rectangle zone around its world position that
/// ignores its turn and scale. It registers with the <see cref="GameplayManager"/>, which hands it the touches.
/// </summary>
public abstract class TouchObject : Component
{
    /// <summary>Lower is asked first and wins the selection.</summary>
    public int priority;

    public EEndSelecthAction endSelectAction;
    public EInteractionZone interactionZoneType;
    public Vec2 circleCenter;
    public float rangeCheckTouch = 0.5f;
    public Vec2 rectangleBottomLeft;
    public Vec2 rectangleTopRight;

    /// <summary>States in which a refused touch in the zone shows a frown.</summary>
    public List<EPizzaState> emotionStates = [];

    protected Vec2 lastPos;
    protected PositionStatus positionStatus = new();
    protected bool isActive = true;

    public bool IsActive => isActive;

    protected static GameplayManager? Manager => GameplayManager.Instance;

    protected override void OnFirstFrame() => StartRoutine(IEInit());

    /// <summary>Captures the start pose, waits for the kitchen to be ready, then resets and registers.</summary>
    protected virtual IEnumerator IEInit()
    {
        positionStatus = PositionStatus.Of(Node);
        yield return Wait.Until(() => Manager is { } manager && manager.Initialized());
        Manager!.AssignResetAction(ResetToStart);
        ResetToStart();
        Manager.AssignTouchObject(this);
    }

    public abstract void OnTouchDown(Vec2 pos);

    public abstract void OnDrag(Vec2 pos);

    public abstract void OnEndTouch(Vec2 pos);

    public virtual void CheckInteractionEmotion(Vec2 pos) { }

    public virtual bool ValidTouch(Vec2 pos) => ValidPosition(pos) && isActive;

    /// <summary>Whether <paramref name="pos"/> is inside the zone; its rim and edges are outside.</summary>
    public virtual bool ValidPosition(Vec2 pos)
    {
        var at = Node.Position.XY;
        return interactionZoneType switch
        {
            EInteractionZone.Circle => (pos - (at + circleCenter)).LengthSquared < rangeCheckTouch * rangeCheckTouch,
            EInteractionZone.Rectangle => pos.X > at.X + rectangleBottomLeft.X && pos.X < at.X + rectangleTopRight.X
                && pos.Y > at.Y + rectangleBottomLeft.Y && pos.Y < at.Y + rectangleTopRight.Y,
            _ => false,
        };
    }

    public virtual bool Interacting() => Manager?.GetInteractingObject() == this;

    /// <summary>Back to the start pose, shown and taking touches.</summary>
    public virtual void ResetToStart()
    {
        Node.KillTweens();
        if (Node.Parent != positionStatus.parent)
            Node.SetParent(positionStatus.parent, keepWorldPose: false);
        Node.LocalPosition = positionStatus.position.WithZ(0);
        Node.LocalEuler = positionStatus.rotation;
        Node.LocalScale = positionStatus.scale;
        Node.Active = true;
        SetActive(true);
    }

    public virtual void SetActive(bool active) => isActive = active;

    public virtual void SetFocusTut(ETutFocusAction action) => TutorialController.Instance?.SetFocusObject(this, action);

    /// <summary>Whether the tutorial frames this object with its mask when it points at it.</summary>
    public virtual bool NeedFocusTut() => true;

    public Vec2 GetInteractionCenter()
    {
        var at = Node.Position.XY;
        return interactionZoneType switch
        {
            EInteractionZone.Circle => at + circleCenter,
            EInteractionZone.Rectangle => at + (rectangleBottomLeft + rectangleTopRight) / 2,
            _ => Vec2.Zero,
        };
    }

    public Rect GetInteractionRect()
    {
        var at = Node.Position.XY;
        return interactionZoneType switch
        {
            EInteractionZone.Rectangle => Rect.FromCorners(at + rectangleBottomLeft, at + rectangleTopRight),
            EInteractionZone.Circle => Rect.Around(at + circleCenter, Vec2.One * (2 * rangeCheckTouch)),
            _ => default,
        };
    }
}
