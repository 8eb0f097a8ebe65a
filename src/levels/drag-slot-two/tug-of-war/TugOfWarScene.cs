namespace Quorrel.Levels.DragSlotTwo;

[Level(1820, "Tug of war")]
[Level(1821, "Tug of war for two", Variant = 1, On = Shelf.TwoPlayers, List = "tug-of-war")]
public sealed class TugOfWarScene : SlotScene
{
    private const float LineX = 0.9f;
    private const int RopeOrder = 20;

    private bool ForTwo => Variant == 1;

    private const float HoldTurn = 100, GripScale = 0.85f;

    /// <summary>The arms raised from the belly to the rope at the chest, in front of the body.</summary>
    private static readonly Clip Holding = new Clip("holding", 1)
        .Turn("arm-left", HoldTurn).Turn("arm-right", -HoldTurn)
        .Move("arm-left", (0.1f, 0.02f)).Move("arm-right", (-0.1f, 0.02f))
        .Order("arm-left", 3).Order("arm-right", 3);

    /// <summary>For two, the rope lies low, its ribbon clear of blue's countdown digit below it, and red's button is at the top right.</summary>
    private float RopeY => ForTwo ? -1.32f : -1.3f;

    /// <summary>Against the bot the tally stands high, its plates above the park's trees and lamp rather than over them.</summary>
    private float TallyY => ForTwo ? 0.5f : 2.95f;

    private float TallyScale => ForTwo ? 0.8f : 0.85f;

    /// <summary>
    /// Against the bot the teams stand larger, in the open middle of the park, yet small enough that the last of each team
    /// stands whole with a margin inside the screen's edge, leaning back too, and each stands clear of the one in front
    /// rather than pressed against it; for two they share it with both buttons.
    /// </summary>
    private float TeamScale => ForTwo ? 0.55f : 0.6f;

    protected override void Build()
    {
        Room(ForTwo ? Rooms.ParkAutumn : Rooms.Park);
        // For two, the tally stands low on the hedge, where the left tree would rise from behind blue's plate.
        if (ForTwo)
            LeaveOutWallProps("tree-left");
        Decor("chalk", at: (0, RopeY - 0.15f), scale: 0.8f, tint: Color.White.WithAlpha(0.45f));
        // Each side's line is chalked on the grass under its team: no flag, whose pole could only stand behind a puller.
        foreach (var side in new[] { -1, 1 })
            Decor("chalk", at: (side * LineX, RopeY - 0.15f));

        var rope = Group("rope", at: (0, RopeY));
        Sprite("rope", order: RopeOrder, parent: rope);
        // For two, a shorter ribbon, whose tip stays clear of blue's countdown digit below it.
        Sprite("ribbon", at: (0, ForTwo ? -0.22f : -0.3f), scale: ForTwo ? 0.55f : 0.8f, order: RopeOrder + 1, parent: rope);

        Decor("pennant", at: (0, TallyY + 0.05f), scale: TallyScale);
        // For two, the countdown's digits stand at the middle of each half: the buttons stand aside from them, blue's low at
        // the left and red's high at the right, clear of the top edge.
        var blue = Side(-1, Key.A, ForTwo ? (-1.5f, -3.55f) : (0, -3.6f), ForTwo ? Rect.FromCorners((-3, -5), (3, 0.3f)) : Rect.FromCorners((-3, -5), (3, 1.5f)), rope);
        var red = ForTwo
            ? Side(1, Key.L, (1.6f, 2.55f), Rect.FromCorners((-3, 0.3f), (3, 5)), rope)
            : Side(1, null, null, new Rect(100, 100, 1, 1), rope);
        var level = Root.Add(new LevelTugOfWar
        {
            isLVPVP = ForTwo,
            isAllowMultitouch = ForTwo,
            _ropeTransform = rope,
            _boText = Label(Group("best of", at: (0, TallyY + 0.05f)), 44),
            _tugOffset = 0.1f,
            _stageCount = 3,
            _player1Config = blue,
            _player2Config = red,
            _tugAudioClip = Sounds.Stretch,
            _whistleAudioClip = Sounds.Whistle,
            _cheerAudioClip = Sounds.Applause,
        });
        if (!ForTwo)
        {
            var panel = Decor("panel", at: (0, 0.95f));
            (level._countdownPanelGO, level._countdownText) = (panel.Node, Label(panel.Node, 96));
            Group("bot").Add(new TugOfWarBot { _tapController = red.TapController });
        }
    }

