namespace Quorrel.Engine;

/// <summary>
/// Plays clips on numbered tracks, higher over lower, and writes the blend to the nodes below a root. It writes only the traits
/// that a playing clip keys, and puts each back to rest once when none does any more; all else is left to code.
/// </summary>
internal sealed class PoseMixer(Node root, Func<string, Sprite?> findPicture) : ITransient
{
    /// <summary>Keys nothing, so that mixing into it fades a track out.</summary>
    public static readonly Clip Nothing = new("", 0);

    private readonly List<ClipRun?> tracks = [];
    private readonly List<Dial> dials = [];
    private readonly Dictionary<Clip, ClipBinding> bindings = [];
    private readonly Dictionary<string, PoseTarget?> targets = [];

    public Action<ClipRun>? Started { get; set; }

    public Action<ClipRun>? Completed { get; set; }

    public Action<ClipRun, string>? Event { get; set; }

    /// <summary>After the pose is written, before the frame's events.</summary>
    public Action? Posed { get; set; }

    public ClipRun? Current(int track) => track < tracks.Count ? tracks[track] : null;

    /// <summary>The clips on the tracks: those playing, those still mixing out and those queued.</summary>
    public IEnumerable<Clip> Clips()
    {
        foreach (var current in tracks)
        {
            for (var run = current?.Previous; run is not null; run = run.Previous)
                yield return run.Clip;
            for (var run = current; run is not null; run = run.Next)
                yield return run.Clip;
        }
    }

    public ClipRun Set(Clip clip, int track, bool loop, float mix)
    {
        var run = Make(clip, track, loop, mix);
        Begin(run);
        return run;
    }

    /// <param name="delay">Seconds from the start of the one before; 0 waits for the end of its clip or loop.</param>
    public ClipRun Queue(Clip clip, int track, bool loop, float mix, float delay)
    {
        if (Current(track) is not { } last)
            return Set(clip, track, loop, mix);

        while (last.Next is { } next)
            last = next;
        var length = last.Clip == Nothing ? last.Mix : last.Duration;
        last.Next = Make(clip, track, loop, mix);
        last.Next.StartsAt = delay > 0 ? delay : length * (last.Loop ? MathF.Floor(last.Progress) + 1 : 1);
        return last.Next;
    }

