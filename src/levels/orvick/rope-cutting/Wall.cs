namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>A solid side that loses a free fish which is still free a second after touching it.</summary>
public class Wall : Component
{
    private const float FailDelay = 1;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (PellinCache<Fish>.GetCol2D(contact.Other) is not { IsHanging: false } fish || fish.IsState(FishState.Fail))
            return;
        var level = IRopeCuttingLevel.Of;
        AudioManager.PlaySFX(level.ColWallSfx);
        if (fish.CorToFail is null)
            fish.CorToFail = fish.StartRoutine(CorBallChangeState(FailDelay, fish));
    }

    public IEnumerator CorBallChangeState(float delay, Fish fish)
    {
        yield return PellinCache.GetWFS(delay);
        fish.CorToFail = null;
        IRopeCuttingLevel.Of.OnDropMiss();
    }
}

/// <summary>Water: a fish that falls in is lost.</summary>
public class DeadZone : Component
{
    protected override void OnTriggerEntered(Collider2D other)
    {
        if (PellinCache<Fish>.GetCol2D(other) is not { } fish)
            return;
        var level = IRopeCuttingLevel.Of;
        AudioManager.PlaySFX(level.WaterPlopSfx);
        if (level.IsDeadZoneAlwaysMissing || !fish.IsState(FishState.Fail))
            level.OnDropMiss();
    }
}
