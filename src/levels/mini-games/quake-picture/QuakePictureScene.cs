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
        // Until the quake has swung the picture crooked, the hand waits lifted, holding a running sand glass, where the
        // frame's corner will swing down to; a dashed arrow from there up round the frame's side says that it is then
        // turned back. So the opening says to wait rather than to turn a picture that hangs straight;
        // a touch meanwhile leaves the hand there.
        var swung = false;
        bool Waiting() => !(swung |= Swung(level));
        // The frame's own lower right corner, which the swing carries down and in, below the frame.
        var cornerAt = Picture("painting").Rect.Max * (1, -1) - FrameInset;
        var swungTo = at + cornerAt.Rotated(LvRotatePicMKT.Swing);
        var waitBy = Point(swungTo);
        var guide = ShowMove(() => Waiting() ? [waitBy] : FirstMove(level));
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => !Waiting(), true);
        SandGlass(guide, over: () => !Waiting(), SandGlassAt);
        var preview = Group("preview");
        DashedArrow(swungTo + ArrowFrom, at + ArrowTo, preview, through: at + ArrowBow);
        preview.Add(new GoneOnce { over = () => !Waiting() });
    }

    /// <summary>Where the waiting hand's sand glass stands from its fingertip: to its left, above the drawers.</summary>
    private static readonly Vec2 SandGlassAt = (-0.65f, 0.17f);

    /// <summary>How far in from the picture's bounds the frame's corner lies, past its glow.</summary>
    private static readonly Vec2 FrameInset = (0.1f, -0.1f);

    /// <summary>
    /// The waiting arrow, from right of the fingertip, bowing round the frame's right side to end beside its middle, the
    /// way the picture is then turned; measured from the fingertip, the picture's middle and the picture's middle.
    /// </summary>
    private static readonly Vec2 ArrowFrom = (0.4f, 0.1f), ArrowBow = (2.45f, -1.05f), ArrowTo = (2.35f, 0.1f);

    /// <summary>Whether the quake has swung the picture crooked and let it go to be turned.</summary>
    private static bool Swung(LvRotatePicMKT level) =>
        level.rotatePicController is { IsBlocked: false, Node: var picture } && !picture.IsTweening && MathF.Abs(Maths.AngleDelta(picture.LocalAngle, 0)) > 1;

    /// <summary>Once the picture has swung, round its corner the way that straightens it.</summary>
    private static Node[] FirstMove(LvRotatePicMKT level) =>
        level.rotatePicController is { IsBlocked: false, Node: var picture } && !picture.IsTweening ? [picture.FindChild("corner")!, picture.FindChild("up")!] : [];
}
