using Alvenor;
using Quorrel.PetGame;

namespace Quorrel.Levels.MiniGames;

// A run that falls short of the flag still counts the food it ate, so a run cut short still ends well.
[Level(2793, "Voice jump", On = Shelf.PetPlayground, List = "voice-jump", EndsEarly = true)]
public sealed class VoiceJumpScene : LevelScene
{
    /// <summary>Where the water begins to swallow what falls, and how far the course runs.</summary>
    public const float WaterY = -4.3f, CourseEnd = 30;

    private const float CapyScale = 0.4f, CameraLead = 1.65f, StripWidth = 5.8f;
    private const int GroundOrder = 5, ItemOrder = 8, CapyOrder = 20, WaterOrder = 30;

    /// <summary>The ledges: the middle of each top, and whether it is the wide kind.</summary>
    private static readonly (float X, float Top, bool Wide)[] Ledges =
    [
        (0, -2.4f, true), (3.0f, -2.4f, false), (6.1f, -1.6f, false), (14.0f, -2.2f, false),
        (17.0f, -1.4f, false), (20.3f, -2.0f, false), (28.0f, -2.0f, true),
    ];

    /// <summary>The rope bridges: the middle of the first plank, its height and how many planks follow one another.</summary>
    private static readonly (float X, float Top, int Planks)[] Bridges = [(7.8f, -1.6f, 5), (22.0f, -2.0f, 4)];

    private const float PlankStep = 1.1f;

    /// <summary>Blades that an overcharged leap or a careless hop runs into.</summary>
    private static readonly (float X, float Y, float Speed)[] Traps =
    [
        (4.6f, 1.0f, 140), (10.8f, 0.2f, -120), (15.6f, -2.7f, 160), (18.8f, 1.85f, -150), (25.9f, 1.1f, 130),
    ];

    private static readonly (float X, float Y, string Picture)[] Foods =
    [
        (3.0f, -2.0f, "food/watermelon-slice"), (12.2f, -1.2f, "food/strawberry"), (17.0f, -1.0f, "food/apple"),
        (20.3f, -1.6f, "food/cherries"), (25.3f, -1.6f, "food/banana"),
    ];

    protected override void Build()
    {
        var camera = Room(Rooms.Sky);
        // The choice of how to jump stands over the sky as play opens: the sun and the clouds would peek out round it.
        LeaveOutWallProps("sun", "cloud-high", "cloud-upper", "cloud-left", "cloud-right");
        var capyStart = new Vec2(Ledges[0].X - 0.5f, Ledges[0].Top);
        // Far enough ahead that the first ledge and the next stand whole on the screen.
        camera.Node.X = capyStart.X + CameraLead;
        // The room's own hills stand far off; the water leapfrogs along the course below it.
        foreach (var k in new[] { 0, 1 })
            Strip("water", (camera.Node.X + k * StripWidth, WaterY - 0.1f), WaterOrder, camera.Node.X);

        foreach (var (x, top, wide) in Ledges)
            Ledge(x, top, wide);
        foreach (var (x, top, planks) in Bridges)
            Bridge(x, top, planks);
        foreach (var (x, y, speed) in Traps)
            Trap(x, y, speed);
        foreach (var (x, y, picture) in Foods)
            Food(x, y, picture);
        var goal = Ledges[^1];
        Sprite("flag", (goal.X + 0.5f, goal.Top, 0), order: ItemOrder);
        Group(PimCapyJumpController.Win, (goal.X + 0.5f, goal.Top + 0.8f)).Add(new BoxShape { Size = (0.5f, 1.6f), IsTrigger = true });
        Group(PimCapyJumpController.DeathZone, (CourseEnd / 2, WaterY - 0.6f)).Add(new BoxShape { Size = (CourseEnd + 20, 1), IsTrigger = true });

        var listened = Speaker();
        var mic = Root.Add(new MicInputController { audioSource = listened });
        var voice = Root.Add(new VoiceController { audioSource = listened });
        var notes = UiCanvas.Overlay("notes", order: 2);
        var note = notes.AddLabel("", Place.Center(0, 560, 1000, 140), TextStyles.Caption).Hidden();
        var level = Root.Add(new PetGameVoiceJump { micInputController = mic, voiceController = voice, fallbackNote = note });

        Capybara(level, voice, camera, capyStart);
        ChoiceScreen(level);
    }

