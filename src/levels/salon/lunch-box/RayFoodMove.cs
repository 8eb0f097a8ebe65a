namespace Alvenor;

/// <summary>Runs the conveyor belt to the left, round and round, carrying whatever food lies on it.</summary>
public sealed class RayFoodMove : Component
{
    public const float Travel = 28, LoopSeconds = 11;

    protected override void OnFirstFrame() => Node.MoveXTo(Node.X - Travel, LoopSeconds).Ease(Ease.Linear).Forever();
}
