/*
 * Builds a clock whose minute hand is turned by a grip, and a display with the time to match. The
 * pieces meet in Level131: on its first frame it has Lv131_ClockSample pick and print a time, then
 * sets the hands to a different one, so the angles and the empty text given here don't last.
 */
namespace Quorrel.Levels.Classic;

[Level(1641, "Set the clock", On = Shelf.Event, List = EventIds.NewYear)]
public sealed class ClockSettingScene : LevelScene
{
    private static readonly Vec2 Dial = (0, 0.55f);

    protected override void Build()
    {
        Stage("new-year");
        Sprite("clock", Dial + (0, 0.35f));
        foreach (var (hour, at) in Places.Ring(12, Dial, radius: 1.55f).Index())
            Figures($"{(hour == 0 ? 12 : hour)}", at, size: 76, "#5B3A29");

        var (hourHand, minuteHand) = (Sprite("hour-hand", Dial, order: 2), Sprite("minute-hand", Dial, order: 3));
        // The grip is a child of the hand and turns with it. Its box reaches from 1.3 - 0.15 -
        // 0.95 = 0.2 to 2.1 along the hand, measured from the pivot.
        var grip = Group("grip", at: (0, 1.3f), minuteHand).Add(new BoxShape { Size = (0.9f, 1.9f), Offset = (0, -0.15f) });
        grip.Add(new Lv131_MinuteHand { parent = minuteHand });

        Sprite("display", at: (0.7f, -3.5f));
        Onlooker(at: (-1.8f, -4.35f), scale: 0.8f);
        // The hand starts at a random time: stops carried by it keep the sweep on it.
        ShowMove([.. new[] { 0f, 30f, 60f, 90f }.Select(turn => Group("guide stop", parent: minuteHand.Node).Add(new Lv131_GuideStop { turn = turn }).Node)]);
        Root.Add(new Level131
        {
            clockSample = Root.Add(new Lv131_ClockSample { timeTxt = Figures("", at: (0.7f, -3.5f), size: 150, "#B5F5C0") }),
            hourHand = hourHand,
            minuteHand = minuteHand,
            clockTicker = Sounds.Tick,
            onBeforeEndDelay = { Play(Sounds.Alarm) },
        });
    }

    private TextRenderer Figures(string text, Vec2 at, float size, Color colour) =>
        Group("figures", at).Add(new TextRenderer { Text = text, Style = new() { Size = size, Color = colour }, SortingOrder = 1 });
}