    /// <param name="side">-1 pulls to the left, 1 to the right.</param>
    /// <param name="key">The key that pulls for this side, and a button to press for it; a bot's side has neither.</param>
    private PlayerConfig Side(int side, Key? key, Vec2? button, Rect area, Node rope)
    {
        var taps = Group(side < 0 ? "blue taps" : "red taps").Add(new TapController { TapCooldown = 0.08f, _key = key });
        taps.SetTapAreaRect(area);
        if (button is { } at)
        {
            // Both players face the one window, as the HUD's words do, so red's button and key stand upright too.
            var pad = Sprite(side < 0 ? "button-blue" : "button-red", at: at, scale: ForTwo ? 0.85f : 1, order: 30);
            taps.OnTap.Add(() => pad.Node.PunchScale(-0.12f, 0.15f));
            if (!ForTwo)
                ShowMove(pad.Node);
            // The key is printed on the paw's pad, so the button and its key are one thing.
            KeyLetter(key!.Value, pad.Node, at: (0, -0.07f), size: 76, ink: Palette.Ink, order: 31);
        }
        var plate = Decor(side < 0 ? "plate-blue" : "plate-red", at: (side * (ForTwo ? 1.5f : 1.85f), TallyY), scale: TallyScale);
        var team = (ForTwo ? new[] { 2.05f, 1.0f } : [2.05f, 0.92f]).Select(x => Puller(side, side * x, rope)).ToList();
        return new PlayerConfig
        {
            TapController = taps,
            TugDirection = (side, 0),
            WinPoint = Point(side * LineX, RopeY),
            ScoreText = Label(plate.Node, 72),
            TugOfWarPlayerList = team,
            WinVFX = Effect(ParticlePresets.Confetti(30), at: (side * 1.9f, 0.2f)),
        };
    }

    /// <summary>A capybara of the side, in its team's wear, that leans back to pull and forward when pulled.</summary>
    private TugOfWarPlayer Puller(int side, float x, Node rope)
    {
        // The rope runs at their chests below their chins, whatever their size, where their raised paws hold it.
        var grip = 0.95f * TeamScale;
        var puller = Group("puller", at: (x, RopeY - grip));
        var body = Group("body", parent: puller);
        var capybara = Capybara.Create(body, scale: TeamScale, order: RopeOrder - 2);
        capybara.SetSkin(side < 0 ? "Hat/beanie" : "Cloth/scarf");
        // Both paws held up on the rope while it breathes and blinks, each closed over the rope in front of it.
        capybara.Play(Holding, loop: true, track: 1);
        foreach (var (paw, angle) in new[] { (Capybara.LeftPaw, -(44 + HoldTurn)), (Capybara.RightPaw, 44 + HoldTurn) })
            Sprite("paw-grip", scale: GripScale, angle: angle, order: RopeOrder + 1, parent: capybara.Bone(paw).Node);
        Shadow((x, RopeY - grip - 0.03f), width: 2 * TeamScale);
        var back = 9 * side;
        var graph = new StateGraph(
                new Clip("idle", 1.6f).Looping().Turn("body", 0, -back * 0.3f, 0),
                new Clip(TugOfWarPlayer.Tug, 0.22f).Turn("body", 0, -back, 0).MoveX("body", 0, side * 0.07f, 0),
                new Clip(TugOfWarPlayer.BeTugged, 0.22f).Turn("body", 0, back * 0.7f, 0).MoveX("body", 0, -side * 0.07f, 0))
            .On(TugOfWarPlayer.Tug, TugOfWarPlayer.Tug, mix: 0)
            .On(TugOfWarPlayer.BeTugged, TugOfWarPlayer.BeTugged, mix: 0)
            .Then(TugOfWarPlayer.Tug, "idle")
            .Then(TugOfWarPlayer.BeTugged, "idle");
        // The rope ends just past the last paws, so a team being pulled goes with it towards the middle.
        puller.Add(new FollowsRope { _rope = rope, _side = side });
        return puller.Add(new TugOfWarPlayer { _animator = puller.Add(new Animator { Graph = graph }) });
    }

    private static TextRenderer Label(Node parent, float size) =>
        parent.AddChild("label", (0, 0.05f)).Add(new TextRenderer { FontSize = size, Box = (1.4f, 0.9f), SortingOrder = 40 });
}
