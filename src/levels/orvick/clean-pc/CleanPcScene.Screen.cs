using Orvick.Quorrel.CleanPC;

namespace Quorrel.Levels.Orvick;

// The screen: smudged; the spray bottle wets it, then the rag and the vacuum wipe it, and its switch lights it.
public sealed partial class CleanPcScene
{
    private void Screen(Node area, EmojiControl emoji, Wiper rag, Wiper vacuum)
    {
        Shadow((0, -3.2f), 4.4f, area);
        var monitor = Sprite("monitor", (0, -1.2f), scale: 0.9f, order: CaseOrder, parent: area);
        var screenAt = new Vec3(0, -0.45f, 0);
        var smudge = Sprite("smudge", screenAt, scale: 0.9f, order: DustOrder, parent: area).MakeWipeable();
        var wet = Sprite("droplets", screenAt, scale: 0.9f, order: DustOrder + 1, parent: area).MakeRevealable();
        level.cleanCountersScreen = [smudge.CountVisible()];
        foreach (var tool in new[] { rag, vacuum })
        {
            Cleans(tool, smudge);
            Cleans(tool, wet);
        }
        area.Add(new PaintFromStep { layer = smudge, step = () => level.IsXitManHinhXong ? 6 : 0, from = 6 });
        level.wrEndGame = Zone(screenAt with { Z = 3 }, (4.6f, 3.1f), area).Add(new WrongZone { emojiControl = emoji });

        // The bottle sprays a mist ahead of its nozzle while it is held.
        var bottle = Group("spray bottle", (2.1f, -3.6f, -1), area);
        var look = Sprite("spray-bottle", scale: 0.8f, order: ToolOrder, parent: bottle);
        var collider = bottle.Add(new BoxShape { Size = (0.9f, 1.8f), Offset = (0.5f, -0.8f) });
        var mist = Sprite("mist", (-0.15f, 0), scale: 0.8f, order: ToolOrder + 1, parent: bottle).Node;
        mist.Active = false;
        var nozzle = Group("nozzle", (-1.0f, 0), bottle);
        var painter = nozzle.AddBrush(new Brush { Radius = 0.55f * Zoom, Target = wet, Blend = PaintBlend.Reveal });
        var sound = bottle.Add(new SoundSource { Clip = Sounds.Spray, Loop = true });
        var drag = bottle.Add(new DraggableObject());
        var binhXit = bottle.Add(new BinhXit { draggableObject = drag, collider = collider, audio = sound, nuoc = mist });
        drag.OnStartDrag.Add(() =>
        {
            if (level.stepIndex != 6)
                return;
            (painter.Enabled, mist.Active, level.IsMouseDown) = (true, true, true);
            sound.Play();
        });
        drag.OnEndDrag.Add(() =>
        {
            if (painter.IsAlive())
                painter.Enabled = false;
            if (mist.IsAlive())
                mist.Active = false;
            if (sound.IsAlive())
                sound.Stop();
            level.IsMouseDown = false;
            binhXit.MouseUp();
        });
        wet.CountVisible().When(0.6f, () => level.XitManHinh(true));

        // The PC's switch, which shows once the screen is clean and lights the screen up: on the left of the stand, with
        // its light beside it, since the vacuum rests at the right.
        var leds = new[] { Sprite("led", (-2.05f, -2.55f), scale: 0.6f, order: CaseOrder + 2, parent: area) };
        leds[0].Alpha = 0;
        var button = Touchable("power-switch", (-1.45f, -2.55f), scale: 0.55f, order: CaseOrder + 2, parent: area);
        level.turnOn = button.Node.Add(new TurnOnPC { leds = [.. leds], wrongZone = level.wrEndGame.Node, Enabled = false });
        button.Node.Add(new PowerBtn
        {
            spr = Sprite("power-lit", order: CaseOrder + 3, parent: button.Node),
            screenSpr = Sprite("monitor-screen", order: CaseOrder + 1, parent: monitor.Node),
            CanPower = true,
        });
        button.Node.Name = "screen switch";
        button.Node.Active = false;
    }
}
