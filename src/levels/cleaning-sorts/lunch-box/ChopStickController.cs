namespace Alvenor;

/// <summary>The chopsticks, which lie on the lid once it is on.</summary>
public sealed class ChopStickController : LunchBoxLidController
{
    public required LunchBoxLidController lunchBoxLid;

    protected override void StartUp() => Node.Angle = Rng.Range(-15, 15);

    protected override bool CanGoOn() => lunchBoxLid.IsCorrect;
}
