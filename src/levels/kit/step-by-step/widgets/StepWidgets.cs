namespace Fennick;

/// <summary>The kit's widgets, ready dressed, so that they look the same in every level.</summary>
public static partial class StepWidgets
{
    private const int WorldOrder = 4000;
    private const float BarLength = 560, WindowLength = 140;

    private static SpriteSheet Sheet => Art.Sheet("step-widgets");

    /// <summary>A hidden kitchen timer, 1.1 units across.</summary>
    public static ClockTimer Clock(Node? parent, Vec2 at, int order = WorldOrder)
    {
        using var building = World.Building();
        var root = new Node("Clock", parent) { LocalPosition = at, Active = false };
        var canvas = UiCanvas.InWorld(root, Vec2.Zero, (240, 280), order);
        canvas.AddIcon(Sheet["timer"], Place.Center(0, 16, 240, 272));
        var dial = canvas.AddIcon(Frames.Disc, Place.Center(0, 0, 152, 152), Palette.Green);
        dial.FillDirection = FillDirection.CounterClockwise;
        canvas.AddIcon(Sheet["timer-marks"], Place.Center(0, 0, 160, 160));
        return root.Add(new ClockTimer
        {
            timerImage = dial,
            sound = root.Add(new SoundSource { Clip = Sounds.Clock, Loop = true, Volume = 0.6f }),
        });
    }

    /// <summary>A round of <see cref="PressGame"/>.</summary>
    /// <param name="middle">Where the window is along the bar, from 0 at the bottom to 1.</param>
    /// <param name="share">How much of the bar it covers.</param>
    public static HandPressMinigame.ClickSetting PressRound(float sweepSeconds, float middle, float share)
    {
        var (y, length) = ((middle - 0.5f) * BarLength, share * BarLength);
        return new()
        {
            pointTimeMove = sweepSeconds,
            pointYRectPositionAccept = (y - length / 2, y + length / 2),
            visibleAcceptScale = (1, length / WindowLength, 1),
            visibleAcceptRectPosition = (0, y),
            reduceDifficultAfterThreeFail = true,
        };
    }

    /// <summary>The pressing game, with its upright bar, 3 units long, beside the press area.</summary>
    /// <param name="hand">It bobs a little below where it stands.</param>
    /// <param name="reach">How far down a hit takes the hand.</param>
    /// <param name="barAt">In the space of the area's node.</param>
    public static HandPressMinigame PressGame(
        Collider2D area, Node hand, float reach, Vec2 barAt, params HandPressMinigame.ClickSetting[] rounds)
    {
        using var building = World.Building();
        var bar = UiCanvas.InWorld(area.Node, barAt, (200, BarLength), WorldOrder);
        bar.AddImage(Sheet["gauge"], Place.Center(0, 0, 96, BarLength + 56)).BlocksPointer = false;
        var window = bar.AddBox(Palette.Green, Place.Center(0, 0, 52, WindowLength));
        window.BlocksPointer = false;
        var indicator = bar.AddIcon(Sheet["gauge-needle"], Place.Center(0, -BarLength / 2, 152, 64));
        var rest = hand.LocalPosition.XY;
        return area.Node.Add(new HandPressMinigame
        {
            col = area,
            settings = [.. rounds],
            handLoopingMove = hand.Add(new LoopMovingBetweenTwoPointInTime
            {
                pointA = rest,
                pointB = rest + Vec2.Down * reach * 0.3f,
                isPingPongMove = true,
            }),
            yHandMoveWhenAccept = rest.Y - reach,
            yHandMoveWhenDecline = rest.Y - reach * 0.6f,
            pointLoopingMove = indicator.Node.Add(new LoopMovingBetweenTwoPointInTimeUI
            {
                pointA = (0, -BarLength / 2),
                pointB = (0, BarLength / 2),
                isPingPongMove = true,
            }),
            visibleAcceptZoneImage = window,
        });
    }

    /// <summary>A booster with a count of 0. It is usually 150 across.</summary>
    public static BoosterButton AddBooster(this Component parent, string name, Sprite icon, Place place, Action? clicked = null)
    {
        using var building = World.Building();
        var face = parent.AddImage(Frames.Square(Hue.Yellow), place.Size == Vec2.Zero ? place with { Size = (150, 156) } : place);
        face.Node.Name = name;
        face.AddIcon(icon, Place.Fill(left: 24, right: 24, top: 20, bottom: 32));
        var count = face.AddCountBadge("0");
        var button = face.Node.Add(new BoosterButton
        {
            adIcon = face.AddIcon(Icons.Video, Place.TopRight(-12, -12, 80, 80)),
            countIcon = count.Node.Parent!,
            countText = count,
            Count = 0,
        });
        button.Pressed.Add(() => AudioManager.PlaySFX(Sounds.Tap));
        if (clicked is not null)
            button.Clicked.Add(clicked);
        return button;
    }
}
