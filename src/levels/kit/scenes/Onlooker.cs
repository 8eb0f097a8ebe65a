namespace Quorrel.Kit;

/// <summary>Makes a capybara share in how the level ends.</summary>
public sealed class Onlooker : Component
{
    protected override void OnFirstFrame()
    {
        if (!LevelBase.instance.IsAlive())
            return;

        var capybara = Node.Get<Skeleton>();
        // Its face at the end is readied now, not rasterised in the frames that the win already fills.
        capybara.ClipsAhead = [CapybaraClips.Cheer, CapybaraClips.Happy, CapybaraClips.Wince];
        Node.PreparePictures();
        LevelBase.instance.onBeginWin.Add(() => capybara.PlayThen(CapybaraClips.Cheer, CapybaraClips.Happy));
        LevelBase.instance.onBeginLose.Add(() => capybara.PlayThen(CapybaraClips.Wince, CapybaraClips.Idle));
    }
}
