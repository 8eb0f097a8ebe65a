namespace Quorrel.Engine;

/// <summary>
/// The design of a cut-out character or prop, shared by every <see cref="Skeleton"/> that shows it: bones, clips and skins.
/// <code>
/// new Rig(sheet).Bone("lid", picture: "lid").Clips(
///     new Clip("idle", 2).Looping().Squash("lid", 1, 1.03f, 1),
///     new Clip("open", 0.4f).Turn("lid", 0, 100).Ease(Ease.OutBack))
/// </code>
/// </summary>
/// <param name="sheet">Where its pictures are. A picture named "sheet/sprite" is shared art instead.</param>
public sealed class Rig(SpriteSheet sheet) : IShared
{
    private readonly List<Joint> joints = [];
    private readonly OrderedDictionary<string, Clip> clips = [];
    private readonly Dictionary<string, Dictionary<string, Sprite?>> skins = [];

    public IEnumerable<Clip> AllClips => clips.Values;

    internal IReadOnlyList<Joint> Joints => joints;

    /// <summary>Adds a bone. One without a picture is a pivot, a place to attach things, or a slot for skins to fill.</summary>
    /// <param name="at">Its resting place in its parent's space; the picture's pivot goes there.</param>
    /// <param name="order">Pictures are drawn by order, and equals as they were added, the later in front.</param>
    public Rig Bone(string name, string? parent = null, Vec2 at = default, string? picture = null,
        float angle = 0, Vec2? scale = null, int order = 0)
    {
        if (joints.Exists(joint => joint.Name == name))
            throw new ArgumentException($"The rig already has a bone \"{name}\".");
        if (parent is not null && !joints.Exists(joint => joint.Name == parent))
            throw new ArgumentException($"The bone \"{parent}\" must be added before its child \"{name}\".");

        joints.Add(new Joint(name, parent, at, picture, angle, scale ?? Vec2.One, order));
        return this;
    }

    /// <summary>Adds a bone that carries the picture of its own name.</summary>
    public Rig Part(string name, string? parent = null, Vec2 at = default, float angle = 0, Vec2? scale = null, int order = 0) =>
        Bone(name, parent, at, name, angle, scale, order);

    /// <summary>Adds clips, replacing any of the same name.</summary>
    public Rig Clips(params IEnumerable<Clip> added)
    {
        foreach (var clip in added)
            clips[clip.Name] = clip;
        return this;
    }

    /// <summary>A copy with clips of its own besides these, for one scene's moves on a shared character.</summary>
    public Rig WithClips(params IEnumerable<Clip> added)
    {
        var copy = new Rig(sheet);
        copy.joints.AddRange(joints);
        foreach (var (name, clip) in clips)
            copy.clips[name] = clip;
        foreach (var (name, skin) in skins)
            copy.skins[name] = skin;
        return copy.Clips(added);
    }

    /// <summary>
    /// Adds a skin. Each entry names a bone, to dress it, or a picture, to replace it wherever it shows; a null picture is
    /// nothing.
    /// </summary>
    public Rig Skin(string name, params (string Slot, string? Picture)[] entries)
    {
        skins[name] = entries.ToDictionary(entry => entry.Slot, entry => entry.Picture is { } picture ? Picture(picture) : null);
        return this;
    }

    public bool HasSkin(string name) => skins.ContainsKey(name);

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public Clip Clip(string name) => FindClip(name) ?? throw new ArgumentException($"The rig has no clip \"{name}\".");

    internal Dictionary<string, Sprite?>? FindSkin(string name) => skins.GetValueOrDefault(name);

    internal Sprite Picture(string name) => name.Contains('/') ? Art.Get(name) : sheet[name];

    internal sealed record Joint(
        string Name, string? Parent, Vec2 At, string? Picture, float Angle, Vec2 Scale, int Order) : IShared;
}
