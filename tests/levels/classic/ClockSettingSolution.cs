namespace Quorrel.Levels.Classic;

public sealed class ClockSettingSolution : Solution<ClockSettingScene, Level131>
{
    protected override void Play(Hand hand, Level131 level)
    {
        var forwards = Maths.Wrap(level.clockSample.Minutes - level.Minutes + 360, 720) - 360;
        hand.Press(The<Lv131_MinuteHand>());
        hand.Turn(level.minuteHand, -6 * forwards);
        hand.MarkHint();
    }
}
