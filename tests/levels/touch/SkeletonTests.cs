using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

public class SkeletonTests() : TouchLevelTest<Level34New>(1545)
{
    [Fact]
    public void The_board_as_written_down_is_the_layout_the_level_reads()
    {
        // Written as the level opens, before the quake, while the bones only rattle a little about their places.
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        var level = (Level34New)LevelBase.instance;
        var written = Level34New.Parse(level.CreateLevel()).OrderBy(bone => bone.name).ToList();
        var authored = Level34New.Parse(level.dataBone).OrderBy(bone => bone.name).ToList();

        Assert.Equal(Level34New.Bones, written.Count);
        Assert.Equal(authored.Select(bone => bone.name), written.Select(bone => bone.name));
        Assert.All(written.Zip(authored), pair => Assert.True(Vec3.Distance(pair.First.position, pair.Second.position) < 0.06f,
            $"{pair.First.name} is written at {pair.First.position}, read at {pair.Second.position}."));
    }

    [Fact]
    public void A_slot_takes_only_its_own_bone_once_and_only_from_close_by()
    {
        var skull = Level34New.Parse(Level.dataBone).Single(bone => bone.name == "skull");
        Vec2 at = ((Vec3)skull.position).XY;

        Assert.False(Level.BoneCheckAndAddSlot("jaw", at).Found);
        Assert.False(Level.BoneCheckAndAddSlot("skull", at + (0.4f, 0)).Found);
        Assert.Equal((true, at), Level.BoneCheckAndAddSlot("skull", at + (0.3f, 0)));
        Assert.False(Level.BoneCheckAndAddSlot("skull", at).Found);
    }

    [Fact]
    public void No_bone_can_be_taken_until_the_quake_and_the_first_record_falls_first_onto_the_floor_with_the_hand_on_it()
    {
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        var level = (Level34New)LevelBase.instance;
        var first = Level34New.Parse(level.dataBone)[0].name;
        var bone = Scenes.All<Level34Bone>().Single(bone => bone.Node.Name == first);
        var slot = level.boneSlots.Single(slot => slot.boneNameAccepts.Contains(first));
        var board = bone.Node.XY;

        // Three seconds of calm, then half a second of quake: every bone stands on the board, and a press takes none.
        game.Hand.WaitUntil(() => GameTime.SinceSceneLoad >= 3.4f);
        Assert.Empty(level.dictBone);
        Assert.All(Scenes.All<Level34Bone>(), each => Assert.False(each.Node.Get<Body2D>().Simulated, $"{each.Node.Name} is loose"));
        Assert.True(Vec2.Distance(board, bone.Node.XY) < 0.1f, $"the {first} left the board for {bone.Node.XY}");
        game.Hand.Press(bone.Node.XY + (0, 0.3f));
        Assert.False(bone.isBoneSelected);
        game.Hand.Release();
        Assert.Empty(level.dictBone);
        // The press in the calm leaves the hand showing the move to come.
        Assert.Single(Scenes.All<GuideHand>());

        // Then the quake lets it go first, alone for a tenth of a second, and the others after it.
        game.Hand.WaitUntil(() => level.dictBone.Count > 0);
        Assert.InRange(GameTime.SinceSceneLoad, 3.5f, 3.56f);
        Assert.Equal([first], level.dictBone.Keys);
        game.Run(0.15f);
        Assert.Equal(Level34New.Bones, level.dictBone.Count);

        // Once the bone lies still on the floor, the hand rests on it; while it flies down, the hand waiting where it will
        // land is no sign of that.
        game.Hand.WaitUntil(() => GuideAlpha() is 1 && bone.Node.Y < BoardFoot && bone.Node.Get<Body2D>().Velocity.Length < 0.1f
            && Vec2.Distance(Scenes.All<GuideHand>().Single().Node.XY, bone.Node.XY) < 0.3f, seconds: 4);
        game.Run(0.1f);
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(Vec2.Distance(guide.XY, bone.Node.XY) < 0.3f, $"the hand is at {guide.XY}, the {first} at {bone.Node.XY}");

        game.Hand.Press(bone);
        game.Hand.Carry(bone, to: slot);
        game.Hand.Release();
        Assert.True(level.dictBone[first], $"the {first} at {bone.Node.XY}, its slot at {slot.Node.XY}, selected {bone.isBoneSelected}");
    }

