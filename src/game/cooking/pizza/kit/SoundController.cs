namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The kitchen's sound effects, silenced by the host's switch. A clip that has just started cannot start again for
/// <see cref="sfxOffset"/> seconds, so a stroke that paints every frame is not a buzz.
/// </summary>
public sealed class SoundController : Singleton<SoundController>
{
    public const float sfxOffset = 0.15f;

    public required DataSoundEffect dataSoundEffect;

    private readonly Dictionary<Sound, float> dicPlayingClip = [];
    private SoundSource? source;

    protected override void OnCreated()
    {
        base.OnCreated();
        source = Node.Add(new SoundSource());
    }

    public static void PlaySfx(ESoundEffect effect)
    {
        if (Instance is { } controller && controller.dataSoundEffect.dicSfx.TryGetValue(effect, out var clip))
            controller.PlaySfx(clip);
    }

    public void PlaySfx(Sound? clip)
    {
        if (clip is null || World.Get<QivBridgeSlot>().Current is not { } bridge || !bridge.GetSoundSetting())
            return;
        if (dicPlayingClip.GetValueOrDefault(clip) > 0)
            return;
        source?.PlayOnce(clip);
        dicPlayingClip[clip] = sfxOffset;
    }

    public void PlayRandomVoice() => PlaySfx(Helper.GetRandom(dataSoundEffect.lstRandomTalking));

    protected override void OnFrame()
    {
        foreach (var clip in dicPlayingClip.Keys.ToList())
            dicPlayingClip[clip] -= GameTime.Delta;
    }
}
