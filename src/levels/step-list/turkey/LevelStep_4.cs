/*
 * Brings in the serving plate, the garnishes and the chicken, then waits for both garnish points
 * before letting the chicken be placed. IsDone does more than answer: it also unlocks the chicken,
 * so it must be called after each change of a point.
 */
namespace Marrowin.Turkey;

/// <summary>Decoration: a garnish of each kind on both sides of the serving plate, then the roast in the middle.</summary>
public sealed class LevelStep_4 : LevelStepBase
{
    public required Chicken chicken;
    public required DecorPoint point_1;
    public required DecorPoint point_2;
    public required Decor[] itemMovingBases;
    public required Node plate;
    public required Node plateBG;
    public ParticleEmitter? doneVFX;

    public override void OnStart()
    {
        Node.Active = true;
        plate.Position = new(0, -10, 0);
        plate.MoveTo(new Vec3(0, -0.75f, 0), 1);
        doneVFX?.Stop();
        foreach (var piece in itemMovingBases)
        {
            // The scene position is the landing place: a piece set at y = 1 starts at y = 11 and
            // drops back in 1.5 seconds at a random angle.
            var place = piece.Node.Position;
            piece.Node.Position = place + new Vec3(0, 10, 0);
            piece.OnMove(place, Rotation.FromAngle(Rng.Range(0, 360)), 1.5f);
        }
        chicken.Node.MoveXTo(0, 1);
    }

    public override bool IsDone()
    {
        // Asking for Ripe makes this happen once, as Decore replaces it.
        if (point_1.IsDone && point_2.IsDone && chicken.IsState(Chicken.State.Ripe))
            chicken.ChangeState(Chicken.State.Decore);
        return chicken.IsState(Chicken.State.Done) && point_1.IsDone && point_2.IsDone;
    }

    public override void OnFinish(Action? continuation)
    {
        doneVFX?.Play();
        plate.MoveTo(new Vec3(0, 0.5f, 0), 1).Delay(0.3f);
        plate.ScaleTo(1.4f, 1).Delay(0.3f);
        plateBG.MoveXTo(-10, 0.5f);
        base.OnFinish(continuation);
    }
}
