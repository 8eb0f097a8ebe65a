namespace QellScripts;

/// <summary>Keep a stick upright on a hand until the clock has gone round. If it falls, the level starts over.</summary>
public sealed class Level38 : LevelBase
{
    private const float FallsAt = 40;

    /// <summary>The stick, which stands still until the start.</summary>
    public required Body2D target;
    public required Node hand;
    public required UiImage clock;

    /// <summary>The clock's hand.</summary>
    public required Node clockFill;

    /// <summary>The ticking, and the sound of the fall.</summary>
    public required SoundSource audioClock, audioSource;
    public float maxTime = 15;
    public float startRotation = 90;

    private bool startGame;
    private bool waitToReset;
    private float currentTime;

    public void StartCountDown()
    {
        if (startGame)
            return;
        startGame = true;
        audioClock.Play();
        target.Kind = BodyKind.Dynamic;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        target.Node.Angle += Rng.Range(-5f, 5f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isEndingGame || waitToReset || !startGame)
            return;

        currentTime += GameTime.Delta;
        clock.Fill = currentTime / maxTime;
        clockFill.Angle = startRotation - 360 * currentTime / maxTime;
        if (currentTime >= maxTime)
        {
            EndGame();
        }
        else if (MathF.Abs(Maths.AngleDelta(0, target.Node.Angle)) > FallsAt || target.Node.Y < hand.Y)
        {
            audioSource.Play();
            waitToReset = true;
            this.WaitToDo(Reset, 1);
        }
    }

    // A skip may have been bought while the stick was falling.
    private void Reset()
    {
        if (!isEndingGame)
            Scenes.Load(Scenes.Active.Name);
    }
}