    [Fact]
    public void The_ring_where_the_skull_will_land_shows_through_the_calm_and_goes_as_the_quake_throws_the_bones_down()
    {
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        var preview = Scenes.FindNode("landing")!;
        var ring = preview.FindBelow<LineRenderer>()!.Node.XY;
        game.Hand.WaitUntil(() => GameTime.SinceSceneLoad >= 3.4f);
        Assert.True(preview.IsActiveInScene);

        game.Hand.WaitUntil(() => Level.dictBone.Count == Level34New.Bones);
        game.Run(0.1f);
        Assert.False(preview.IsActiveInScene);
        // The skull lands in it.
        var skull = Scenes.All<Level34Bone>().Single(bone => bone.Node.Name == "skull").Node;
        game.Run(3);
        Assert.True(Vec2.Distance(skull.XY, ring) < 0.5f, $"the skull lies at {skull.XY}, the ring at {ring}");
    }

    [Fact]
    public void The_board_shakes_from_the_opening_and_the_hand_shows_the_first_fallen_bone_soon_after_the_quake()
    {
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        var bones = Scenes.All<Level34Bone>().Select(bone => bone.Node).ToList();
        var still = bones.Select(bone => bone.Angle).ToList();
        var skull = bones.Single(bone => bone.Name == Level34New.Parse(Level.dataBone)[0].name);
        var shaken = false;
        (float? ahead, float? onBone) = (null, null);
        for (var seconds = 0f; seconds < 6 && (seconds < 0.5f || onBone is null); seconds += 1 / 60f)
        {
            game.Run(1 / 60f);
            shaken |= seconds < 0.5f && bones.Zip(still).Any(pair => MathF.Abs(pair.First.Angle - pair.Second) > 2);
            if (GuideAlpha() is not 1)
                continue;
            var hand = Scenes.All<GuideHand>().Single().Node.XY;
            // In the calm the finger starts from the floor under the skull's place, where the quake will throw it.
            if (!skull.Get<Body2D>().Simulated && hand.Y < BoardFoot)
                ahead ??= GameTime.SinceSceneLoad;
            if (skull.Y < BoardFoot && Vec2.Distance(hand, skull.XY) < 0.3f)
                onBone ??= GameTime.SinceSceneLoad;
        }
        Assert.True(shaken, "The bones stand still on the board through the first half second.");
        Assert.True(ahead is < 1, $"The hand first shows the move to come at {ahead} s.");
        // The quake lets the first bone go at 3.5 s; it lands in under a second.
        Assert.True(onBone is > 3.5f and < 5.5f, $"The hand first shows the fallen bone at {onBone} s.");
    }

    private static float? GuideAlpha() => Scenes.All<GuideHand>().SingleOrDefault()?.Node.Get<SpriteRenderer>().Alpha;

    [Fact]
    public void Every_bone_is_wide_enough_to_press()
    {
        var camera = Camera.Main;
        foreach (var bone in Scenes.All<Level34Bone>())
        {
            var area = bone.Node.All<Collider2D>().Select(shape => shape.Bounds).Aggregate((a, b) => a.Including(b));
            var across = camera.WorldToScreen(area.Max) - camera.WorldToScreen(area.Min);
            Assert.True(MathF.Min(across.X, across.Y) >= 90, $"{bone.Node.Name} is {across.X:0}×{across.Y:0} px");
        }
    }

