using Fennick;
using Fennick.LevelSortComb;

namespace Quorrel.Levels.SortAndFix;

[Level(1311, "Comb stand")]
public sealed class CombStandScene : StepScene
{
    private const int DrawerOrder = 3, SetOrder = 4;

    /// <summary>
    /// Where the drawer stops once raised: its front well clear of the screen's foot, and the front row of combs in it
    /// standing above the front.
    /// </summary>
    private const float Raised = -2.85f;

    private const float CombScale = 1.15f;

    /// <summary>
    /// Smaller in the drawer than on the stand, so that two rows lie apart on the drawer's floor and off its rim; a comb
    /// grows to its stand size as it is taken up.
    /// </summary>
    private const float DrawerCombScale = 0.9f;

    // Each place is a slot cut into the stand's back board to a comb's length, toothed along one edge: a comb's own
    // silhouette pressed there read as a row of bars, not as a place a comb stands.
    private static readonly Color Hollow = "#BF8753";

    /// <summary>The combs in the drawer, the first the one the hand shows: in the front row, so the hand hides no other.</summary>
    private static readonly (string Picture, Vec2 Inside, float Angle)[] Combs =
    [
        ("comb-pick", (-1.1f, -0.2f), -3),
        ("comb-wide", (-1.1f, 0.5f), 3),
        ("comb-tail", (1.1f, 0.5f), -3),
        ("comb-fine", (1.1f, -0.2f), 3),
    ];

    /// <summary>
    /// The drawer and its lip a little narrower than the view, so the whole drawer shows inside it; and how far the stand
    /// stands below its first place, nearer the drawer over the bare floor between them.
    /// </summary>
    private const float DrawerScale = 0.88f, StandDrop = 0.55f;

    protected override void Build()
    {
        Room(Rooms.Salon);
        Onlooker(at: (2.0f, -1.85f), scale: 0.5f);
        // A spray bottle on the floor across from the onlooker, so the marble between the stand and the drawer is not bare.
        Decor("tools/spray", at: (-1.9f, -1.3f), scale: 0.5f);
        Shadow((-1.9f, -1.78f), width: 0.8f);
        Shadow((0, -0.12f - StandDrop), width: 4);
        Sprite("stand-board", at: (0, 1.85f - StandDrop), order: GhostOrder - 1);
        Sprite("stand-back", at: (0, 1.01f - StandDrop), order: 2);
        Sprite("stand-front", at: (0, 0.35f - StandDrop), order: 6);
        NSnapPoint[] places = [.. Places.Row(4, (0, 1.3f - StandDrop), 0.85f).Select(HollowPlace)];

        var drawer = Group("drawer", (0, -7));
        // It slides up from below the view as the level opens.
        drawer.Add<OffScreenWait>();
        Sprite("drawer", (0, 0, 0.3f), DrawerScale, order: DrawerOrder, parent: drawer);
        List<NSnapObject> combs = [.. Combs.Select(comb => Comb(comb.Picture, comb.Inside, comb.Angle, drawer, places))];
        Sprite("drawer-lip", (0, -1.15f * DrawerScale, -0.5f), DrawerScale, order: DrawerOrder, parent: drawer);

        var level = Root.Add(new LevelSortComb
        {
            comb = combs,
            lockObjects = [.. combs.Select(comb => comb.Node.Add(new LockObjectInsideScreen
            {
                Enabled = false,
                topOffset = 1.3f,
                botOffset = 0.3f,
                leftOffset = 0.35f,
                rightOffset = 0.35f,
            }))],
            drawer = drawer,
            drawerMoveLocalY = Raised,
            moveDrawerSound = Sounds.Drawer,
            upDrawerZone = Rect.FromCorners((-2.8f, Raised - 1.7f), (2.8f, Raised + 1.35f)),
            endGameSound = Sounds.Shine,
        });
        level.onStartPlay.Add(level.ShowUpDrawer);
        ShowMove(combs[0].Node, places[0].Node);
        foreach (var comb in combs)
            comb.onEndDrag.Add(() => level.IsObjectOnUpDrawer(comb.Node));
    }

    private CombNSnapPoint HollowPlace(Vec2 at)
    {
        var place = Place(new CombNSnapPoint(), at, angle: -90);
        // The place is turned a quarter, so its local -x is up the board.
        var hollow = Recess("comb-ghost", Hollow, scale: CombScale, parent: place.Node, traced: true);
        place.hollow = [hollow.Node];
        return place;
    }

    private NSnapObject Comb(string picture, Vec2 inside, float angle, Node drawer, NSnapPoint[] places)
    {
        var comb = Touchable(picture, inside.WithZ(-0.2f), DrawerCombScale, angle, DrawerOrder, drawer);
        comb.Material = new(Shaders.Shine);
        return comb.SnapsTo(new NSnapObject
        {
            Enabled = false,
            useUpdateToDragLerp = true,
            interpolateSpeed = 0.5f,
            isRotate = true,
            moveBackOnDrop = false,
            onSnapOrderLayer = SetOrder,
            onSnapAudio = Sounds.PutWood,
            scaleOnDrag = CombScale / DrawerCombScale,
            overrideScaleOnSnap = true,
            scaleOnSnap = Vec3.All(CombScale),
        }, places);
    }
}
