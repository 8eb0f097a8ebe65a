namespace Quorrel.Levels.MiniGames;

[Level(2778, "Picture in the quake")]
public sealed class QuakePictureScene : LevelScene
{
    protected override void Build()
    {
        // The wall stands in the world, so that the quake shakes it with the room, and the room stays kept as pixels.
        Stage(Backdrops.Wallpaper, staysAtY: 0);
        // An evening room, so that the picture light shows.
        Veil(order: 1, tint: new Color(0.55f, 0.45f, 0.85f, 0.16f));
        Sprite("floor", at: Anchor("floor"), order: DecorOrder - 1);
        Decor("furniture/drawers", at: Anchor("table"), scale: 1.3f);
        Decor("furniture/plant", at: Anchor("plant"), scale: 0.9f);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        var at = Anchor("picture");
        Decor("lamp", at: at + (0, 2.05f));
        var picture = Touchable("painting", at: at, order: 10).Node;
        var corner = Group("corner", (1.6f, -0.6f), picture);
        Group("up", (1.6f, 0.6f), picture);
        var glow = Sprite("glow", at: at + (0, -0.2f), order: 5);
        var level = Root.Add(new LvRotatePicMKT
        {
            rotatePicController = picture.Add(new RotatePicControllerMKT { pickSfx = Sounds.Pick, placeSfx = Sounds.Put, onSprite = glow }).RoutePointer(),
            earthquake = Sounds.Named("quake"),
        });
        // Until the quake has swung the picture crooked, the hand waits lifted on the corner it will turn holding a running
        // sand glass, so that the opening says to wait rather than to turn a picture that hangs straight; a touch meanwhile
        // leaves it there.
        var swung = false;
        bool Waiting() => !(swung |= Swung(level));
        var guide = ShowMove(() => Waiting() ? [corner] : FirstMove(level));
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => !Waiting(), true);
        SandGlass(guide, over: () => !Waiting(), SandGlassAt);
    }

    /// <summary>Where the waiting hand's sand glass stands from its fingertip: below the frame, clear of the painting.</summary>
    private static readonly Vec2 SandGlassAt = (-0.75f, -1.43f);

    /// <summary>Whether the quake has swung the picture crooked and let it go to be turned.</summary>
    private static bool Swung(LvRotatePicMKT level) =>
        level.rotatePicController is { IsBlocked: false, Node: var picture } && !picture.IsTweening && MathF.Abs(Maths.AngleDelta(picture.LocalAngle, 0)) > 1;

    /// <summary>Once the picture has swung, round its corner the way that straightens it.</summary>
    private static Node[] FirstMove(LvRotatePicMKT level) =>
        level.rotatePicController is { IsBlocked: false, Node: var picture } && !picture.IsTweening ? [picture.FindChild("corner")!, picture.FindChild("up")!] : [];
}