    public static TheoryData<int> Quakes => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Quakes))]
    public void The_fallen_heap_lies_clear_of_every_place_on_the_board(int seed)
    {
        using var game = FallenHeap(seed);

        var places = Scenes.All<SpriteRenderer>().Where(print => print.Node.Parent?.Name == "Slots").Select(print => print.Bounds.Rect).ToList();
        Assert.Equal(Level34New.Bones, places.Count);
        foreach (var bone in Scenes.All<Level34Bone>().Where(bone => bone.Node.Name != Level34Bone.RingName))
        {
            var lies = bone.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.05f);
            Assert.True(lies.Top < 5, $"{bone.Node.Name} never fell");
            Assert.DoesNotContain(places, place => place.Overlaps(lies));
            // Strewn over the floor, not piled up the wall beside the board.
            Assert.True(lies.Top < FloorBack, $"{bone.Node.Name} lies up at {lies.Top:0.00}, over the wall");
        }

        // The first bone to fall lies under its own place, and nothing thrown down lands on it or before it.
        var level = (Level34New)LevelBase.instance;
        var fallen = Scenes.All<Level34Bone>().Single(bone => bone.Node.Name == level.boneOrigin[0].name).Node;
        var place = level.boneSlots.Single(slot => slot.boneNameAccepts.Contains(fallen.Name)).Node.XY;
        Assert.True(MathF.Abs(fallen.X - place.X) < 0.5f, $"the {fallen.Name} lies at {fallen.XY}, its place at {place}");
        var shows = fallen.Get<SpriteRenderer>().Bounds.Rect;
        Assert.All(Scenes.All<Level34Bone>().Where(bone => bone.Node != fallen && bone.Node.Z <= fallen.Z),
            bone => Assert.False(bone.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.05f).Overlaps(shows), $"{bone.Node.Name} lies over the {fallen.Name}"));

        // Strewn over the whole floor, the stretch behind the first bone too, so no spot of it lies under a deep pile.
        var heap = Scenes.All<Level34Bone>().Where(bone => bone.Node != fallen && bone.Node.Name != Level34Bone.RingName)
            .Select(bone => bone.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.05f)).ToList();
        var deepest = 0;
        for (var x = -3.9f; x < 3.9f; x += 0.05f)
            for (var y = -7f; y < -3.8f; y += 0.05f)
                deepest = Math.Max(deepest, heap.Count(rect => rect.Contains((x, y))));
        Assert.True(deepest <= DeepestPile, $"{deepest} bones' pictures pile up over one spot of the floor");
    }

    [Theory]
    [MemberData(nameof(Quakes))]
    public void No_bone_lies_hidden_under_the_ribs_wide_arches_nor_is_drawn_across_them(int seed)
    {
        using var game = FallenHeap(seed);

        var bones = Scenes.All<Level34Bone>().Where(bone => bone.Node.Name != Level34Bone.RingName).ToList();
        foreach (var ribs in bones.Where(bone => bone.Node.Name.StartsWith("ribs", StringComparison.Ordinal)))
        {
            var shows = ribs.Node.Get<SpriteRenderer>().Bounds.Rect;
            var arch = shows.Grown(-0.08f);
            // The row it lies in, by the floor under it, and how far back that row is drawn.
            var rowDepth = MathF.Round((shows.Bottom - FloorFront) / RowRise) * RowDepth;
            foreach (var other in bones.Where(other => other != ribs && other.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.08f).Overlaps(arch)))
            {
                // Drawn over an arch, a bone lying across its foot cuts it in two; in its row or behind, it lies under it.
                Assert.False(other.Node.Z < ribs.Node.Z, $"the {other.Node.Name} lies across the {ribs.Node.Name}");
                Assert.False(other.Node.Z >= rowDepth - 0.001f, $"the {other.Node.Name} lies under the {ribs.Node.Name}");
            }
        }
    }

    /// <summary>The floor's front row, how much higher each row behind it lies, and how much further back it is drawn.</summary>
    private const float FloorFront = -6.3f, RowRise = 0.5f, RowDepth = 0.05f;

    /// <summary>A quake of this seed, once its whole heap has come down and lies still.</summary>
    private static GameSession FallenHeap(int seed)
    {
        var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(1545)!);
        game.Hand.WaitUntil(() => ((Level34New)LevelBase.instance).dictBone.Count == Level34New.Bones);
        game.Run(6);
        return game;
    }

    /// <summary>How many bones' pictures may cover one spot of the floor: a knob over a shaft over another, no deeper.</summary>
    private const int DeepestPile = 3;

    /// <summary>The floor's far edge, where it meets the foot of the board.</summary>
    private const float FloorBack = -3.8f;

    /// <summary>The board's lower edge, below which the skull lands and the hand waits for it.</summary>
    private const float BoardFoot = -4.25f;

    /// <summary>Once what it lay on is taken, a bone falls loose within its row, the rows behind not catching it; let go by the finger, it falls at the front.</summary>
    [Fact]
    public void A_bone_taken_from_under_another_lets_that_one_fall()
    {
        Hand.WaitUntil(() => Level.dictBone.Count == Level34New.Bones);
        Game.Run(6);
        var bones = Scenes.All<Level34Bone>().Where(bone => bone.Node.Name != Level34Bone.RingName).ToList();
        var (under, over) = bones.SelectMany(low => bones.Select(high => (Low: low, High: high)))
            // In one row of the floor, the rows further back drawn behind it, and the furthest back, so nothing lies behind to catch it.
            .OrderByDescending(pair => pair.High.Node.Z)
            .First(pair => pair.High.Node.Z == pair.Low.Node.Z && Lies(pair.High).Bottom > Lies(pair.Low).Top - 0.05f && Lies(pair.High).Bottom < Lies(pair.Low).Top + 0.05f
                && Lies(pair.High).Left < Lies(pair.Low).Right && Lies(pair.High).Right > Lies(pair.Low).Left);
        Assert.True(over.Node.Z > 0, $"{over.Node.Name} lies on {under.Node.Name} at the front, not in a row further back");
        var height = over.Node.Y;

        Hand.Press(under);
        Hand.Carry(under, to: Level.boneSlots.First(slot => slot.boneNameAccepts.Contains(under.Node.Name)));
        Hand.Release();
        Game.Run(1.5f);

        Assert.True(over.Node.Y < height - 0.2f, $"{over.Node.Name} stayed at {over.Node.Y:0.00} once {under.Node.Name} was taken");
        // Loose as every dropped bone is, under its own weight and solid, and still on what lies under it in its own row.
        RestsLoose(over, $"once {under.Node.Name} was taken");

        // Taken up again and let go over the open floor, away from every place, it falls to the front row and lies there.
        Hand.Press(over);
        Hand.MoveTo((Vec2)(-3.3f, -2.4f));
        Hand.Release();
        Game.Run(2);
        Assert.Equal(0, over.Node.Z);
        RestsLoose(over, "once let go over the floor");

        void RestsLoose(Level34Bone bone, string when)
        {
            var body = bone.Node.Get<Body2D>();
            Assert.True(body is { Kind: BodyKind.Dynamic, Simulated: true } && !bone.Node.Get<PolygonShape>().IsTrigger,
                $"{bone.Node.Name} is held {body.Kind} {when}, not loose under its own weight");
            Assert.True(body.Velocity.Length < 0.1f, $"{bone.Node.Name} is still moving at {body.Velocity} {when}");
            var floors = Scenes.All<BoxShape>().Where(floor => floor.Node.Name is "ground" or "floor").Select(floor => floor.Bounds.Rect.Top).Order().ToList();
            var row = floors[(int)MathF.Round(bone.Node.Z / 0.05f)];
            var lies = Lies(bone);
            var beneath = bones.Where(other => other != bone && other.Node.Z == bone.Node.Z && !other.Node.Get<PolygonShape>().IsTrigger
                && Lies(other).Left < lies.Right && Lies(other).Right > lies.Left).Select(other => Lies(other).Top).Append(row).ToList();
            Assert.True(beneath.Any(top => MathF.Abs(top - lies.Bottom) < 0.1f),
                $"{bone.Node.Name} rests at {lies.Bottom:0.00} {when}, on nothing of its row (its floor at {row:0.00})");
        }

        static Rect Lies(Level34Bone bone) => bone.Node.Get<PolygonShape>().Bounds.Rect;
    }
}
