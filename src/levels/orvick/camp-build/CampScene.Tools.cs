using Orvick.Quorrel.CapiBuilding;

namespace Quorrel.Levels.Orvick;

public sealed partial class CampScene
{
    private static readonly Vec2 ShovelAt = (-2.05f, -3.85f), ShearsAt = (1.9f, -4.15f), MailboxLies = (-0.6f, -4.2f);

    /// <summary>The shovel, lying in the grass; at the mound it digs twice, flinging clods and then turning up stones.</summary>
    private Shovel Shovel(Collider2D ground)
    {
        var node = Group("shovel", ShovelAt.WithZ(ToolZ));
        node.Angle = -35;
        var look = Sprite("shovel", scale: 0.85f, order: -1, parent: node);
        look.Node.Name = "look";
        node.Add(new BoxShape { Size = (0.65f, 1.7f) });
        var blade = Group("blade", (0, -0.65f), look.Node);
        var dig = new StateGraph(
            new Clip("idle", 0.1f),
            new Clip(global::Orvick.Quorrel.CapiBuilding.Shovel.ANIM_DAO_DAT, 2.2f)
                .Turn("look", 0, -20, 10, -20, 10, 0).MoveY("look", 0, -0.25f, 0.1f, -0.25f, 0.1f, 0)
                .Event(0.55f, "eff-0").Event(1.4f, "eff-1"));
        return node.Add(new Shovel
        {
            targets = [ground],
            animator = node.Add(new Animator { Graph = dig, Enabled = false }),
            spr = look,
            shovelBlade = blade,
            posShovelStartDig = Point(LakeAt.X + 0.95f, LakeAt.Y + 1.05f),
        });
    }

    /// <summary>The shears, whose two blades close at each snip.</summary>
    private Cutter Cutter(List<Collider2D> ropes, Collider2D bush)
    {
        var node = Group("shears", ShearsAt.WithZ(ToolZ));
        node.Angle = 20;
        var look = Group("look", default, node);
        var bladeA = Sprite("shears-a", at: (0.5f, 0), scale: 0.8f, order: -1, parent: Group("blade-a", (-0.5f, 0), look));
        Sprite("shears-b", at: (0.5f, 0), scale: 0.8f, order: -1, parent: Group("blade-b", (-0.5f, 0), look));
        node.Add(new BoxShape { Size = (1.6f, 0.75f) });
        var snip = new StateGraph(
            new Clip("idle", 0.1f),
            new Clip(global::Orvick.Quorrel.CapiBuilding.Cutter.ANIM_KEO_CAT, 0.3f).Turn("blade-a", 0, -10, 0).Turn("blade-b", 0, 10, 0));
        return node.Add(new Cutter
        {
            targets = [.. ropes, bush],
            animator = node.Add(new Animator { Graph = snip }),
            spr = bladeA,
            offsetPos = (0.75f, 0, 0),
        });
    }

    /// <summary>The mailbox, knocked over on its post, and the hole by the tent where the post belongs.</summary>
    private Mailbox Mailbox()
    {
        var stand = Group("stand", StandAt);
        Sprite("stand-hole", scale: 0.9f, order: GroundOrder, parent: stand);
        RimmedPrint("post-planted", PlaceInk, at: (0, 0.55f), scale: 1, parent: stand);
        // The box with its door printed rimmed on the post, where it will stand, so the place reads as the mailbox's, not
        // a bare pole.
        RimmedPrint("mailbox-body", PlaceInk, at: (0, 1.3f), scale: 1, order: GhostOrder + 1, parent: stand);
        RimmedPrint("mailbox-shut", PlaceInk, at: (0, 1.23f), scale: 0.85f, order: GhostOrder + 2, parent: stand);

        var node = Group("mailbox", MailboxLies.WithZ(ToolZ));
        node.Angle = -80;
        var post = Sprite("post", at: (0, 0.5f), scale: 1, parent: node);
        // A little earth still on the stake above its point, small beside the box so that the two read as one post.
        var clod = Sprite("post-clod", at: (0, 0.24f), scale: 0.5f, parent: node);
        var box = Sprite("mailbox-body", at: (0, 1.25f), scale: 1, order: 0, parent: node);
        // Hinged on the box's side that faces the sky as it lies, pointing out, so that the red flag stands up off the
        // fallen box and says mailbox, its pole showing beside the box rather than hidden behind it.
        var flag = Sprite("mailbox-flag", at: (-0.68f, 1.3f), scale: 1, parent: node);
        flag.Node.LocalScale = (-1, 1, 1);
        var door = Group("door", (0, 1.18f), node);
        var shut = Sprite("mailbox-shut", scale: 0.85f, parent: door);
        var open = Sprite("mailbox-open", at: (0, -0.18f), scale: 0.85f, parent: door);
        open.Node.Active = false;
        var body = node.Add(new BoxShape { Size = (1.1f, 1.8f), Offset = (0, 0.75f) });
        var doorCollider = door.Add(new BoxShape { Size = (0.9f, 0.8f) });
        return node.Add(new Mailbox
        {
            colorTween = (Color)"#FFC93C",
            target = stand,
            colliders = [body, doorCollider],
            goc = clod,
            coc = post,
            open = open,
            close = shut,
            co = flag,
            box = box,
            cocDone = Picture("post-planted"),
        });
    }

    /// <summary>The bunting and the string of lights that come down at the end, and the music from the radio.</summary>
    private (Node Flags, Node Lights, Node Speaker) Ending(BoxHolder table)
    {
        var hang = Group("ending", (0, -7.3f));
        var flags = Group("flags", (0, 14), hang);
        Sprite("bunting", scale: 1, order: HighOrder, parent: flags);
        var lights = Group("lights", (0, 14), hang);
        Sprite("lights", at: (0, 0.8f), scale: 1, order: HighOrder, parent: lights);
        var speaker = Sprite("notes", at: table.holders[2].Node.Position + new Vec3(0.1f, 0.75f, -1), scale: 0.7f, order: HighOrder).Node;
        speaker.Active = false;
        return (flags, lights, speaker);
    }
}
