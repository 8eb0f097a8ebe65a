/*
 * Sets up a level in which a plug, an outlet, a remote and a television are wired together for
 * Level1_1 to run. Build lays the room first, since the lamps and both screen pictures hang on the
 * television, then makes the plug, and makes the outlet while filling in Level1_1. The names given
 * to the button, plug and socket zone come from the rule classes' own constants, so they must stay
 * in step.
 */
using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

[Level(1504, "Cartoon time")]
public sealed class CartoonTimeScene : LevelScene
{
    /// <summary>
    /// Both are measured from the television, their parent, so they move with it.
    /// </summary>
    private static readonly Vec2 ScreenAt = (-0.85f, -0.05f), LightAt = (2.75f, -1.75f);

    protected override void Build()
    {
        Stage("lounge", cameraSize: 10);
        Decor("cabinet", at: Anchor("cabinet"));
        var television = Sprite("television", at: Anchor("television"), order: -10);
        Decor("pouffe", at: Anchor("pouffe"));
        Onlooker(at: Anchor("onlooker"), scale: 1.55f);

        // Shares LightAt and order -9 with the green lamp below, so showing both at once would
        // overlap them.
        var standby = Sprite("lamp", LightAt, order: -9, parent: television).Hidden();
        standby.Add(new RedSignalPowerOn { sprPowerSinal = standby, colors = ["#7A4A44", "#FF5B4C"] });

        var remote = Sprite("remote", at: Anchor("remote").WithZ(1), angle: -10);
        Sprite("power", at: (0, 1.25f), parent: remote)
            .With(new CircleShape { Radius = 0.9f }, new ButtonPress())
            .Pickable(Level1_1.ButtonName);

        var plug = Plug();
        // Cartoon and glow start at alpha 0; the glow's order, -8, puts it over the cartoon at -9,
        // and both over the set at -10.
        Group("Stage").Add(new Level1_1
        {
            gobRemote = remote,
            screenWellcome = Sprite("cartoon", ScreenAt, order: -9, parent: television, tint: Color.White.WithAlpha(0)),
            screenPreOpen = Sprite("glow", ScreenAt, order: -8, parent: television, tint: Color.White.WithAlpha(0)),
            remoteClick = Sounds.Beep,
            tiviopen = Sounds.Magic,
            remotePutDown = Sounds.PutSoft,
            gobElectricPoin = Outlet(),
            gobRedSignal = Sprite("lamp", LightAt, order: -9, parent: television, tint: "#8CF06A").Hidden(),
            gobRedSignalPowerOn = standby,
        });
        ShowMove(plug, Group("plug goal", Anchor("plug-goal")));
    }

    private Node Plug()
    {
        // The plug can go a fixed way to the right of its parent, which this puts just past the outlet's face.
        var plug = Sprite("plug", at: (-2.1f, -5.4f, -1), order: 2, parent: Point(2.5f, 0))
            .With(new BoxShape { Size = (2.3f, 1.7f), IsTrigger = true })
            .With(new ElectricSocket { pick = Sounds.Pick, socketPlug = Sounds.Snap })
            .Pickable(Level1_1.PlugName);
        var cord = Group("cord", Anchor("cord"))
            .Add(new LineRenderer { Width = 0.16f, Color = "#FFFDF6", OutlineWidth = 0.07f, SortingOrder = -11 });
        // End is a child of the plug, one unit to its left, so it travels with the plug.
        cord.Add(new PowerCord { Line = cord, End = Point(-1, 0, plug) });
        return plug;
    }

    private ElectricPoint Outlet()
    {
        var outlet = Group("outlet", Anchor("outlet"));
        // The offset shifts the area back towards the outlet: its middle lies at -1.18 + 0.95 =
        // -0.23, though its node stays at -1.18.
        Zone((-1.18f, 0, 2), (0.8f, 1), outlet).Marked(ElectricPoint.SocketName).Offset = (0.95f, 0);
        return outlet.Add(new ElectricPoint
        {
            spritePointBack = Sprite("outlet", parent: outlet),
            spritePointFront = Sprite("outlet-front", parent: outlet),
        });
    }
}
