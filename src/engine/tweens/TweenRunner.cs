/*
 * Advances the tweens outside sequences once a frame and completes the tasks of routines that wait
 * for them. Tweens add themselves when constructed. OnFrame advances them, drops the ended and
 * nested ones, then settles the waiting tasks, so a tween that completes in a frame releases its
 * waiters in that frame.
 */
namespace Quorrel.Engine;

internal sealed class TweenRunner : EngineModule
{
    private readonly List<Tween> tweens = [];
    private readonly List<(Tween Tween, TaskCompletionSource Done)> awaited = [];

    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A list of its own, so that callbacks may start and kill tweens while the caller goes through it.</summary>
    public List<Tween> Find(Predicate<Tween> match) =>
        tweens.FindAll(tween => tween is { IsActive: true, IsNested: false } && match(tween));

    public bool IsPlayingFor(Entity owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && tween is { IsPlaying: true, IsNested: false })
                return true;
        }

        return false;
    }

    public Task WhenDone(Tween tween)
    {
        // With a dead owner the task is still queued; OnFrame then drops it uncompleted, so the
        // routine never resumes.
        if (tween.IsDone && tween.Owner.IsAlive())
            return Task.CompletedTask;

        awaited.Add((tween, new TaskCompletionSource()));
        return awaited[^1].Done.Task;
    }

    public override void OnFrame()
    {
        // Tweens started by a callback begin in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                Advance(tweens[i]);
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
        for (var i = 0; i < awaited.Count; i++)
        {
            var (tween, done) = awaited[i];
            if (!tween.IsDone)
                continue;

            // Removed before its result is set, since the continuation may run inside SetResult
            // and add to this list.
            awaited.RemoveAt(i--);
            if (tween.Owner.IsAlive())
                done.SetResult();
        }
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? GameTime.RealDelta : GameTime.Delta);
        }
        catch (Exception error)
        {
            Log.Exception(error, tween.Owner);
            // Cleared so that Kill runs no callback here, outside the try.
            tween.Killed = null;
            tween.Kill();
        }
    }
}
