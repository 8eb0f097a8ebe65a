/*
 * Builds a knife level by handing three targets, in list order, to the inherited Match.
 */
namespace Quorrel.Levels.DragSlot;

[Level(1745, "Woodyard")]
public sealed class WoodyardScene : KnifeScene
{
    /// <summary>
    /// The layered target's 7 equals its layers' 3 + 4, so change them together; FruitAt steps by
    /// 120, even round a 360 turn.
    /// </summary>
    private static readonly Target[] Targets =
    [
        new(StageMode.Normal, 6, Spins.Slow, "log"),
        new(StageMode.CutObject, 7, Spins.Steady, "birch") { FruitAt = [90, 210, 330] },
        new(StageMode.MultipleLayers, 7, Spins.StopAndGo, ("shield", 3), ("log", 4)) { ArmorAt = [90] },
    ];

    protected override void Build()
    {
        Stage("yard");
        Onlooker(at: (1.85f, -3.3f), scale: 0.72f);
        Root.Add(new Level162());
        Match(Targets, TargetCentre, SoloThrower("knives/knife", Palette.Wood));
    }
}
