namespace Quorrel.Engine;

/// <summary>
/// A sound's samples, made off the main thread. A tune being rendered holds some 10 to 25 MB of notes and samples, so
/// once every channel that wanted it has let go before it is done, it is given up and its blocks freed at once.
/// </summary>
internal sealed class Rendering
{
    private readonly CancellationTokenSource? giveUp;
    private readonly Lock gate = new();
    private int wanted;

    /// <summary>Samples that are made whoever still wants them.</summary>
    public Rendering(Task<Waveform> samples) => Samples = samples;

    /// <summary>A long rendering on a thread of its own, given up when its last channel lets go.</summary>
    public Rendering(Func<CancellationToken, Waveform> render)
    {
        var giveUp = this.giveUp = new CancellationTokenSource();
        Samples = Task.Factory.StartNew(
            () => render(giveUp.Token), giveUp.Token, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public Task<Waveform> Samples { get; }

    /// <summary>True once given up: asked for again, the sound must be rendered anew.</summary>
    public bool IsGivenUp => giveUp?.IsCancellationRequested == true && !Samples.IsCompletedSuccessfully;

    /// <summary>Marks one more channel as wanting the samples; false if they have already been given up.</summary>
    public bool TryWant()
    {
        lock (gate)
        {
            if (IsGivenUp)
                return false;
            wanted++;
            return true;
        }
    }

    /// <summary>Called once by each channel that <see cref="TryWant"/> let in, on whichever thread is done with it.</summary>
    public void LetGo()
    {
        lock (gate)
        {
            if (--wanted == 0 && !Samples.IsCompleted)
                giveUp?.Cancel();
        }
    }
}
