namespace Quorrel.Levels.Classic;

public sealed class ClockSettingSolution : Solution<ClockSettingScene, Level131>
{
    protected override void Play(Hand hand, Level131 level)
    {
        int Forwards() => Maths.Wrap(level.clockSample.Minutes - level.Minutes + 360, 720) - 360;
        hand.Press(The<Lv131_MinuteHand>());
        hand.Turn(level.minuteHand, -6 * Forwards());
        hand.MarkHint();
        hand.Release();
        // A grip taken off its centre turns the hand a minute or two short or past: read the clock again and nudge it.
        hand.Repeat(() =>
        {
            hand.Press(The<Lv131_MinuteHand>());
            hand.Turn(level.minuteHand, -6 * Forwards());
            hand.Release();
        }, until: () => level.IsBlocked);
    }
}
