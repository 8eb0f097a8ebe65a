/*
 * Counts down by each tick's delta while running, and stops itself in the tick that reaches zero
 * or below.
 */
namespace Brantle.Timers;

public sealed class CountdownTimer(float initialTime) : Timer(initialTime)
{
    public override void Tick(float deltaTime)
    {
        if (!IsRunning)
            return;

        if (CurrentTime > 0)
            CurrentTime -= deltaTime;
        if (IsFinished())
            Stop();
    }

    public override bool IsFinished() => CurrentTime <= 0;
}
