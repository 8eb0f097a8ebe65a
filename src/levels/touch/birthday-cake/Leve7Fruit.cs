namespace Dellamy.Game.Level7;

/// <summary>A fruit for the top of the cake.</summary>
public sealed class Leve7Fruit : SlotPart
{
    public required CircleShape boxMoveArea;

    protected override void OnStateChange(LevelState state)
    {
        if (state == LevelState.CandleFire)
            boxMoveArea.Enabled = false;
    }
}
