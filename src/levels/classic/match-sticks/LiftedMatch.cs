namespace Quorrel.Levels.Classic;

/// <summary>
/// While the guiding hand lifts its picture of a match away from the match's place, the match itself is gone from there,
/// so that it reads as the very match being lifted and laid back, not a second one.
/// </summary>
public sealed class LiftedMatch : Component
{
    private const float AtItsPlace = 0.02f;

    /// <summary>The picture in the hand.</summary>
    public required SpriteRenderer carried;

    /// <summary>The match that the hand shows lifted; the one it showed before is put back in view.</summary>
    public SpriteRenderer? Match
    {
        get;
        set
        {
            if (field == value)
                return;
            if (field.IsAlive())
                field.Alpha = 1;
            field = value;
        }
    }

    protected override void OnLateFrame()
    {
        if (Match.IsAlive())
            Match.Alpha = Vec2.Distance(carried.Node.XY, Match.Node.XY) > AtItsPlace ? 0 : 1;
    }

    protected override void OnDestroyed() => Match = null;
}
