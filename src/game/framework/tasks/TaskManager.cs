/*
 * Turns each definition into a runtime on the first frame, links it to its prerequisites' runtimes
 * and subscribes it to its trigger event. Each completion then re-checks the tasks that name the
 * finished one.
 */
namespace Quorrel.Game;

/// <summary>Runs a scene's checklist from its first frame: a task starts counting once its prerequisites are complete.</summary>
public sealed class TaskManager : Component
{
    public required List<TaskDefinition> taskDefinitions;

    public IReadOnlyList<TaskRuntime> taskRuntimes { get; private set; } = [];

    public void HandleTaskCompleted(TaskRuntime finishedTask)
    {
        foreach (var task in taskRuntimes.Where(task => task.def.prerequisites.Contains(finishedTask.def)))
        {
            // With prerequisites A and B, completing A changes nothing here; completing B then
            // activates the task.
            task.UpdateActiveStatus();
            if (task.IsActive)
                DebugCustom.Log($"[TaskManager] task '{task.def.taskName}' unlocked.");
        }
    }

    protected override void OnFirstFrame()
    {
        // All runtimes exist before any is linked, so a task may name a prerequisite listed after
        // it.
        taskRuntimes = taskDefinitions.ConvertAll(definition => new TaskRuntime(definition));
        foreach (var task in taskRuntimes)
        {
            foreach (var prerequisite in task.def.prerequisites)
                task.AddDependency(taskRuntimes.FirstOrDefault(other => other.def == prerequisite));
            task.OnCompleted += HandleTaskCompleted;
            task.def.triggerEvent?.OnEventRaised += task.HandleEventRaised;
            // Must follow the linking: an empty dependency list passes the check, and activation
            // is not undone by later ones.
            task.UpdateActiveStatus();
        }
    }

    // The events may outlive the scene.
    protected override void OnDestroyed()
    {
        foreach (var task in taskRuntimes)
            task.def.triggerEvent?.OnEventRaised -= task.HandleEventRaised;
    }
}