    /// <param name="keepPose">Leave the nodes as they stand, instead of putting them back to rest.</param>
    public void Clear(int? track, bool keepPose)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (track is not null && track != i)
                continue;
            tracks[i]?.Drop();
            tracks[i] = null;
        }

        if (keepPose)
            dials.ForEach(dial => dial.IsDriven = false);
    }

    /// <summary>
    /// Mixes take no notice of <paramref name="speed"/>, or a frozen player would go on showing the clip before.
    /// </summary>
    public void Advance(float seconds, float speed)
    {
        foreach (var current in tracks)
        {
            for (var run = current; run is not null; run = run.Previous)
            {
                var from = run.Loop || run.Speed * speed >= 0 ? run.Time : run.ClipTime;
                var to = from + seconds * speed * run.Speed;
                run.Time = run.Loop ? to : Math.Max(0, to);
                run.Age += seconds;
                if (run.Age >= run.Mix)
                    run.Previous = null;
            }
        }

        Pose();
        Posed?.Invoke();
        for (var track = 0; track < tracks.Count && root.IsAlive(); track++)
        {
            if (tracks[track] is not { } run)
                continue;

            Report(run);
            if (tracks[track] != run)
                continue;

            if (run.Next is { } next && run.Time >= next.StartsAt - ClipRun.Tolerance)
                Begin(next);
            else if (run.Clip == Nothing && run is { Previous: null, Next: null })
                tracks[track] = null;
        }
    }

    public void Pose()
    {
        for (var i = 0; i < dials.Count; i++)
        {
            var dial = dials[i];
            var setting = new Setting(dial.Rest, null, false);
            foreach (var run in tracks)
            {
                if (run is not null)
                    setting = Blend(run, i, setting);
            }

            if (setting.IsDriven || dial.IsDriven)
                Write(dial, setting);
            dial.IsDriven = setting.IsDriven;
        }

        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } run)
                RunDrivers(run);
        }
    }

    private static void RunDrivers(ClipRun run)
    {
        for (var i = 0; i < run.Binding.Driven.Length; i++)
        {
            var (_, set, keys) = run.Clip.Drivers[i];
            if (run.Binding.Driven[i] is { IsDestroyed: false } node)
                set(node, keys.Sample(run.ClipTime, run.Loop));
        }
    }

    private void Write(Dial dial, Setting setting)
    {
        if (!dial.Target.Node.IsAlive())
            return;

        if (dial.Trait != Trait.Picture)
            dial.Target.Write(dial.Trait, setting.Value);
        else
            dial.Target.Show(setting.IsDriven, setting.Picture, findPicture);
    }

    private Setting Blend(ClipRun run, int index, Setting below)
    {
        var dial = dials[index];
        var own = below;
        if (run.Binding.For(index) is { } channel)
        {
            var picture = dial.Trait == Trait.Picture ? channel.PictureAt(run.ClipTime) : null;
            own = new Setting(channel.Sample(run.ClipTime, run.Loop, dial.Rest), picture, true);
            own = Between(dial, below, own, run.Weight);
        }

        if (run.Previous is not { } previous || run.Age >= run.Mix)
            return own;

        // A new clip's switches show at once; only a fade-out lets the old ones linger.
        return dial.Trait >= Trait.Active && run.Clip != Nothing
            ? own
            : Between(dial, Blend(previous, index, below), own, Ease.InOutSine.Evaluate(run.Age / run.Mix));
    }

    private static Setting Between(Dial dial, Setting from, Setting to, float share)
    {
        if (dial.Trait >= Trait.Active || share >= 1)
            return share < 0.5f ? from : to;

        var change = to.Value - from.Value;
        // A clip that ends on a whole turn must not unwind it while the next one takes over.
        if (dial.Trait is >= Trait.AngleX and <= Trait.AngleZ && MathF.Abs(change) > 270)
            change -= MathF.Round(change / 360) * 360;
        return new Setting(from.Value + change * share, null, from.IsDriven || to.IsDriven);
    }

    private ClipRun Make(Clip clip, int track, bool loop, float mix) => new(clip, track, loop, mix) { Binding = Bind(clip) };

    private void Begin(ClipRun run)
    {
        while (tracks.Count <= run.Track)
            tracks.Add(null);

        // One that was never shown has nothing to mix from, and code may well set several in one frame.
        var previous = tracks[run.Track];
        previous?.Drop(except: run);
        run.Previous = previous is { Reported: null } ? previous.Previous : previous;
        tracks[run.Track] = run;
        if (run.Clip != Nothing)
            Started?.Invoke(run);
    }

    private void Report(ClipRun run)
    {
        var (from, to) = (run.Reported ?? -1, run.Time + ClipRun.Tolerance);
        (run.Reported, run.HasJustLooped) = (to, false);
        if (to <= from || run.Clip == Nothing)
            return;

        var length = run.Duration;
        var repeats = run.Loop && length > 0;
        var last = repeats ? (int)(to / length) : 0;
        for (var loop = repeats ? Math.Max(0, (int)(from / length)) : 0; loop <= last; loop++)
        {
            foreach (var (time, name) in run.Clip.Events)
            {
                if (!Passed(loop * length + time))
                    continue;
                run.RaiseEvent(name);
                Event?.Invoke(run, name);
            }

            if (!Passed(loop * length + length))
                continue;
            run.HasJustLooped = true;
            run.RaiseCompleted();
            Completed?.Invoke(run);
        }

        // A listener may have played something else, and the rest of this clip then never happens.
        bool Passed(float time) => time > from && time <= to && tracks[run.Track] == run;
    }

    private ClipBinding Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var known))
            return known;

        var found = clip.Channels.Select(channel => (Channel: channel, Dial: DialFor(clip, channel))).ToList();
        var channels = new KeyedTrait?[dials.Count];
        foreach (var (channel, dial) in found.Where(pair => pair.Dial >= 0))
            channels[dial] = channel;
        return bindings[clip] = new ClipBinding(channels, [.. clip.Drivers.Select(driver => Find(clip, driver.Target)?.Node)]);
    }

    private int DialFor(Clip clip, KeyedTrait channel)
    {
        if (Find(clip, channel.Target) is not { } target)
            return -1;

        var index = dials.FindIndex(dial => dial.Target == target && dial.Trait == channel.Trait);
        if (index >= 0)
            return index;

        dials.Add(new Dial(target, channel.Trait));
        return dials.Count - 1;
    }

    private PoseTarget? Find(Clip clip, string name)
    {
        if (targets.TryGetValue(name, out var target))
            return target;

        target = targets[name] = PoseTarget.Find(root, name);
        if (target is null)
            Log.Error($"Clip \"{clip.Name}\" animates \"{name}\", which is not below \"{root.Name}\".");
        return target;
    }

    private readonly record struct Setting(float Value, string? Picture, bool IsDriven);

    /// <summary>One trait of one target, with the value it had before any clip touched it.</summary>
    private sealed class Dial(PoseTarget target, Trait trait)
    {
        public PoseTarget Target { get; } = target;

        public Trait Trait { get; } = trait;

        public float Rest { get; } = target.Rest(trait);

        public bool IsDriven { get; set; }
    }
}