    private void Strip(string picture, Vec2 at, int order, float cameraX)
    {
        var strip = Sprite(picture, at.WithZ(0), order: order);
        strip.Node.Add(new PimParallelBG { endPosX = cameraX + StripWidth });
    }

    private void Ledge(float x, float top, bool wide)
    {
        var width = wide ? 2.8f : 1.6f;
        var ledge = Group("ledge", (x, top));
        ledge.Tag = PimCapyJumpController.GROUND_TAG;
        Sprite(wide ? "ledge-wide" : "ledge", (0, 0.1f, 0), order: GroundOrder, parent: ledge);
        ledge.Add(new BoxShape { Size = (width, 1.1f), Offset = (0, -0.55f) });
    }

    private void Bridge(float x, float top, int planks)
    {
        Sprite("post", (x - 0.75f, top + 0.3f, 0), order: GroundOrder - 1);
        Sprite("post", (x + (planks - 1) * PlankStep + 0.75f, top + 0.3f, 0), order: GroundOrder - 1);
        var ropeEnd = x + (planks - 1) * PlankStep + 0.75f;
        Group("rope", (0, 0, 0)).Add(new LineRenderer
        {
            Points = [(x - 0.75f, top + 0.22f, 0), ((x + ropeEnd) / 2, top + 0.02f, 0), (ropeEnd, top + 0.22f, 0)],
            Width = 0.05f,
            Color = "#C98F5A",
            OutlineWidth = 0.02f,
            SortingOrder = GroundOrder - 2,
        });
        for (var i = 0; i < planks; i++)
        {
            var plank = Group("plank", (x + i * PlankStep, top));
            plank.Tag = PimCapyJumpController.GROUND_TAG;
            var look = Sprite("plank", (0, 0.06f, 0), order: GroundOrder, parent: plank);
            var body = plank.Add(new Body2D { Kind = BodyKind.Kinematic, FreezeRotation = false, GravityScale = 2 });
            plank.Add(new BoxShape { Size = (0.9f, 0.3f), Offset = (0, -0.1f) });
            plank.Add(new BridgePartController { rb = body, spriteTf = look.Node, audioSource = plank.Add(new SoundSource()), dropSfx = Sounds.Splash });
        }
    }

    private void Trap(float x, float y, float speed)
    {
        var trap = Sprite("blade", (x, y, 0), scale: 0.85f, order: ItemOrder);
        trap.Node.Name = PimCapyJumpController.Trap;
        trap.Node.Add(new CircleShape { Radius = 0.4f, IsTrigger = true });
        trap.Node.Add(new KunaiTrapController { speedRotate = speed });
    }

    private void Food(float x, float y, string picture)
    {
        var food = Group(PimCapyJumpController.Food, (x, y));
        var look = Sprite(picture, scale: 0.55f, order: ItemOrder, parent: food);
        look.Node.Add(new LoopAnimTransformFloating { isUseScaleTime = true, positionCurveY = Curve.Smooth((0, -0.06f), (0.5f, 0.06f), (1, -0.06f)) });
        food.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
    }

