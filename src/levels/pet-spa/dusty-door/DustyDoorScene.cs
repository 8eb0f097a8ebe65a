using Vantosh.Levels.PaintDoor;

namespace Quorrel.Levels.PetSpa;

/// <summary>A dusty door in the workshop: brush it clean, and it gleams, swings open, and someone inside says hello.</summary>
[Level(1404, "Dusty door")]
public sealed class DustyDoorScene : LevelScene
{
    protected override void Build()
    {
        Room(Rooms.Workshop);
        // The pegboard hangs a little higher than the room has it, so that the door's frame stands clear below it rather
        // than against its foot.
        LeaveOutWallProps("pegboard");
        Decor("wall-props/workshop-pegboard", (-0.94f, 2.5f));
        var at = Anchor("door");
        Shadow(at + (0, 0.05f), width: 3.4f);
        // A clock on the boards beside the door, a picture on them at its other side and a plant on the floor below that,
        // so the wall round the door is not bare planks.
        Decor("furniture/wall-clock", (2.2f, -0.35f), scale: 0.6f);
        Decor("furniture/picture", (-2.2f, -0.6f), scale: 0.55f, angle: -3);
        Decor("furniture/plant", (-2.18f, -3.1f), scale: 0.66f);
        var open = Sprite("door-open", at, order: 1, tint: Color.White.WithAlpha(0));
        // Someone waits behind the door, seen once it opens.
        var hidden = Color.White.WithAlpha(0);
        SpriteRenderer[] cat =
        [
            Sprite("cats/cat-tail", at + (0.55f, 0.45f), scale: 0.75f, order: 2, tint: hidden),
            Sprite("cats/cat-body", at + (0.15f, 0.3f), scale: 0.75f, order: 2, tint: hidden),
            Sprite("cats/cat-head-happy", at + (0.15f, 1.6f), scale: 0.75f, order: 2, tint: hidden),
        ];
        var closed = Sprite("door-closed", at, order: 3);
        closed.Material = new(Shaders.Shine) { ["_ShineWidth"] = 0.2f };
        var dust = Sprite("door-dust", at, order: 4).MakeWipeable();
        var label = HudCount("dust left", Picture("dust-count"), "100%");

        var brush = Touchable("tools/wide-brush", Anchor("brush"), scale: 1.1f, angle: 12, order: 10);
        brush.Node.Add(new Brush { Radius = 0.6f, Target = dust });
        var painter = brush.Node.Add(new ToolPainter { Enabled = false });
        var drag = brush.Node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true });
        drag.OnStartDrag.Add(() => painter.Enabled = true);
        drag.OnEndDrag.Add(() => painter.Enabled = false);
        var brushing = Speaker(Sounds.Brush, loop: true);
        brushing.PlayOnEnable = true;
        var volume = brushing.Node.Add(new AdjustVolumeByTouchSpeed { audioSource = brushing });
        volume.Enabled = false;

        Root.Add(new LevelPaintDoor
        {
            audioSource = Speaker(),
            cleanCounters = [dust.CountVisible()],
            thresholdEndGame = 0.06f,
            textProgress = label,
            paintModel = dust,
            durationClear = 0.4f,
            adjustVolumeByTouchSpeed = volume,
            shiningDoorRenderer = closed,
            rangeShiningLocation = (0, 1),
            durationShining = 1,
            sfxShining = Sounds.Shine,
            brush = drag,
            doorRendererClosed = [closed],
            doorRendererOpened = [open, .. cat],
            sfxOpenDoor = Sounds.Creak,
            sfxMeow = Sounds.MeowHappy,
            vfxMeow = Effect(ParticlePresets.Sparkle(1.2f), at + (0, 2.2f)),
            delayEndGame = 1.5f,
            _hint = BakedHints(1).FirstOrDefault(),
        });
        ShowMove(brush.Node, Point(-0.6f, at.Y + 3.2f), Point(0.6f, at.Y + 1.2f));
    }
}
