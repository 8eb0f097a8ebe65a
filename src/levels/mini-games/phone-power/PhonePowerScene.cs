using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2764, "Switch the phone on")]
public sealed class PhonePowerScene : LevelScene
{
    private const float ButtonScale = 1.2f;
    private static readonly Vec2 ButtonOnPhone = (1.7f, 1.3f);

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        // The phone would cover all of the rug but its foot and a strip at its side.
        LeaveOutFloorProps("rug");
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        var at = Anchor("phone");
        // On the floor beside the phone, the cushion with a clear gap from its side.
        Decor("tools/mug", at: (1.6f, -3.95f), scale: 0.7f);
        Decor("furniture/cushion", at: (1.85f, -1.9f), scale: 0.75f, angle: -8);

        Shadow(at + (0.1f, -2.75f), width: 3.4f);
        var phone = Puppet(Phone(), at: at, clip: PowerPhoneButton.Nomal);
        var button = Touchable("side-button", at: at + ButtonOnPhone, scale: ButtonScale, order: 5);
        var pressed = Sprite("side-button-pressed", order: 6, parent: button.Node).Node;
        var glow = Effect(ParticlePresets.Sparkle(0.45f), at: at + ButtonOnPhone);

        var power = button.Node.Add(new PowerPhoneButton
        {
            validRange = (1.2f, 2),
            pushClip = Sounds.Click,
            openClip = Sounds.Chime,
            skAnim = phone,
            powerBtnParticle = glow,
            powerBtnSprite = pressed,
        }).RoutePointer();
        Root.Add(new NewLv90 { powerPhoneButtons = power });
        ShowMove(button.Node);
    }

    private Rig Phone() => new Rig(Sheet)
        .Bone("body", picture: "phone-body")
        .Bone("screen", "body", at: (0, 0.02f), picture: "screen-off", order: 1)
        .Bone("logo", "screen", at: (0, 0.3f), picture: "logo", order: 2)
        // The home screen fades in over the logo at the end of the start-up, so that it does not cut in.
        .Bone("home", "screen", picture: "screen-home", order: 3)
        .Clips(
            new Clip(PowerPhoneButton.Nomal, 0.3f).Squash("body", 1, 1).Show("screen", "screen-off").Active("logo", false)
                .Active("home", false),
            new Clip(PowerPhoneButton.Push, 0.2f).Squash("body", 1, 0.985f).Move("body", Vec2.Zero, (-0.04f, 0)).Active("home", false),
            new Clip(PowerPhoneButton.Open, 2.667f).Show("screen", "screen-logo").Active("logo", true)
                .Scale("logo", 0.2f, 1.15f, 1, 1).Fade("logo", 0, 1, 1, 1).At(0, 0.6f, 0.9f, 2.667f)
                .Active("home", true).Fade("home", 0, 0, 1).At(0, 2.15f, 2.667f),
            new Clip(PowerPhoneButton.Open2, 1).Looping().Show("screen", "screen-home").Active("logo", false)
                .Active("home", false).Squash("body", 1, 1.01f, 1));
}
