/*
 * Lays out a laptop and a USB stick that must be flipped before it fits. Build works out from the
 * port's place how far the stick may slide before and after the flip, and gives these limits to
 * PimUSBController with the animator and the screen's light. When the stick is home,
 * LVOmbrelMKTOrder6 hears OnDonePlug and ends the game after a delay.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2786, "Plug in the stick", On = Shelf.Recording)]
public sealed class UsbPlugScene : LevelScene
{
    /// <summary>From the stick's middle to the tip of its plug, and how much of the plug goes in.</summary>
    private const float StickScale = 1.2f, LaptopScale = 0.85f, TipReach = 0.98f, PlugDepth = 0.7f, PortWidth = 0.16f;

    protected override void Build()
    {
        Room(Rooms.Classroom);
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);
        Decor("tools/mug", at: Anchor("mug"), scale: 0.8f);
        Decor("tools/pencil", at: Anchor("pencil"), scale: 0.6f, angle: 75);
        Decor("furniture/book", at: Anchor("book"), scale: 0.9f, angle: -8);

        Shadow(Anchor("base-foot"), width: 2.8f);
        var lid = Sprite("laptop-lid", at: Anchor("lid"), scale: LaptopScale, order: 1).Node;
        // The lit screen and the sparkles share this group, so the controller can hide both on its
        // first frame and show both after plugging in.
        var light = Group("light", at: (0, 0.02f), parent: lid);
        Sprite("screen-on", order: 2, parent: light);
        Effect(ParticlePresets.Sparkle(1.1f), parent: light);
        Sprite("laptop-base", at: Anchor("base"), scale: LaptopScale, order: 6);

        var port = Anchor("port");
        // The controller knows the port by this node name alone; under another name the bump would
        // not sound.
        Zone(port, (PortWidth, 0.4f)).Node.Name = PimUSBController.PlugName;

        var start = Anchor("stick");
        var stick = Group("stick", at: start);
        Shadow(Anchor("stick-foot") - start, width: 2.1f, parent: stick);
        // The flip clip moves and swaps this sprite by its name. Order 4 keeps the plugged end
        // behind the laptop base at 6.
        Sprite("usb-a", scale: StickScale, order: 4, parent: stick);
        var box = stick.Add(new BoxShape { Size = (2, 0.9f) });
        var flip = stick.Add(new Animator { Graph = new(Flip()), Sheet = Sheet });
        flip.Enabled = false;
        // Before the flip the stick stops at port.X + 0.08 - 0.98 = port.X - 0.9, and after it at
        // port.X - 0.2. The gap is PlugDepth, which must stay above the controller's plugging
        // distance of 0.1, or an unflipped stick would plug in.
        var portMouth = port.X + PortWidth / 2;
        var usb = stick.Add(new PimUSBController
        {
            audioSource = Speaker(),
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            rotateSfx = Sounds.Flip,
            plugSfx = Sounds.Snap,
            notPlugSfx = Sounds.Bump,
            doneSfx = Sounds.Chime,
            coll2d = box,
            minX = start.X,
            maxXOn = portMouth - TipReach,
            maxXOff = portMouth - TipReach + PlugDepth,
            animUsbRotate = flip,
            turnOnLight = light,
            posYTargetRotate = 0.5f,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder6 { husbController = usb });
        ShowMove(stick, Point(start.X + 0.8f, start.Y));
    }

    /// <summary>It hops, turns over and lands showing its other face.</summary>
    private static Clip Flip() => new Clip("flip", 0.4f)
        .ScaleY("usb-a", StickScale, 0.05f, StickScale)
        .MoveY("usb-a", 0, 0.35f, 0)
        .Show("usb-a", "usb-a", "usb-b", "usb-b");
}
