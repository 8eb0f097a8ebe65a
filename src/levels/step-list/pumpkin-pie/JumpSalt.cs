/*
 * OnInit records the start, target and callback and wakes the node; OnFrame then moves it for
 * timeAlive seconds and, on the frame after arrival, runs the callback and hides it.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>A pinch of powder that hops in an arc onto its target.</summary>
public sealed class JumpSalt : Component
{
    public Vec3 start;
    public Node? target;
    public float time;
    public float timeAlive;
    public Action? doneAction;

    /// <summary>The top of the arc.</summary>
    public Vec3 head => new((start.X + target!.X) / 2, target.Y + 1.5f, 0);

    public void OnInit(Node target, float time, Action? doneAction)
    {
        (timeAlive, this.time, start, this.target, this.doneAction) = (time, 0, Node.Position, target, doneAction);
        Node.Active = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (target is null)
            return;
        if (time < timeAlive)
        {
            time += GameTime.Delta;
            var t = Maths.Clamp01(time / timeAlive);
            var p = start + (head - start) * t;
            // The second blend aims at the target's present position, so a moving target is still
            // met. The point head bends the path without being reached: with start and target at
            // height 0, the height at t = 0.5 is 0.375, not 1.5.
            Node.Position = p + (target.Position - p) * t;
            return;
        }
        doneAction?.Invoke();
        Node.Active = false;
        Play(LevelStep_1.FX.Take);
    }
}
