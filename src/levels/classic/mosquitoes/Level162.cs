/*
 * Runs one can at a time: a press picks the can for that half and slides it in, it follows the
 * finger once IsSpraying turns true, and letting go parks it. Mosquitoes time their own spells in
 * the cloud and report each death to OnKill, which ends the level at three.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Hold a finger down to bring in a spray can from that side, and keep three mosquitoes in its cloud.</summary>
public sealed class Level162 : LevelBase
{
    private const int KillsToWin = 3;

    public required Level162Spray leftSpray, rightSpray;

    private Level162Spray? currentSpray;
    private int mosquitoCount;

    public static Level162 Instance => (Level162)instance;

    public void OnKill()
    {
        if (++mosquitoCount != KillsToWin)
            return;

        EndSpray();
        isStopTime = true;
        this.WaitToDo(EndGame, endGameDelay);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var finger = Input.PointerInWorld;
        if (currentSpray is null)
        {
            if (Input.PointerPressed && !isStopTime && !Input.IsPointerOverUi)
                (currentSpray = finger.X > 0 ? rightSpray : leftSpray).SlideIn(finger);
        }
        else if (currentSpray.IsSpraying && Input.PointerHeld)
        {
            // Each can stays in its own half: with the finger at x 1.2, the left one stops at 0.
            currentSpray.Node.XY = (currentSpray == leftSpray ? MathF.Min(finger.X, 0) : MathF.Max(finger.X, 0), finger.Y);
        }
        else if (currentSpray.IsSpraying)
        {
            // A release during the slide-in takes effect only here, once the can has arrived.
            EndSpray();
        }
    }

    private void EndSpray()
    {
        currentSpray?.Park();
        currentSpray = null;
    }
}
