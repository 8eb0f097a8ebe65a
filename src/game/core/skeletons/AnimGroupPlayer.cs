namespace Quorrel.Game;

/// <summary>
/// Plays groups of clips on the skeleton of its node. Each clip has one track; of two for the same track the first plays, and
/// one with no track is skipped. A clip that is playing already goes on, and a one-shot fades out when it ends.
/// </summary>
public abstract class AnimGroupPlayer : Component
{
    public float defaultMixDuration = 0.2f;

    /// <summary>The clips of each track, in track order.</summary>
    public required TrackAssetGroup[] trackAssetGroups;

    public AnimAssetGroupConfig animIdle = new();

    private readonly Dictionary<string, (int Track, AnimAssetConfig Config)> clips = [];
    private readonly HashSet<int> _haveAnimInTracks = [];

    public enum PlayAnimGroupMode
    {
        /// <summary>Fades out the tracks that the new group does not use.</summary>
        REPLACE,

        ADDITIVE,
    }

    protected Skeleton Skeleton => field ??= Node.Get<Skeleton>();

    /// <exception cref="ArgumentException">A clip is listed twice.</exception>
    public void SetupAnimDict()
    {
        clips.Clear();
        foreach (var (track, group) in trackAssetGroups.Index())
        {
            foreach (var config in group.animConfigs)
                clips.Add(config.animAsset.Name, (track, config));
        }
    }

    public abstract void PlayAnimGroup(AnimAssetGroupConfig group, PlayAnimGroupMode mode = PlayAnimGroupMode.REPLACE);

    public void DoIdle() => PlayAnimGroup(animIdle);

    /// <summary>Plays each clip after those that its track has already.</summary>
    public void AppendAnim(AnimAssetGroupConfig group)
    {
        foreach (var (track, config) in Claim(group.animations.Select(clip => clip.Name)))
        {
            Skeleton.Queue(config.animAsset.Name, config.isLoop, track);
            if (!config.isLoop)
                Skeleton.QueueMixOut(track, defaultMixDuration);
        }
    }

    /// <returns>False for an empty group, which changes nothing.</returns>
    protected bool Play(AnimAssetGroupConfig group, PlayAnimGroupMode mode) =>
        Play([.. group.animations.Select(clip => clip.Name)], mode, mayFreeze: true);

    /// <inheritdoc cref="Play(AnimAssetGroupConfig, PlayAnimGroupMode)"/>
    protected bool Play(AnimGroupConfig group, PlayAnimGroupMode mode) => Play(group.animations, mode, mayFreeze: false);

    private bool Play(string[] names, PlayAnimGroupMode mode, bool mayFreeze)
    {
        if (names.Length == 0)
            return false;

        var chosen = Claim(names);
        foreach (var (track, config) in chosen.Where(each => Skeleton.Current(each.Track)?.Name != each.Config.animAsset.Name))
        {
            Skeleton.Play(config.animAsset, config.isLoop, track);
            if (!config.isLoop && !(mayFreeze && config.isFreezeAfterEnd))
                Skeleton.QueueMixOut(track, defaultMixDuration);
        }

        if (mode == PlayAnimGroupMode.REPLACE)
        {
            foreach (var track in _haveAnimInTracks.Except(chosen.Select(each => each.Track)).ToArray())
            {
                _haveAnimInTracks.Remove(track);
                Skeleton.MixOut(track, defaultMixDuration);
            }
        }
        return true;
    }

    private (int Track, AnimAssetConfig Config)[] Claim(IEnumerable<string> names)
    {
        var chosen = names.Where(clips.ContainsKey).Select(name => clips[name]).DistinctBy(each => each.Track).ToArray();
        _haveAnimInTracks.UnionWith(chosen.Select(each => each.Track));
        return chosen;
    }

    public readonly record struct TrackAssetGroup(string name, params AnimAssetConfig[] animConfigs);

    /// <param name="isFreezeAfterEnd">A one-shot holds its last pose, unless it was asked for by name or appended.</param>
    public readonly record struct AnimAssetConfig(Clip animAsset, bool isLoop = false, bool isFreezeAfterEnd = false);
}
