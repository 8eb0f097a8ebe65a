namespace Dellamy.Game.Level7;

/// <summary>A party hat for a pet. It follows its pet only once it is fixed there.</summary>
public sealed class Level7Hat : SlotPart
{
    public required PolygonShape polygonCollider2D;

    protected override bool RidesOnSlot => false;

    protected override void OnStateChange(LevelState state)
    {
        if (state == LevelState.CandleFire)
            Fix(polygonCollider2D);
    }
}
