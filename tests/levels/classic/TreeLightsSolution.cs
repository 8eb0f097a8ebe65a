namespace Quorrel.Levels.Classic;

public sealed class TreeLightsSolution : Solution<TreeLightsScene, Level1NN>
{
    protected override void Play(Hand hand, Level1NN level)
    {
        // The hint shows the finger on the switch in the dark, the thumbnail the lit room.
        hand.Press(Named("switch-off"));
        hand.MarkHint();
        hand.Release();
        hand.Wait(0.6f);
        hand.MarkThumbnail();
    }
}
