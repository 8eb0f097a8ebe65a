namespace Quorrel.Engine;

/// <summary>
/// Shows a <see cref="Engine.Rig"/> and plays its clips on numbered tracks, higher over lower. It sorts as one picture, in the
/// world or under a canvas. A one-shot holds its last pose. While hidden (disabled or inactive) it stands still.
/// </summary>
public partial class Skeleton : Renderer, ITinted, IAnimated
{
    private readonly Dictionary<string, Sprite?> outfit = [];
    [Copied] private string[] skins = [];
    private Bone[]? bones;
    private PoseMixer? mixer;

    public required Rig Rig { get; init; }

    /// <summary>Played on track 0 when the skeleton is created, unless something has been played already.</summary>
    public string? StartClip { get; set; }

    /// <summary>
    /// Clips that it may play later, a cheer at the win, whose pictures <see cref="PicturesAhead.PreparePictures"/> readies
    /// with those of the clips in play, so that the frame that starts one rasterises nothing.
    /// </summary>
    public IReadOnlyList<string> ClipsAhead { get; set; } = [];

    /// <summary>A factor on the clock of every track; 0 freezes the pose.</summary>
    public float TimeScale { get; set; } = 1;

    public bool RealTime { get; set; }

    /// <summary>Seconds over which a clip takes over from the one before, where the call names none.</summary>
    public float DefaultMix { get; set; } = 0.12f;

    public Callbacks<ClipRun> Started { get; } = [];

    /// <summary>At the end of a clip on any track, and of each loop.</summary>
    public Callbacks<ClipRun> Completed { get; } = [];

    /// <summary>The named events of the clips on all tracks.</summary>
    public Callbacks<string> Event { get; } = [];

    /// <summary>Each frame once the clips have posed the bones: the moment for code to overrule them.</summary>
    public Callbacks Posed { get; } = [];

    /// <summary>The skins worn, later over earlier. A name that the rig lacks is logged and skipped.</summary>
    public IReadOnlyList<string> Skins
    {
        get => skins;
        set
        {
            skins = [.. value];
            if (bones is not null)
                Dress(bones);
        }
    }

    /// <summary>The name of the clip on track 0.</summary>
    public string? ClipName => Current()?.Name;

    internal PoseMixer Mixer => mixer ??= MakeMixer();

    private Bone[] Bones => bones ??= MakeBones();

    public ClipRun? Current(int track = 0) => mixer?.Current(track);

    /// <summary>The length of one of the rig's clips, in seconds.</summary>
    public float Duration(string clip) => Rig.Clip(clip).Duration;

    /// <summary>Starts a clip now, dropping the track's queue. It loops as the clip says unless told otherwise.</summary>
    public ClipRun Play(string clip, bool? loop = null, int track = 0, float? mix = null) =>
        Play(Require(clip), loop, track, mix);

    /// <summary>Plays a clip that need not belong to the rig, such as one level's own move for a shared character.</summary>
    public ClipRun Play(Clip clip, bool? loop = null, int track = 0, float? mix = null) =>
        Mixer.Set(clip, track, loop ?? clip.Loops, mix ?? DefaultMix);

    /// <summary>
    /// Plays a clip after the track's others: when the last one ends, or <paramref name="delay"/> seconds into it.
    /// </summary>
    public ClipRun Queue(string clip, bool? loop = null, int track = 0, float delay = 0, float? mix = null) =>
        Queue(Require(clip), loop, track, delay, mix);

    /// <summary>Queues a clip that need not belong to the rig.</summary>
    public ClipRun Queue(Clip clip, bool? loop = null, int track = 0, float delay = 0, float? mix = null) =>
        Mixer.Queue(clip, track, loop ?? clip.Loops, mix ?? DefaultMix, delay);

    /// <summary>Plays a clip once, and then loops another.</summary>
    public ClipRun PlayThen(string once, string looping, int track = 0)
    {
        var first = Play(once, loop: false, track);
        Queue(looping, loop: true, track);
        return first;
    }

    /// <summary>Fades a track out now, down to the tracks below or the resting pose.</summary>
    public void MixOut(int track, float seconds) => Mixer.Set(PoseMixer.Nothing, track, false, seconds);

    /// <summary>Fades a track out once its queue has played.</summary>
    public void QueueMixOut(int track, float seconds, float delay = 0) =>
        Mixer.Queue(PoseMixer.Nothing, track, false, seconds, delay);

    /// <summary>Empties one track, or all. The bones go back to rest, unless told to stay as they stand.</summary>
    public void Clear(int? track = null, bool keepPose = false)
    {
        Mixer.Clear(track, keepPose);
        Refresh();
    }

    /// <summary>Poses the bones now, as after scrubbing, instead of later in the frame.</summary>
    public void Refresh() => Mixer.Pose();

    public void SetSkin(params IReadOnlyList<string> names) => Skins = names;

    public Bone? FindBone(string name) => Array.Find(Bones, bone => bone.IsAlive() && bone.Node.Name == name);

    public Bone Bone(string name) => FindBone(name) ?? throw new ArgumentException($"{this} has no bone \"{name}\".");

    void IAnimated.Animate() => Mixer.Advance(AnimationRunner.Delta(RealTime), TimeScale);

    protected override void OnCreated()
    {
        if (StartClip is not null && Current() is null)
            Play(StartClip);
        Refresh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Get<AnimationRunner>().Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Get<AnimationRunner>().Remove(this);
    }

    /// <summary>A missing clip is logged and stood in for by an instant one, so that whoever waits for its end goes on.</summary>
    private Clip Require(string name)
    {
        if (Rig.FindClip(name) is { } clip)
            return clip;

        Log.Error($"{this} has no clip \"{name}\".");
        return new Clip(name, 0);
    }

    private PoseMixer MakeMixer()
    {
        bones ??= MakeBones();
        return new PoseMixer(Node, Picture)
        {
            Started = Started.Invoke,
            Completed = Completed.Invoke,
            Event = (_, name) => Event.Invoke(name),
            Posed = Posed.Invoke,
        };
    }

    private Bone[] MakeBones()
    {
        Dictionary<string, Bone> made = [];
        foreach (var joint in Rig.Joints)
        {
            // A copy finds its bones already there, with whatever hangs from them.
            var parent = joint.Parent is null ? Node : made[joint.Parent].Node;
            var bone = parent.FindChild(joint.Name)?.Find<Bone>() ?? parent.AddChild(joint.Name).Add<Bone>();
            bone.Fit(joint, made.Count);
            made[joint.Name] = bone;
        }

        Bone[] all = [.. made.Values];
        Dress(all);
        return all;
    }

    private void Dress(Bone[] all)
    {
        outfit.Clear();
        foreach (var name in skins)
        {
            var skin = Rig.FindSkin(name);
            if (skin is null)
                Log.Error($"Skin not found: {name}");
            foreach (var (slot, sprite) in skin ?? [])
                outfit[slot] = sprite;
        }

        for (var i = 0; i < all.Length; i++)
        {
            var joint = Rig.Joints[i];
            all[i].Sprite = outfit.TryGetValue(joint.Name, out var worn) ? worn : joint.Picture is { } own ? Picture(own) : null;
        }

        mixer?.Pose();
    }

    private Sprite? Picture(string name) => outfit.TryGetValue(name, out var worn) ? worn : Rig.Picture(name);
}
