/*
 * Checks the patches each frame and, once they are all empty, ends the drag, glides the razor back
 * to its starting place and ends the level.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Shave everything off: the level is won when no distributor has a hair left.</summary>
public sealed class Level52 : LevelBase
{
    public required AreaDistributor[] hairDistributor;
    public required DragObject2D razor;

    private Vec3 razorOriPos;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        razorOriPos = razor.Node.LocalPosition;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A shorn tuft leaves its patch when touched, so the win does not wait for it to land.
        if (isEndingGame || Array.Exists(hairDistributor, patch => patch.Node.Children.Count > 0))
            return;

        razor.OnDragStop();
        razor.Enabled = false;
        razor.Node.LocalMoveTo(razorOriPos, 1).Ease(Ease.InOutSine);
        EndGame();
    }
}
