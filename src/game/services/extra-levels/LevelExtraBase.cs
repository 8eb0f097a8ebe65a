namespace Quorrel.Game;

/// <summary>The base of the levels in extra packs. They run like any other level.</summary>
public class LevelExtraBase : LevelBase
{
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopAllRoutines();
    }
}
