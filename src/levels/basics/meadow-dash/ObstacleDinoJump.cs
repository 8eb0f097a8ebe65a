namespace Quorrel.PetGame;

/// <summary>Ends the run when the pet touches the collider on its node.</summary>
public sealed class ObstacleDinoJump : Component
{
    public FloatRange spawnPosXRange;
    public FloatRange spawnHeightRange;

    public void Spawn(Vec3 pivotPosition) =>
        Node.Position = pivotPosition + new Vec3(spawnPosXRange.RandomValue, spawnHeightRange.RandomValue, 0);
}
