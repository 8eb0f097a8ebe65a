/*
 * Checks how a level scene's room lays out its furnishings and leaves out those that the level
 * covers, names or moves. Apart from the check of room names, a test registers a scene whose
 * factory builds one of the small private levels below, loads it, runs the game for 0.1 seconds
 * and only then reads nodes by name. Those levels call Room first and then add the pictures or
 * requests under test. Things left out stay in the scene as inactive nodes, so lookups that expect
 * one pass includeInactive.
 */
using System.Reflection;

namespace Quorrel.Kit.Tests;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// session, and Dispose ends it even when an assertion fails. The static Scenes calls rely on
    /// it being made before the test body runs.
    /// </summary>
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the room names by reflection, so a room added to Rooms is checked without touching
    /// this test. A name has the form sheet/variant, and both halves must exist in the art.
    /// </summary>
    [Fact]
    public void Every_room_name_is_a_variant_of_a_room_sheet()
    {
        // Constants count as static fields here. The cast means that a public static field of
        // another type in Rooms would stop the test with an InvalidCastException.
        var names = typeof(Rooms).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!).ToList();
        // Without this the loop below would pass over an empty list and prove nothing.
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            // A name without a slash fails here with an index error, before the message below can
            // be given; anything after a second slash is ignored.
            var (sheet, variant) = (name.Split('/')[0], name.Split('/')[1]);
            // The prefix is tested first, so Art.Sheet is asked only for sheets whose names start
            // with "room-".
            Assert.True(sheet.StartsWith("room-", StringComparison.Ordinal) && Art.Sheet(sheet).Has(variant), $"There is no room '{name}'.");
        }
    }

    /// <summary>
    /// Follows a named mark from the room's drawing into the world: Bench puts a node at
    /// Anchor("worktop"), and the test reads where that node ended up.
    /// </summary>
    [Fact]
    public void A_scene_set_in_a_room_stands_things_at_its_places()
    {
        // The cast is needed because the level's own Build, without parameters, is protected; the
        // one that takes an entry is reached through ILevelScene.
        Scenes.Register("room-bench", () => ((ILevelScene)new Bench()).Build(KitBench.Entry));
        Scenes.Load("room-bench");
        game.Run(0.1f);
        // The kitchen's worktop mark is drawn at (300, 720) of its 600 by 1040 units, whose middle is at the camera.
        var place = Scenes.FindNode("worktop")!.Position;
        // The drawing's middle is (300, 520). The mark is 0 units to its side and 200 below it,
        // which at 100 units to one world unit gives (0, -2).
        Assert.Equal(0, place.X, 0.001f);
        Assert.Equal(-2, place.Y, 0.001f);
    }

    /// <summary>
    /// PropsBench frees the front left corner only, so the napkin there must go while the plate at
    /// the right stays.
    /// </summary>
    [Fact]
    public void The_party_table_lays_its_corner_things_until_a_scene_frees_a_corner()
    {
        Scenes.Register("room-props-bench", () => ((ILevelScene)new PropsBench()).Build(KitBench.Entry));
        Scenes.Load("room-props-bench");
        game.Run(0.1f);
        // The flag is needed to get hold of the napkin, which is expected to be inactive; the
        // plate is looked up without it, as it must be showing.
        var napkin = Scenes.FindNode("corner-napkin", includeInactive: true)!;
        var plate = Scenes.FindNode("corner-plate")!;
        Assert.False(napkin.IsActiveInScene);
        Assert.True(plate.IsActiveInScene);
        // Low on the table's front and whole, a margin inside the screen's sides, which show x from -2.8 to 2.8.
        foreach (var (prop, side) in new[] { (napkin, -1), (plate, 1) })
        {
            // The hidden napkin is measured too: a thing left out still has its place and picture.
            var picture = prop.Get<SpriteRenderer>()!;
            // Multiplying by side mirrors the left corner onto the right, so one set of limits
            // serves both: a napkin at x = -1.5 is tested as 1.5.
            Assert.True(prop.Position.Y < -3.5f && prop.Position.X * side > 1.2f);
            // This is the outer edge, the centre's distance from the middle plus half the width.
            // At most 2.7 leaves at least 0.1 before the screen's side at 2.8.
            Assert.InRange(prop.Position.X * side + picture.Size.X / 2, 2, 2.7f);
            // A negative order draws the prop beneath pictures of order 0 and above.
            Assert.True(picture.SortingOrder < 0);
        }
    }

    /// <summary>
    /// Loads the kitchen twice, first with a picture over the shelf and then with none over the
    /// wall, so that the shelf's absence is shown to come from the picture and not from the room
    /// itself.
    /// </summary>
    [Fact]
    public void The_kitchen_leaves_out_a_wall_thing_that_a_level_picture_covers_and_keeps_the_rest()
    {
        Scenes.Register("room-wall-bench", () => ((ILevelScene)new WallBench()).Build(KitBench.Entry));
        Scenes.Load("room-wall-bench");
        game.Run(0.1f);
        var shelf = Scenes.FindNode("kitchen-shelf-evening", includeInactive: true)!;
        var plant = Scenes.FindNode("kitchen-sill-plant-evening", includeInactive: true)!;
        Assert.False(shelf.IsActiveInScene);
        Assert.True(plant.IsActiveInScene);
        // The plant stands on the window's sill, at the wall's right, above the worktop.
        Assert.InRange(plant.Position.X, 0.5f, 1.5f);
        Assert.InRange(plant.Position.Y, 1.5f, 2.5f);

        Scenes.Register("room-bare-bench", () => ((ILevelScene)new Bench()).Build(KitBench.Entry));
        Scenes.Load("room-bare-bench");
        game.Run(0.1f);
        // With ?. a missing node gives null, which Assert.True rejects, so an absent node fails as
        // an assertion and not as a null reference.
        Assert.True(Scenes.FindNode("kitchen-shelf-evening")?.IsActiveInScene);
        Assert.True(Scenes.FindNode("kitchen-sill-plant-evening")?.IsActiveInScene);
    }

    /// <summary>
    /// Both cases lose the bottles but for different reasons to keep the shelf: in the first the
    /// picture covers too little of it, in the second the level has asked to keep it although it is
    /// covered.
    /// </summary>
    [Theory]
    // A picture over the bottles' right fifth only: the small bottles go, the shelf and the towel stay.
    [InlineData(-0.6f, false, "bathroom-shelf", "bathroom-towel")]
    // A picture over the whole shelf, which the level keeps for its pieces: only the bottles go.
    [InlineData(-1.85f, true, "bathroom-shelf", "bathroom-mirror")]
    public void The_bathroom_leaves_out_its_bottles_for_less_and_keeps_a_shelf_the_level_keeps(float x, bool keepShelf, params string[] staying)
    {
        Scenes.Register("room-bathroom-bench", () => ((ILevelScene)new BathroomBench(x, keepShelf)).Build(KitBench.Entry));
        Scenes.Load("room-bathroom-bench");
        game.Run(0.1f);
        Assert.False(Scenes.FindNode("bathroom-bottles", includeInactive: true)!.IsActiveInScene);
        // The name goes along as the assertion's message, so a failure tells which of the things
        // has gone.
        foreach (var name in staying)
            Assert.True(Scenes.FindNode(name, includeInactive: true)!.IsActiveInScene, name);
    }

    /// <summary>
    /// ClassroomBench adds no picture at all, so the window can only have gone because the level
    /// named it; the blackboard, not named, stays.
    /// </summary>
    [Fact]
    public void A_level_leaves_out_a_wall_thing_its_art_will_cover_once_started()
    {
        Scenes.Register("room-classroom-bench", () => ((ILevelScene)new ClassroomBench()).Build(KitBench.Entry));
        Scenes.Load("room-classroom-bench");
        game.Run(0.1f);
        Assert.False(Scenes.FindNode("classroom-window", includeInactive: true)!.IsActiveInScene);
        Assert.True(Scenes.FindNode("classroom-blackboard", includeInactive: true)!.IsActiveInScene);
    }

    /// <summary>
    /// The board's centre is at x = 1. A cloud moved to -1.4 is 2.4 away from it and shows; one
    /// moved to 1.2 is only 0.2 away and is left out. Being moved by the level therefore does not
    /// exempt a thing from the covering rule.
    /// </summary>
    [Theory]
    // A board over the cloud's own place: moved to the sky's other side it stands there; moved under the board, it goes.
    [InlineData(-1.4f, true)]
    [InlineData(1.2f, false)]
    public void A_level_moves_a_wall_thing_clear_of_its_art_and_it_is_still_left_out_where_art_covers_it(float x, bool shown)
    {
        // The position is part of the scene's name, so the two cases register different scenes.
        Scenes.Register($"room-garden-move-bench-{x}", () => ((ILevelScene)new GardenMoveBench(x)).Build(KitBench.Entry));
        Scenes.Load($"room-garden-move-bench-{x}");
        game.Run(0.1f);
        var cloud = Scenes.FindNode("garden-cloud", includeInactive: true)!;
        Assert.Equal(shown, cloud.IsActiveInScene);
        // Checked for the hidden cloud as well: the move is carried out whether or not the thing
        // is then shown. The local position is compared, as that is what the level sets.
        Assert.Equal(x, cloud.LocalPosition.X, 0.001f);
        Assert.Equal(3.825f, cloud.LocalPosition.Y, 0.001f);
        // Moving a thing the room does not have throws while the scene is being built, unlike
        // leaving out an unknown floor prop, which passes silently.
        Assert.Throws<ArgumentException>(() => ((ILevelScene)new GardenMoveBench(x, "kite")).Build(KitBench.Entry));
    }

    /// <summary>
    /// The name can be replaced so that the same level also serves to ask for a thing the garden
    /// lacks.
    /// </summary>
    private sealed class GardenMoveBench(float x, string name = "cloud") : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Garden);
            Sprite("furniture/plant", at: (1f, 3.6f));
            MoveWallProp(name, (x, 3.825f));
        }
    }

    /// <summary>
    /// Switches the covering picture off and on again to show that the room keeps following it
    /// after the scene has started. Flower 14 stands elsewhere and proves that not all flowers go.
    /// </summary>
    [Fact]
    public void A_wall_thing_under_a_picture_that_shows_later_goes_only_while_that_picture_shows()
    {
        Scenes.Register("room-garden-later-bench", () => ((ILevelScene)new GardenLaterBench()).Build(KitBench.Entry));
        Scenes.Load("room-garden-later-bench");
        game.Run(0.1f);
        var lantern = Scenes.FindNode("lantern", includeInactive: true)!;
        // Looks the node up including inactive ones; otherwise a hidden flower would come back as
        // null and the call would throw instead of answering false.
        bool Shown(string name) => Scenes.FindNode(name, includeInactive: true)!.IsActiveInScene;
        Assert.False(Shown("garden-flower-1"));
        Assert.True(Shown("garden-flower-14"));
        lantern.Active = false;
        // The room is given another short run after each switch of the lantern before the flower
        // is read again.
        game.Run(0.1f);
        Assert.True(Shown("garden-flower-1"));
        lantern.Active = true;
        game.Run(0.1f);
        Assert.False(Shown("garden-flower-1"));
    }

    /// <summary>
    /// The plant and the sun are far apart in the world but lie on one line from the eye, so only a
    /// comparison of their places on the screen finds the sun covered. The left tree is off that
    /// line and stays.
    /// </summary>
    [Fact]
    public void Under_a_camera_with_perspective_a_wall_thing_goes_where_a_near_picture_covers_it_on_the_screen()
    {
        Scenes.Register("room-garden-perspective-bench", () => ((ILevelScene)new GardenPerspectiveBench()).Build(KitBench.Entry));
        Scenes.Load("room-garden-perspective-bench");
        game.Run(0.1f);
        bool Shown(string name) => Scenes.FindNode(name, includeInactive: true)!.IsActiveInScene;
        Assert.False(Shown("garden-sun"));
        Assert.True(Shown("garden-tree-left"));
    }

    /// <summary>
    /// A solid shape must hide only what its outline hides on the screen, not what the corners of
    /// its bounding box would reach. The trees test that the outline is not taken too wide, the
    /// flowers that it still covers something.
    /// </summary>
    [Fact]
    public void Under_a_camera_with_perspective_a_round_figure_takes_what_it_hides_and_leaves_the_trees_beside_it()
    {
        Scenes.Register("room-garden-figure-bench", () => ((ILevelScene)new GardenFigureBench()).Build(KitBench.Entry));
        Scenes.Load("room-garden-figure-bench");
        game.Run(0.1f);
        // The room's pictures hang below the camera's node, so collecting them from there leaves
        // out whatever the level itself adds elsewhere.
        var props = Scenes.FindNode("Main Camera")!.AllBelow<SpriteRenderer>(includeInactive: true).Select(prop => prop.Node).ToList();
        // Single throws when the name is missing or occurs twice, so a renamed tree cannot pass
        // unnoticed.
        bool Shown(string name) => props.Single(prop => prop.Name == name).IsActiveInScene;
        // The corners of its box in the world, nearer the eye than its round sides, stand out over both trees.
        Assert.True(Shown("garden-tree-left"));
        Assert.True(Shown("garden-tree-right"));
        // Some flowers must go and some must stay; either line alone would also hold if the whole
        // bed were treated as one thing.
        Assert.Contains(props, prop => prop.Name.StartsWith("garden-flower", StringComparison.Ordinal) && !prop.IsActiveInScene);
        Assert.Contains(props, prop => prop.Name.StartsWith("garden-flower", StringComparison.Ordinal) && prop.IsActiveInScene);
    }

    /// <summary>A round stone figure on a lawn, seen close from a little above, as a garden statue is.</summary>
    private sealed class GardenFigureBench : LevelScene
    {
        /// <summary>
        /// The turned shape is 0.78 in radius at its foot, but the corners of a box around it lie
        /// 0.78 × √2, about 1.1, from its axis. That gap is what tells the outline from the box in
        /// the test.
        /// </summary>
        protected override void Build()
        {
            const float FieldOfView = 40, Depth = 60;
            // Half of what a 40 degree view spans at a depth of 60 is 60 × tan 20°, about 21.8.
            // The room is given this size so that it fits the view at that depth.
            var camera = Room(Rooms.Garden, Depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
            camera.FieldOfView = FieldOfView;
            // The camera is set 8 units back along its own tilted forward direction from (0, -0.1,
            // 0), so it keeps looking at that point; a changed tilt needs no new position.
            var view = Rotation.About(Vec3.Right, 14);
            (camera.Node.Position, camera.Node.Rotation) = (new Vec3(0, -0.1f, 0) - view * Vec3.Forward * 8, view);
            // The profile pairs a radius with a height and closes at radius 0. From its foot at y
            // = -1.6 the figure rises 2.66, to y = 1.06.
            Group("figure", (0, -1.6f, 0)).Add(MeshRenderer.Solid(
                Mesh.Lathe([(0.78f, 0), (0.78f, 0.4f), (0.7f, 0.9f), (0.55f, 1.5f), (0.56f, 2.2f), (0.3f, 2.6f), (0, 2.66f)]), Color.White));
        }
    }

    /// <summary>
    /// Places a plant on the line of sight from the camera to the garden's sun. Room must come
    /// first, because the sun is looked up among the things it hangs below the camera.
    /// </summary>
    private sealed class GardenPerspectiveBench : LevelScene
    {
        protected override void Build()
        {
            const float FieldOfView = 40, Depth = 60, Near = 10;
            var camera = Room(Rooms.Garden, Depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
            camera.FieldOfView = FieldOfView;
            // The room hangs six times as far as the plant, which shows over the sun though far from it in the world.
            var sun = camera.Node.AllBelow<SpriteRenderer>().First(prop => prop.Node.Name == "garden-sun").Node.Position;
            // Near / Depth is 10 / 60, so the plant's place is a sixth of the way from the eye to
            // the sun: a sun 6 units to the eye's right puts the plant 1 unit to its right.
            Sprite("furniture/plant", at: (camera.Node.Position + (sun - camera.Node.Position) * (Near / Depth)).XY, scale: 0.5f);
        }
    }

    /// <summary>
    /// Hands the room a node to watch, not the name of a thing to leave out. The node is named so
    /// that the test can find it and switch it.
    /// </summary>
    private sealed class GardenLaterBench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Garden);
            var lantern = Sprite("furniture/plant", at: (-2.5f, 0.9f), scale: 0.5f).Node;
            lantern.Name = "lantern";
            LeaveOutWallPropsOnceShown(lantern);
        }
    }

    private sealed class ClassroomBench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Classroom);
            // The level uses the short name; the room's node is called "classroom-window".
            LeaveOutWallProps("window");
        }
    }

    /// <summary>
    /// The board reaches the crib only, so the crib goes and the shelf at the other side stays.
    /// Their places are checked as well, the hidden crib's included, because the board is aimed at
    /// where the crib stands.
    /// </summary>
    [Fact]
    public void The_nursery_leaves_out_its_crib_behind_a_board_and_keeps_the_shelf_of_toys_beside_it()
    {
        Scenes.Register("room-nursery-bench", () => ((ILevelScene)new NurseryBench()).Build(KitBench.Entry));
        Scenes.Load("room-nursery-bench");
        game.Run(0.1f);
        var crib = Scenes.FindNode("nursery-crib-night", includeInactive: true)!;
        var shelf = Scenes.FindNode("nursery-shelf-night", includeInactive: true)!;
        Assert.False(crib.IsActiveInScene);
        Assert.True(shelf.IsActiveInScene);
        // The crib stands at the wall's left, down to the skirting; the shelf of toys hangs at its right.
        Assert.InRange(crib.Position.X, -2, -1);
        // Half the picture's height below its centre is the crib's lower edge, which must lie
        // between 0.5 and 0.7.
        Assert.InRange(crib.Position.Y - crib.Get<SpriteRenderer>().Sprite!.Size.Y / 2, 0.5f, 0.7f);
        Assert.InRange(shelf.Position.X, 1, 2);
    }

    /// <summary>
    /// garlandSide is -1 for the left, 1 for the right and 0 for no garland. An uncovered bunting
    /// needs no garland; a card in the middle brings one at the left; a second card at the left
    /// sends it to the right; a card as wide as the wall leaves it no side.
    /// </summary>
    [Theory]
    [InlineData("bare", true, 0)]
    [InlineData("middle", false, -1)]
    [InlineData("middle-left", false, 1)]
    [InlineData("wide", false, 0)]
    public void The_nursery_hangs_a_short_string_of_flags_beside_a_card_that_leaves_its_bunting_out(string cards, bool bunting, int garlandSide)
    {
        Scenes.Register($"room-garland-bench-{cards}", () => ((ILevelScene)new GarlandBench(cards)).Build(KitBench.Entry));
        Scenes.Load($"room-garland-bench-{cards}");
        game.Run(0.1f);
        Assert.Equal(bunting, Scenes.FindNode("nursery-bunting", includeInactive: true)!.IsActiveInScene);
        var garland = Scenes.FindNode("nursery-garland", includeInactive: true)!;
        // The garland is in the scene in all four cases and only its being active differs, so the
        // lookup above must find it even when none is hung.
        Assert.Equal(garlandSide != 0, garland.IsActiveInScene);
        if (garlandSide != 0)
            Assert.InRange(garland.Position.X * garlandSide, 1.2f, 2.2f);
    }

    /// <summary>
    /// The cloud has two heights, 3.81 and, when a beam covers that one, 2.84. A null stands for a
    /// cloud that is covered at both and so left out.
    /// </summary>
    [Theory]
    [InlineData("bare", 3.81f)]
    [InlineData("beam", 2.84f)]
    [InlineData("beam-and-low", null)]
    public void The_garden_s_cloud_drifts_low_under_a_beam_across_its_sky_where_nothing_covers_it_there(string cover, float? cloudY)
    {
        Scenes.Register($"room-cloud-bench-{cover}", () => ((ILevelScene)new CloudBench(cover)).Build(KitBench.Entry));
        Scenes.Load($"room-cloud-bench-{cover}");
        game.Run(0.1f);
        var cloud = Scenes.FindNode("garden-cloud", includeInactive: true)!;
        Assert.Equal(cloudY is not null, cloud.IsActiveInScene);
        // The height is compared only where one is expected; a cloud that has been left out has no
        // set place to check.
        if (cloudY is { } y)
            Assert.Equal(y, cloud.Position.Y, 0.01f);
    }

    /// <summary>
    /// Both pots have the same node name, so they are told apart by their order from left to right.
    /// </summary>
    [Fact]
    public void The_market_street_stands_its_pots_in_from_the_view_s_sides_and_leaves_one_out_behind_a_board()
    {
        Scenes.Register("room-market-bench", () => ((ILevelScene)new MarketBench(board: false)).Build(KitBench.Entry));
        Scenes.Load("room-market-bench");
        game.Run(0.1f);
        var pots = Pots();
        Assert.Equal(2, pots.Count);
        foreach (var pot in pots)
        {
            Assert.True(pot.Node.IsActiveInScene);
            // The pot's outer edge, measured from the middle on either side, must not pass 2.2.
            Assert.InRange(MathF.Abs(pot.Node.Position.X) + pot.Sprite!.Size.X / 2, 0.5f, 2.2f);
        }

        Scenes.Register("room-market-board-bench", () => ((ILevelScene)new MarketBench(board: true)).Build(KitBench.Entry));
        Scenes.Load("room-market-board-bench");
        game.Run(0.1f);
        // Gathered again, because the earlier list holds the pots of the scene that was loaded
        // before.
        var left = Pots();
        Assert.False(left[0].Node.IsActiveInScene);
        Assert.True(left[1].Node.IsActiveInScene);
    }

    /// <summary>
    /// Runs the same farm without and with a picture over the barn. The first pass proves that the
    /// barn shows by itself, the second that only the barn goes.
    /// </summary>
    [Fact]
    public void The_farm_leaves_out_its_barn_where_a_scene_s_picture_covers_it_and_keeps_its_silo_and_sun()
    {
        foreach (var covered in new[] { false, true })
        {
            Scenes.Register($"room-farm-bench-{covered}", () => ((ILevelScene)new FarmBench(covered)).Build(KitBench.Entry));
            Scenes.Load($"room-farm-bench-{covered}");
            game.Run(0.1f);
            bool Shown(string name) => Scenes.Nodes(includeInactive: true).Single(node => node.Name == name).IsActiveInScene;
            Assert.Equal(!covered, Shown("farm-barn"));
            Assert.True(Shown("farm-silo"));
            Assert.True(Shown("farm-sun"));
        }
    }

    private sealed class FarmBench(bool covered) : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Farm);
            if (covered)
                Sprite("furniture/plant", at: (-1.3f, 1.9f));
        }
    }

    /// <summary>
    /// Includes inactive pots, so the list keeps its length and index 0 remains the left pot even
    /// when that pot has been left out.
    /// </summary>
    private static List<SpriteRenderer> Pots() =>
    [
        .. Scenes.Nodes(includeInactive: true).Where(node => node.Name == "market-street-pot-evening")
            .Select(node => node.Get<SpriteRenderer>()).OrderBy(pot => pot.Node.Position.X),
    ];

    /// <summary>
    /// The level gives a short name such as "rug", while the node carries the room and its variant
    /// too, as in "living-rug-evening". A second scene names a sofa, which none of these rooms has,
    /// and the rug must then be back.
    /// </summary>
    [Theory]
    [InlineData(Rooms.LivingRoomEvening, "rug", "living-rug-evening")]
    [InlineData(Rooms.BedroomNight, "rug", "bedroom-rug-night")]
    [InlineData(Rooms.BathroomMint, "mat", "bathroom-mat-mint")]
    public void A_level_leaves_out_its_room_s_rug_by_name_and_the_room_keeps_the_rest(string room, string name, string picture)
    {
        Scenes.Register("room-floor-bench", () => ((ILevelScene)new FloorBench(room, name)).Build(KitBench.Entry));
        Scenes.Load("room-floor-bench");
        game.Run(0.1f);
        var rug = Scenes.FindNode(picture, includeInactive: true)!;
        Assert.False(rug.IsActiveInScene);
        // The wall keeps its things, which no picture covers, and a name the room lacks leaves out nothing.
        var wall = Scenes.Nodes(includeInactive: true).Where(node => node.Name.StartsWith(picture.Split('-')[0] + "-", StringComparison.Ordinal) && node != rug).ToList();
        // Assert.All passes on an empty list, so this makes sure the prefix, such as "living-"
        // from "living-rug-evening", has found something.
        Assert.NotEmpty(wall);
        Assert.All(wall, thing => Assert.True(thing.IsActiveInScene, thing.Name));

        Scenes.Register("room-floor-kept-bench", () => ((ILevelScene)new FloorBench(room, "sofa")).Build(KitBench.Entry));
        Scenes.Load("room-floor-kept-bench");
        game.Run(0.1f);
        var kept = Scenes.FindNode(picture)!;
        Assert.True(kept.IsActiveInScene);
        // Laid on the floor, low in the view and across its middle, under the level's own pictures.
        Assert.Equal(0, kept.Position.X, 0.001f);
        Assert.InRange(kept.Position.Y, -4, -2);
        Assert.True(kept.Get<SpriteRenderer>().SortingOrder < 0);
    }

    /// <summary>
    /// Compares two scenes instead of fixed numbers: the second asks to lay a mat, which the living
    /// room lacks, so its rug lies where the room puts it and serves as the measure for the moved
    /// one.
    /// </summary>
    [Fact]
    public void A_level_lays_its_room_s_rug_moved_and_shallower_and_only_that_rug()
    {
        Scenes.Register("room-rug-laid-bench", () => ((ILevelScene)new LaidRugBench("rug")).Build(KitBench.Entry));
        Scenes.Load("room-rug-laid-bench");
        game.Run(0.1f);
        var laid = Scenes.FindNode("living-rug-evening")!;
        // Copied out before the next scene is loaded, so the later comparison does not depend on a
        // node of the scene that was replaced.
        var (at, size) = (laid.Position, laid.LocalScale);

        Scenes.Register("room-rug-unlaid-bench", () => ((ILevelScene)new LaidRugBench("mat")).Build(KitBench.Entry));
        Scenes.Load("room-rug-unlaid-bench");
        game.Run(0.1f);
        var rug = Scenes.FindNode("living-rug-evening")!;
        Assert.True(rug.IsActiveInScene);
        Assert.Equal(rug.Position.X, at.X, 0.001f);
        // The offset is added to the room's own place and the factor multiplies its own size, so
        // the rug lies 1 lower at half its height with x unchanged.
        Assert.Equal(rug.Position.Y - 1, at.Y, 0.001f);
        Assert.Equal(rug.LocalScale.X, size.X, 0.001f);
        Assert.Equal(rug.LocalScale.Y * 0.5f, size.Y, 0.001f);
    }

    private sealed class LaidRugBench(string name) : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.LivingRoomEvening);
            LayFloorProp(name, (0, -1), (1, 0.5f));
        }
    }

    /// <summary>
    /// Takes the room and the name as they come, which lets one level test both a prop the room has
    /// and one it lacks.
    /// </summary>
    private sealed class FloorBench(string room, string name) : LevelScene
    {
        protected override void Build()
        {
            Room(room);
            LeaveOutFloorProps(name);
        }
    }

    private sealed class MarketBench(bool board) : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.MarketStreetEvening);
            if (board)
                Sprite("furniture/plant", at: (-1.75f, 1.3f));
        }
    }

    /// <summary>
    /// The cards add up: anything but "bare" gets the card in the middle, so "middle-left" has two
    /// cards, and "wide" is the middle card stretched to 12 times its width.
    /// </summary>
    private sealed class GarlandBench(string cards) : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Nursery);
            // A card over the bunting's middle; one more over the wall's left; or one as wide as the wall.
            if (cards != "bare")
                Sprite("furniture/plant", at: (0, 2.6f)).Node.LocalScale = (cards == "wide" ? 12 : 1, 1, 1);
            if (cards == "middle-left")
                Sprite("furniture/plant", at: (-1.6f, 2.7f));
        }
    }

    /// <summary>
    /// The sign of "beam-and-low" comes on top of the beam and is set at y = 2.84, the very height
    /// to which the cloud would otherwise drop.
    /// </summary>
    private sealed class CloudBench(string cover) : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Garden);
            // A beam across the top of the sky; and a sign below it at the right, just over the hedge.
            if (cover != "bare")
                Sprite("furniture/plant", at: (0, 4)).Node.LocalScale = (4, 0.4f, 1);
            if (cover == "beam-and-low")
                Sprite("furniture/plant", at: (1.45f, 2.84f));
        }
    }

    private sealed class NurseryBench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.NurseryNight);
            // A board over the crib's middle, short of the shelf.
            Sprite("furniture/plant", at: (-1.5f, 1.4f));
        }
    }

    /// <summary>
    /// The card's height is fixed at 2.3 and only x varies, so the cases differ in how much of the
    /// shelf it covers and in whether the shelf is kept.
    /// </summary>
    private sealed class BathroomBench(float x, bool keepShelf) : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Bathroom);
            if (keepShelf)
                KeepWallProps("shelf");
            Sprite("furniture/plant", at: (x, 2.3f));
        }
    }

    private sealed class WallBench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.KitchenEvening);
            // A head peeking over the worktop, in front of the shelf at the wall's left; a veil over all covers nothing.
            Sprite("furniture/plant", at: (-1.4f, 2.2f));
            // At 20 times its size and only 0.3 opaque, this would take the plant on the sill
            // along with everything else if faint pictures counted as cover.
            Sprite("furniture/plant", scale: 20).Color = new Color(0, 0, 0, 0.3f);
        }
    }

    private sealed class PropsBench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.PartyTableEvening);
            FreeRoomCorners(RoomCorner.FrontLeft);
        }
    }

    /// <summary>
    /// Marks the anchor with an empty group, since the test needs a node in the scene to read the
    /// place from.
    /// </summary>
    private sealed class Bench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.KitchenEvening);
            Group("worktop").LocalPosition = Anchor("worktop");
        }
    }
}
