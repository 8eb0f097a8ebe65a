namespace Dellamy.Game;

/// <summary>
/// A level that is played with one finger. It hears of the touch through <see cref="BeganEvent"/>, <see cref="MoveEvent"/>
/// and <see cref="UpEvent"/>, whether or not anything was picked. What can be picked lies on <see cref="TouchLayer"/>.
/// </summary>
public class PommerLevelBase : LevelBase
{
    public const string TouchLayer = "Dellamy";

    /// <summary>The camera's size by the screen's aspect. Without one the camera stays as the scene made it.</summary>
    public Curve? cameraCurve;

    protected Camera cam = null!;
    protected int layerMask;

    /// <summary>Where the picking touch came down. Levels that drag move it along with the finger.</summary>
    protected Vec3 lastMovePost;
    protected Vec3 currentMovePost;
    protected float beganTimeMove;
    protected float currentTimeMove;
    protected float endTimeMove;

    /// <summary>For a level to set once its win is decided.</summary>
    protected bool isWinLevel;

    /// <summary>What the finger holds, if anything.</summary>
    public Node? gobTouchSelected { get => field.OrNull(); protected set; }

    /// <summary>Takes what is held out of the player's hand: the rest of the gesture acts on nothing.</summary>
    public virtual void RemoveSelected() => gobTouchSelected = null;

    /// <summary>The family's own way to win, which a level may refuse. <see cref="LevelBase.WinGame"/> goes round it.</summary>
    public new virtual void EndGame() => base.EndGame();

    protected virtual void BeganEvent(Vec2 screenPos)
    {
        var point = cam.ScreenToPlane(screenPos);
        if (PointerRouter.Pick(screenPos, at => Physics.AtPoint(cam.ScreenToPlane(at), layerMask)) is not { } hit)
            return;

        gobTouchSelected = hit.Node;
        lastMovePost = point;
        beganTimeMove = GameTime.Now;
    }

    protected virtual void MoveEvent(Vec2 screenPos)
    {
        currentMovePost = cam.ScreenToPlane(screenPos);
        currentTimeMove = GameTime.Now;
    }

    /// <summary>Leaves <see cref="currentMovePost"/> at the camera's near depth, not at 0.</summary>
    protected virtual void UpEvent(Vec2 screenPos)
    {
        if (gobTouchSelected is null)
            return;

        gobTouchSelected = null;
        currentMovePost = cam.ScreenToWorld(screenPos.WithZ(cam.Near));
        endTimeMove = GameTime.Now;
    }

    /// <summary>How far the finger has come since <see cref="lastMovePost"/>, which then catches up with it.</summary>
    protected Vec3 TakeMove()
    {
        var distance = currentMovePost - lastMovePost;
        lastMovePost = currentMovePost;
        return distance;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        cam = Camera.Main;
        cam.Size = cameraCurve?.At(Screen.Aspect) ?? cam.Size;
        cam.Node.FindChild("WallR")?.Position = (cam.HalfWidth, 0);
        cam.Node.FindChild("WallL")?.Position = (-cam.HalfWidth, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameTime.TargetFrameRate = 60;
        layerMask = Layers.Mask(TouchLayer);
        isWinLevel = false;
    }

    protected override void OnFrame()
    {
        if (GameTime.Scale == 0)
            return;

        base.OnFrame();
        if (isEndingGame || !IsAllowInteract || Input.Touches is not [var touch, ..])
            return;

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                BeganEvent(touch.Position);
                break;
            case TouchPhase.Moved:
                MoveEvent(touch.Position);
                break;
            case TouchPhase.Ended:
                UpEvent(touch.Position);
                break;
        }
    }
}
