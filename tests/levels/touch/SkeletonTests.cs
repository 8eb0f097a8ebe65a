using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

public class SkeletonTests() : TouchLevelTest<Level34New>(1545)
{
    [Fact]
    public void The_board_as_written_down_is_the_layout_the_level_reads()
    {
        var written = Level34New.Parse(Level.CreateLevel()).OrderBy(bone => bone.name).ToList();
        var authored = Level34New.Parse(Level.dataBone).OrderBy(bone => bone.name).ToList();

        Assert.Equal(Level34New.Bones, written.Count);
        Assert.Equal(authored.Select(bone => bone.name), written.Select(bone => bone.name));
        Assert.All(written.Zip(authored), pair => Assert.True(Vec3.Distance(pair.First.position, pair.Second.position) < 0.001f));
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
    public void A_press_while_the_bones_still_stand_leaves_the_hand_to_show_the_first_move_once_they_have_fallen()
    {
        Hand.Tap((1, -5.5f));
        Game.Run(1);
        Hand.WaitUntil(() => Level.dictBone.Count == Level34New.Bones);
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node.Get<SpriteRenderer>();
        var clearest = 0f;
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            Game.Run(1 / 60f);
            clearest = MathF.Max(clearest, guide.IsAlive() ? guide.Alpha : 0);
        }
        Assert.Equal(1, clearest);
    }

    [Fact]
    public void The_marks_that_tell_of_the_quake_show_through_the_calm_and_go_as_it_throws_the_bones_down()
    {
        var marks = Scenes.All<SpriteRenderer>().Where(mark => mark.Sprite?.Name == "tremble").ToList();
        Assert.Equal(2, marks.Count);
        Assert.All(marks, mark => Assert.Equal(1, mark.Alpha));

        Hand.WaitUntil(() => Level.dictBone.Count == Level34New.Bones);
        Game.Run(0.5f);
        Assert.All(marks, mark => Assert.Equal(0, mark.Alpha));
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
}