    private void Capybara(PetGameVoiceJump level, VoiceController voice, Camera camera, Vec2 at)
    {
        var node = Group(PimCapyJumpController.CapyName, at);
        var follower = camera.Node.Add(new PimObjectFollowToOther { target = node, targetAxis = TargetAxisToFollow.XAxis });
        var look = Quorrel.Game.Capybara.Create(node, (0, 0.02f, 0), CapyScale, PimCapyJumpController.ANIM_IDLE, CapyOrder).With(new PetSkinLoader());
        var body = node.Add(new Body2D { FreezeRotation = true, GravityScale = 3 });
        // Its feet grip, so that it stops soon after the player falls silent; the clipped lower corners walk it over
        // the seams between planks instead of catching on the next one.
        node.Add(new PolygonShape { Points = [(-0.31f, 0.1f), (-0.23f, 0.02f), (0.23f, 0.02f), (0.31f, 0.1f), (0.31f, 0.88f), (-0.31f, 0.88f)] });
        node.Add(new PimCapyJumpController
        {
            petGameVoiceJump = level,
            rb = body,
            skeAnim = look,
            audioSource = node.Add(new SoundSource()),
            camFollower = follower,
            voiceController = voice,
            jumpEffect = Effect(Dust(), (0, 0.05f, 0), node),
            jumpSfx = Sounds.Jump,
            deathSfx = Sounds.Ouch,
            fallWaterSfx = Sounds.Splash,
            eatSfx = Sounds.Eat,
            // The course's gravity is three times the usual, so the leaps are quick; these keep their reach.
            jumpForce = (1.6f, 5),
            // A shout starts above the talking band, so that the walking limit never holds a leap down on the ground.
            // Its push is given on each frame the feet still touch, about two, and the limit in the air evens the sum
            // out: every shout rises alike, and talk carried on through the air carries it further.
            jumpForceVoice = (0.5f, 5),
            maxJumpForceVoice = 9,
            startDBJump = -8,
            // Talking overcomes the feet's grip at once and walks at a steady pace.
            walkForce = 16,
            maxSpeed = 2.5f,
        });
    }

    /// <summary>A small puff at the feet, as the capybara leaves the ground or lands.</summary>
    private static ParticleEmitter Dust()
    {
        var puff = ParticlePresets.Puff();
        (puff.Size, puff.Speed, puff.Radius, puff.Bursts) = ((0.18f, 0.32f), (0.6f, 1.4f), 0.1f, [6]);
        return puff;
    }

    private void ChoiceScreen(PetGameVoiceJump level)
    {
        var canvas = UiCanvas.Overlay("choice", order: 1);
        var title = canvas.AddImage(Picture("ui/ribbon-yellow"), Place.Center(0, 650, 920, 200));
        title.AddLabel("How will you jump?", Place.Fill(40, 40, 20, 50), TextStyles.Title);
        UIButtonSelectControlType Choice(TypeControl type, float x, string face, string icon, string word, string how)
        {
            var button = canvas.AddButton(Picture(face), Place.Center(x, 270, 420, 420));
            button.AddIcon(Picture(icon), Place.Center(0, 60, 220, 220));
            button.AddLabel(word, Place.Center(0, -110, 380, 90), TextStyles.Title);
            button.AddLabel(how, Place.Center(0, -280, 500, 130), TextStyles.Caption with { Size = 40 });
            return button.Node.Add(new UIButtonSelectControlType { btnSlelect = button, controlType = type });
        }
        var tap = Choice(TypeControl.Tap, -260, "ui/square-green", "icon-tap", "Tap", "Hold,\nthen let go");
        var voice = Choice(TypeControl.Voice, 260, "ui/square-blue", "icon-voice", "Voice", "Talk to walk,\nshout to jump");

        // The question stands in for the system's own, so it sits over the HUD, and the back key answers it first.
        var question = UiCanvas.Overlay("microphone question", order: HudScene.ButtonsOrder + 10);
        var consent = question.AddImage(Picture("ui/panel"), Place.Center(0, -470, 960, 760));
        consent.AddIcon(Picture("icon-ask"), Place.Center(0, 220, 200, 200));
        consent.AddLabel("Let the game listen to your microphone? It only measures how loud you are, and keeps nothing.",
            Place.Center(0, 0, 840, 240), TextStyles.Body);
        consent.AddButton(Picture("ui/button-green"), Place.Center(-210, -240, 360, 150), () => Microphone.AnswerPermission(true))
            .AddLabel("Allow", Place.Fill(10, 10, 10, 30), TextStyles.Caption);
        consent.AddButton(Picture("ui/button-grey"), Place.Center(210, -240, 360, 150), () => Microphone.AnswerPermission(false))
            .PressedByBack()
            .AddLabel("Not now", Place.Fill(10, 10, 10, 30), TextStyles.Caption);
        consent.Node.Active = false;

        canvas.Node.Add(new UILevelVoiceJump { btnSelect = [tap, voice], title = title.Rect, canvas = canvas.Node, level = level, consent = consent.Node });
    }
}
