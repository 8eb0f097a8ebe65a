namespace Quorrel.Game;

/// <summary>One line of a level's checklist.</summary>
public sealed class TaskDefinition : IShared
{
    public required string taskName;

    /// <summary>Without one the task never advances.</summary>
    public GameEvent? triggerEvent;

    public int requiredCount = 1;

    /// <summary>It stays active once complete, though it counts again only after <see cref="TaskRuntime.Reset"/>.</summary>
    public bool isRepeatable;

    /// <summary>Those that the manager does not list are ignored.</summary>
    public List<TaskDefinition> prerequisites = [];
}
