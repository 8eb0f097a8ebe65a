/*
 * Runs when a blade's drag stops, and ends the level once no blade is farther from angle 0 than
 * its own snap distance.
 */
namespace QellScripts;

/// <summary>Open a fan by turning each of its blades upright.</summary>
public sealed class LevelPaperFan : LevelBase
{
    public required DragToRotateObject2D[] objectTarget;
    public required Node endingAnim;

    public void CheckTarget()
    {
        foreach (var blade in objectTarget)
        {
            if (MathF.Abs(Maths.AngleDelta(blade.Node.Angle, 0)) > blade.centerSnapDistance)
                return;
            // A blade left at 10 with a snap distance of 14 passes, and is eased to 0.
            if (blade.Node.Angle != 0)
                blade.Node.LocalRotateTo(0, 0.5f);
        }
        EndGame();
    }

    public override void EndGame()
    {
        Array.ForEach(objectTarget, blade => blade.Node.Active = false);
        endingAnim.Active = true;
        base.EndGame();
    }
}
