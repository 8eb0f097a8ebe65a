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
        // All but the one already shaken down, which lies on the floor.
        var written = Level34New.Parse(level.CreateLevel()).Where(bone => bone.name != level.fallenFirst).OrderBy(bone => bone.name).ToList();
        var authored = Level34New.Parse(level.dataBone).Where(bone => bone.name != level.fallenFirst).OrderBy(bone => bone.name).ToList();

        Assert.Equal(Level34New.Bones - 1, written.Count);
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
    public void The_first_frame_shows_a_fallen_bone_with_the_hand_on_it_and_it_goes_back_while_the_others_still_stand()
    {
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        game.Run(0);
        var level = (Level34New)LevelBase.instance;
        var fallen = Scenes.All<Level34Bone>().Single(bone => bone.Node.Name == level.fallenFirst);
        var slot = level.boneSlots.Single(slot => slot.boneNameAccepts.Contains(fallen.Node.Name));
        Assert.True(fallen.Node.Y < -5, $"the {fallen.Node.Name} stands at {fallen.Node.XY}, not on the floor");
        Assert.Equal([fallen.Node.Name], level.dictBone.Keys);
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        game.Run(0.1f);
        Assert.True(Vec2.Distance(guide.XY, fallen.Node.XY) < 0.3f, $"the hand is at {guide.XY}, the {fallen.Node.Name} at {fallen.Node.XY}");

        game.Hand.Press(fallen);
        game.Hand.Carry(fallen, to: slot);
        game.Hand.Release();
        Assert.True(level.dictBone[fallen.Node.Name]);
        Assert.Single(level.dictBone);

        // The quake still throws down every other bone, and leaves the one put back in its place.
        game.Hand.WaitUntil(() => level.dictBone.Count == Level34New.Bones);
        game.Run(2);
        Assert.Equal(slot.Node.XY, fallen.Node.XY);
        Assert.Equal(1, level.dictBone.Values.Count(placed => placed));
    }

    [Fact]
    public void The_marks_that_tell_of_the_quake_show_through_the_calm_and_go_as_it_throws_the_bones_down()
    {
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        var marks = Scenes.All<SpriteRenderer>().Where(mark => mark.Sprite?.Name == "tremble").ToList();
        Assert.Equal(2, marks.Count);
        Assert.All(marks, mark => Assert.Equal(1, mark.Alpha));

        game.Hand.WaitUntil(() => Level.dictBone.Count == Level34New.Bones);
        game.Run(0.5f);
        Assert.All(marks, mark => Assert.Equal(0, mark.Alpha));
    }

    [Fact]
    public void The_board_shakes_from_the_opening_and_the_hand_takes_the_first_fallen_bone_within_three_seconds()
    {
        Dispose();
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1545)!);
        var bones = Scenes.All<Level34Bone>().Select(bone => bone.Node).ToList();
        var still = bones.Select(bone => bone.Angle).ToList();
        var shaken = false;
        float? shown = null;
        for (var seconds = 0f; seconds < 3 && (seconds < 0.5f || shown is null); seconds += 1 / 60f)
        {
            game.Run(1 / 60f);
            shaken |= seconds < 0.5f && bones.Zip(still).Any(pair => MathF.Abs(pair.First.Angle - pair.Second) > 2);
            if (Scenes.All<GuideHand>().SingleOrDefault()?.Node.Get<SpriteRenderer>().Alpha is 1)
                shown ??= seconds;
        }
        Assert.True(shaken, "The bones stand still on the board through the first half second.");
        Assert.True(shown < 3, "No hand shows the first move within three seconds of the opening.");
    }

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

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void The_fallen_heap_lies_clear_of_every_place_on_the_board(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(1545)!);
        game.Hand.WaitUntil(() => ((Level34New)LevelBase.instance).dictBone.Count == Level34New.Bones);
        game.Run(6);

        var places = Scenes.All<SpriteRenderer>().Where(print => print.Node.Parent?.Name == "Slots").Select(print => print.Bounds.Rect).ToList();
        Assert.Equal(Level34New.Bones, places.Count);
        foreach (var bone in Scenes.All<Level34Bone>().Where(bone => bone.Node.Name != Level34Bone.RingName))
        {
            var lies = bone.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.05f);
            Assert.True(lies.Top < 5, $"{bone.Node.Name} never fell");
            Assert.DoesNotContain(places, place => place.Overlaps(lies));
        }

        // The bone fallen from the first frame lies under its own place, and nothing thrown down lands on it or before it.
        var level = (Level34New)LevelBase.instance;
        var fallen = Scenes.All<Level34Bone>().Single(bone => bone.Node.Name == level.fallenFirst).Node;
        var place = level.boneSlots.Single(slot => slot.boneNameAccepts.Contains(fallen.Name)).Node.XY;
        Assert.True(MathF.Abs(fallen.X - place.X) < 0.5f, $"the {fallen.Name} lies at {fallen.XY}, its place at {place}");
        var shows = fallen.Get<SpriteRenderer>().Bounds.Rect;
        Assert.All(Scenes.All<Level34Bone>().Where(bone => bone.Node != fallen),
            bone => Assert.False(bone.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.05f).Overlaps(shows), $"{bone.Node.Name} lies over the {fallen.Name}"));
    }

    [Fact]
    public void A_bone_taken_from_under_another_lets_that_one_fall()
    {
        Hand.WaitUntil(() => Level.dictBone.Count == Level34New.Bones);
        Game.Run(6);
        var bones = Scenes.All<Level34Bone>().Where(bone => bone.Node.Name != Level34Bone.RingName).ToList();
        var (under, over) = bones.SelectMany(low => bones.Select(high => (Low: low, High: high)))
            .First(pair => Lies(pair.High).Bottom > Lies(pair.Low).Top - 0.05f && Lies(pair.High).Bottom < Lies(pair.Low).Top + 0.05f
                && Lies(pair.High).Left < Lies(pair.Low).Right && Lies(pair.High).Right > Lies(pair.Low).Left);
        var height = over.Node.Y;

        Hand.Press(under);
        Hand.Carry(under, to: Level.boneSlots.First(slot => slot.boneNameAccepts.Contains(under.Node.Name)));
        Hand.Release();
        Game.Run(1.5f);

        Assert.True(over.Node.Y < height - 0.2f, $"{over.Node.Name} stayed at {over.Node.Y:0.00} once {under.Node.Name} was taken");

        static Rect Lies(Level34Bone bone) => bone.Node.Get<PolygonShape>().Bounds.Rect;
    }
}
