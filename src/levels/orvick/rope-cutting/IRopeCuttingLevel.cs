namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>What the hooks, ropes, fish, cutter and targets need of the running rope-cutting level.</summary>
public interface IRopeCuttingLevel
{
    static IRopeCuttingLevel Of => (IRopeCuttingLevel)LevelBase.instance;

    /// <summary>The live fish.</summary>
    Fish? Fish { get; }
    IReadOnlyList<HookHolder> HookHolders { get; }
    IReadOnlyList<Target> Targets { get; }
    bool IsResetting { get; set; }

    /// <summary>The cutter's input gate.</summary>
    bool IsCutterBlocked { get; }

    /// <summary>Whether water signals a loss for a fish that is already lost.</summary>
    bool IsDeadZoneAlwaysMissing { get; }

    Sound CutSfx { get; }
    Sound FailSfx { get; }
    Sound WaterPlopSfx { get; }
    Sound ColWallSfx { get; }
    SoundSource EatSfx { get; }

    /// <summary>Played when a target has finished eating, if at all.</summary>
    Sound? WinStepSfx { get; }

    Rope SpawnRope(Node parent);
    void DespawnRope(Rope rope);

    /// <summary>Every hook lets go below the cut, the cut segment goes back to the pool, and the live fish is released.</summary>
    void OnCutted(Rope rope)
    {
        foreach (var hook in HookHolders)
            hook.OnCutted(rope);
        DespawnRope(rope);
        foreach (var hook in HookHolders)
            hook.ropes.Remove(rope);
        Fish?.OnCutted();
    }

    /// <summary>A fish has been eaten: no rope of the board is left.</summary>
    void OnEat()
    {
        foreach (var hook in HookHolders)
            hook.DestroyRopeOnFish();
    }

    /// <summary>The attempt is lost: every eater still hungry sulks.</summary>
    void OnDropMiss()
    {
        foreach (var target in Targets.Where(target => !target.IsEaten).ToList())
            target.Fail();
    }

    /// <summary>A target has finished eating.</summary>
    void CheckWin();

    /// <summary>The miss animation of a lost attempt has ended.</summary>
    void AfterMiss();
}
