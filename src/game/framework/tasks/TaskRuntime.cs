namespace Quorrel.Game;

/// <summary>The progress of one task. It counts only while it is active and incomplete.</summary>
public sealed class TaskRuntime(TaskDefinition definition)
{
    private readonly List<TaskRuntime> dependencies = [];

    public event Action<TaskRuntime>? OnCompleted;

    public TaskDefinition def => definition;

    public int progress { get; private set; }

    public bool IsActive { get; private set; }

    public bool Completed => progress >= def.requiredCount;

    public void AddDependency(TaskRuntime? dep)
    {
        if (dep is not null)
            dependencies.AddDistinct(dep);
    }

    /// <summary>Activates it if all that it depends on is complete; never deactivates it.</summary>
    public void UpdateActiveStatus() => IsActive |= dependencies.TrueForAll(dep => dep.Completed);

    public void HandleEventRaised()
    {
        if (!IsActive || Completed)
            return;
        progress++;
        if (!Completed)
            return;
        OnCompleted?.Invoke(this);
        if (!def.isRepeatable)
            IsActive = false;
    }

    public void Reset() => (progress, IsActive) = (0, dependencies.Count == 0);
}
