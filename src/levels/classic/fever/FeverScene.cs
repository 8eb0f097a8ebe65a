/*
 * Lays out a sickbed with a flushed bunny, a thermometer and a cold pad to drag to its brow, and
 * hands the parts to Level4. That level sets the mercury's height from the pad's distance each
 * frame. Once the pad rests on its place, it fades the flush, swaps the sick face for the healthy
 * one and throws the thermometer away.
 */
namespace Quorrel.Levels.Classic;

[Level(1681, "Feverish bunny")]
public sealed class FeverScene : LevelScene
{
    /// <summary>
    /// Level4 fades this tint to white on head and chest, which brings back the pictures' own
    /// colours.
    /// </summary>
    private static readonly Color Flushed = "#FFA9A0";

    protected override void Build()
    {
        Stage("sickroom");
        var body = Group("bunny");
        var neck = Sprite("chest", at: (0, -0.85f), parent: body, tint: Flushed);
        var head = Sprite("head", at: (0, 1.55f), parent: body, tint: Flushed);
        var (sick, healthy) = (Sprite("sick", at: (0, 0.6f), parent: body), Sprite("healthy", at: (0, 0.6f), parent: body).Hidden());
        Effect(ParticlePresets.Steam(2), at: (0, 1.4f), parent: sick);
        Sprite("quilt", at: (0, -2.6f), order: 1);

        var thermometer = Group("thermometer", at: (0.12f, 0.1f));
        thermometer.Angle = -68;
        Sprite("thermometer", order: 2, parent: thermometer);
        // Level4 scales this node, not the mercury itself. With the pad 3 units off, heat is 9 /
        // 18.53, about 0.49, and the column stands at 0.3 + 0.7 * 0.49, about 0.64.
        var column = Group("column", at: (0, 0.2f), thermometer);
        var fill = Sprite("mercury", order: 3, parent: column, tint: "#EF5B4C");

        var brow = Group("brow", at: (0, 1.42f), body);
        RimmedPrint("pad", "#F2A097", order: 1, parent: brow);
        // The brow must be the pad's parent: Level4 measures the distance to the parent and wins
        // when the local position reaches zero.
        var pad = Touchable("pad", at: (-1.1f, -4.7f), order: 5, parent: brow);
        var rustle = Speaker(Sounds.Wipe, loop: true, volume: 0);
        rustle.PlayOnEnable = true;

        Root.Add(new Level4
        {
            pad = pad.Node.Get<Collider2D>(),
            dragger = pad.Add(new DragObjectOverDistanceWithSound
            {
                restrictWithinRect = true,
                rect = Rect.FromCorners((-2.2f, -4.2f), (2.2f, 3.2f)),
                centerSnapDistance = 0.4f,
                audioSource = rustle,
                acOnDrag = [Sounds.Pick],
                acOnDropTrue = [Sounds.PutSoft],
                acOnDropFalse = [Sounds.PutSoft],
            }),
            thermoMask = column,
            thermoFill = fill,
            minThermoMaskY = 0.3f,
            colorThermoCooled = "#5FA3CF",
            head = head,
            neck = neck,
            sick = sick,
            healthy = healthy,
            body = body,
            animThermo = thermometer.Add(new Animator { Graph = ThermometerMoves() }),
            onEnd = { Play(Sounds.Sear) },
            endGameDelay = 2.6f,
        });
        ShowMove(pad, brow);
    }

    /// <summary>
    /// Level4 plays "ThermoThrow" by name 1 s after the pad lands; it lasts 0.9 s, so it is over
    /// within the endGameDelay of 2.6 s.
    /// </summary>
    private static StateGraph ThermometerMoves() => new(
        new Clip("Wobble", 1.6f).Looping().Turn("", 0, 4, 0),
        new Clip("ThermoThrow", 0.9f).Move("", (0, 0), (2, 1.8f), (5.5f, 0.5f)).Turn("", 0, -540));
}
