namespace Quorrel.Levels.MiniGames;

public sealed class RecordPlayerSolution : Solution<RecordPlayerScene, LvMusicPlayer>
{
    protected override void Play(Hand hand, LvMusicPlayer level)
    {
        var (record, arm) = (level.dishMusicController, level.stickController);
        hand.Drag(record, to: record.placeholder);
        hand.MarkHint();
        hand.WaitUntil(() => !arm.IsBlocked);

        // The arm turns after the finger about its foot: a grip halfway along it, carried round, turns it as far.
        var grip = new Vec2(0, -1);
        hand.Press(Aim.Following(() => arm.Node.ToWorld(grip.WithZ(0))));
        hand.MarkHint();
        hand.MoveTo(arm.Node.XY + grip.Rotated(RecordPlayerScene.PlayingAngle));
        hand.Release();
        // The thumbnail shows the record on the turntable, playing, rather than lying half off the foot of the picture.
        hand.Wait(1);
        hand.MarkThumbnail();
    }
}
