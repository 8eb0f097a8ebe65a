namespace Quorrel.Cooking.Pizza;

/// <summary>
/// Turns the engine's primary pointer into the kitchen's touch-down, drag and end calls, in world points. Touches over
/// the play screen's interface are left to it; while the game runs slower than real time no touch is read at all.
/// </summary>
public sealed class TouchController : Singleton<TouchController>
{
    private Vec2 lastPos;
    private bool isTouching;

    public bool IsTouching => isTouching;

    protected override void OnFrame()
    {
        if (GameplayManager.Instance is not { } manager || !manager.Initialized() || GameTime.Scale < 1 || IsPointerOverUI())
            return;
        if (isTouching)
        {
            if (!Input.PointerHeld)
            {
                EndTouch();
                return;
            }
            lastPos = Input.PointerInWorld;
            manager.HandleDrag(lastPos);
        }
        else if (Input.PointerPressed)
        {
            isTouching = true;
            lastPos = Input.PointerInWorld;
            manager.HandleTouchDown(lastPos);
        }
    }

    private static bool IsPointerOverUI() => Input.Touches.Count > 0 && Input.IsPointerOverUi;

    /// <summary>Ends the touch at its last point; also cuts one short, and reports an end when none is held.</summary>
    public void EndTouch()
    {
        isTouching = false;
        GameplayManager.Instance?.HandleEndTouch(lastPos);
    }
}
