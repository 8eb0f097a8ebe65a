namespace Quorrel.Engine;

/// <summary>
/// Plays one clip at a time on its node and the nodes below. A node's resting pose is the one it has when a clip first
/// moves it, so give clips a child to move when code moves the node too.
/// </summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private PoseMixer? mixer;

    /// <summary>The first is the default.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>Where the pictures of <see cref="Clip.Show"/> are; without one they are shared art, as "sheet/sprite".</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Starts the default clip whenever it is enabled with nothing playing.</summary>
    public bool PlayOnEnable { get; set; }

    public float TimeScale { get; set; } = 1;

    public bool RealTime { get; set; }

    /// <summary>The named events of whatever plays.</summary>
    public Callbacks<string> Event { get; } = [];

    public Callbacks<ClipRun> Completed { get; } = [];

    /// <summary>The clip playing or last played; none after <see cref="Stop"/>.</summary>
    public ClipRun? Current => mixer?.Current(0);

    public bool IsPlaying => Current is { } current && (current.Loop || !current.IsComplete);

    private PoseMixer Mixer => mixer ??= new PoseMixer(Node, name => Sheet?[name] ?? Art.Get(name))
    {
        Event = (_, name) => Event.Invoke(name),
        Completed = Completed.Invoke,
    };

    /// <summary>A clip by name, or the default one.</summary>
    public Clip Clip(string? name = null) => Clips.Find(clip => name is null || clip.Name == name)
        ?? throw new ArgumentException($"{this} has no clip \"{name}\".");

    /// <summary>Plays a clip from its start. What the clip before moved and this one does not stays where it is.</summary>
    public ClipRun Play(string? name = null, bool? loop = null, float mix = 0) => Play(Clip(name), loop, mix);

    /// <summary>Plays a clip that need not be in <see cref="Clips"/>.</summary>
    public ClipRun Play(Clip clip, bool? loop = null, float mix = 0)
    {
        if (mix <= 0)
            Stop();
        return Mixer.Set(clip, 0, loop ?? clip.Loops, mix);
    }

    /// <summary>Plays a clip once those before it have ended.</summary>
    public ClipRun Queue(string name, bool? loop = null, float mix = 0) =>
        Mixer.Queue(Clip(name), 0, loop ?? Clip(name).Loops, mix, 0);

    /// <summary>Stops where it stands.</summary>
    public void Stop() => mixer?.Clear(null, keepPose: true);

    /// <summary>Shows the current time at once, as after scrubbing.</summary>
    public void Refresh() => mixer?.Pose();

    /// <summary>Binds a callback to one named event.</summary>
    public ClipPlayer On(string eventName, Action callback)
    {
        Event.Bind(name =>
        {
            if (name == eventName)
                callback();
        });
        return this;
    }

    void IAnimated.Animate()
    {
        // Once a one-shot has shown its last pose the nodes are free for code to move.
        if (Current is { } run && (IsPlaying || run.Next is not null || !run.HasShownItsEnd || run.Speed * TimeScale < 0))
            Mixer.Advance(AnimationRunner.Delta(RealTime), TimeScale);
    }

    protected override void OnEnabled()
    {
        World.Get<AnimationRunner>().Add(this);
        if (!PlayOnEnable || IsPlaying)
            return;

        Play();
        Refresh();
    }

    protected override void OnDisabled()
    {
        World.Get<AnimationRunner>().Remove(this);
        if (!Node.IsActiveInScene)
            Stop();
    }
}
