using Orvick.TowerOfPisa;

namespace Quorrel.Levels.Orvick;

/// <summary>A stone tower on the garden lawn, leaning the wrong way; a dashed outline shows the lean it should have.</summary>
[Level(2131, "Leaning tower")]
public sealed class LeaningTowerScene : LevelScene
{
    private const float TargetLean = -5;

    /// <summary>Where the flag's pole stands, from the tower's foot, and how far up it the flag goes.</summary>
    private static readonly Vec2 PoleFoot = (0, 5.6f), PoleTop = (0, 6.25f);

    protected override void Build()
    {
        // The garden rather than the park: the park's bench and lamp stand where the tower leans and where it stands upright.
        Room(Rooms.Garden);
        // The tower leans over the flowers at the row's left end once play opens; the right tree and the flower beyond the
        // outline's side stand clear of it, whatever the tilted outline's box says.
        LeaveOutWallProps("flower-2", "flower-3", "flower-4");
        KeepWallProps("tree-right", "flower-12");
        var foot = Anchor("tower");
        Shadow(foot + (0, 0.05f), width: 2.8f);
        PlacePicture("tower-ghost", at: foot, angle: TargetLean);
        Onlooker(at: Anchor("onlooker"), scale: 0.7f);

        var tower = Touchable("tower", at: foot, order: 2);
        var flag = Sprite("flag", at: PoleFoot, order: 1, parent: tower.Node).Node;
        flag.Add(new Flag { target = Point(PoleTop.X, PoleTop.Y, tower.Node), riseSfx = Sounds.Named("rise") });
        flag.Active = false;
        tower.Add(new Tower
        {
            targetZ = TargetLean,
            minRotate = 8,
            maxRotate = 18,
            moveTowerSfx = Speaker(Sounds.Named("creak"), loop: true, volume: 0.6f),
            flag = flag.Get<Flag>(),
        });
        ShowMove(Point(foot.X - 0.6f, foot.Y + 3), Point(foot.X + 0.9f, foot.Y + 3));
        Root.Add(new LevelTower());
    }
}
