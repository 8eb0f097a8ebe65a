/*
 * Builds the nodes and components of the chopping step and of the dressing step. Chop needs the
 * board holder from Prepare and the plate from Sauce, so it has to run after both. It returns the
 * two lobster halves, which Dress passes to its own step together with the sauce bowl. Both
 * methods return a hidden step and leave the showing of it to the caller.
 */
using Fennick;

namespace Marrowin.Cooking.Lobster;

// Chopping the lobster in two with the cleaver and its power gauge, and dressing the platter with the halves, the
// garnishes and the sauce.
public sealed partial class LobsterScene
{
    /// <summary>
    /// The holder must carry a Board, as the one returned by Prepare does; with the knife's holder,
    /// Board would be null and the method would fail when it sets the cleaver.
    /// </summary>
    private (LevelStep_4 Step, LobsterPiece[] Pieces) Chop(Node parent, Lobster lobster, LobsterPlate plate, Holding holder)
    {
        var board = holder.Board!;
        // The sauce step sent the board off with "away"; this brings the same board back, 0.2 s
        // after the step starts to come in.
        holder.Action("back", StepType.Step_4, ActionBase.State.MoveIn, 0.2f);
        holder.Action("away", StepType.Step_4, ActionBase.State.MoveOut);
        var stations = Group("stations", parent: parent);
        Slides(stations, StepType.Step_4, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        Slides(stations, StepType.Step_4, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        // Starts switched off, under the stations so that it leaves with them. The knife gives the
        // gauge its callbacks on entering Done.
        var gaugeNode = Off(Group("gauge", Anchor("gauge"), stations));
        Sprite("gauge", order: 40, parent: gaugeNode);
        var marker = Group("marker", parent: gaugeNode);
        var markerLook = Sprite("gauge-marker", order: 42, parent: marker);
        var power = gaugeNode.Add(new Power
        {
            power = marker,
            upSpeed = 0.12f,
            downSpeed = 0.25f,
            start = (0, -1.05f),
            finish = (0, 1.05f),
            renderer = markerLook,
            startColor = "#FFC93C",
            finishColor = "#EF5B4C",
        });

        var knifeNode = Thing("cleaver", Anchor("cleaver").Flat(), (0.8f, 1.7f), stations);
        var look = Group("look", parent: knifeNode);
        Sprite("cleaver", parent: look);
        // The clips turn and lift "look", not the cleaver's own node, which stays free for
        // dragging and for the flight back. The name has to match the group above.
        var graph = new StateGraph(
            new Clip("idle", 1).Looping(),
            new Clip("hit", 0.2f).Turn("look", 0, 18, 0),
            new Clip("slash", 0.35f).Turn("look", 0, 40, -10, 0).MoveY("look", 0, 0.3f, -0.3f, -0.2f));
        // Brings the cleaver back to idle after a tap, ready for the next; the slash is given no
        // such link here.
        graph.Then("hit", "idle");
        // The halves lie 0.3 to either side of the board's anchor. The knife pushes them 0.07
        // further out on release, so their centres go from 0.6 to 0.74 apart.
        var pieces = new[] { Half(DecoreItem.NameType.Piece_1, -0.3f, parent), Half(DecoreItem.NameType.Piece_2, 0.3f, parent) };
        // Shrinks the cleaver to nothing. LobsterKnife starts it through actionAnim one second
        // after the cut.
        var away = knifeNode.Add(new ClipPlayer { Clips = [new Clip("away", 0.4f).Scale("look", 1, 0)] });
        var cleaver = knifeNode.Add(new LobsterKnife
        {
            anim = knifeNode.Add(new Animator { Graph = graph }),
            lobster = lobster,
            piece1 = pieces[0],
            piece2 = pieces[1],
            hitVFX = Burst(ParticlePresets.Sparkle(0.5f), at: (0, 0.6f), parent: knifeNode),
            actionAnim = knifeNode.Add(new ActionAnim { animation = away, animName = "away", stepType = StepType.Exception, state = ActionBase.State.None }),
            power = power,
            delaySaveTime = SettleTime,
        });
        // Fills the field that Board left null when the cutting board was built, so it must happen
        // before the board needs its cleaver.
        board.lobsterKnife = cleaver;

        // The list is empty, and so no tap is shown, unless the gauge is active and the player has
        // control.
        ShowTaps(() => power.active && LevelControl.Ins is { isControl: true } ? [board.Node] : []);
        var guide = Guide(parent, lobster.Node, board.Node);
        guide.HoldSeconds = Hold;
        // The bare board does not say by itself that the lobster goes there: an arrow from the finger points the way.
        HandArrow(guide, (-0.8f, 0.1f), (-1.7f, 0.1f));
        var step = parent.Add(new LevelStep_4 { lobster = lobster, lobsterPlate = plate, stepType = StepType.Step_4 }).Hidden();
        return (step, pieces);
    }

    private LobsterPiece Half(DecoreItem.NameType name, float x, Node parent)
    {
        // Switched off until LobsterKnife.Release turns it on at the moment of the cut.
        var node = Off(Thing(name.ToString(), (Anchor("board") + new Vec2(x, 0)).Flat(), (0.6f, 1.3f), parent));
        // Both halves use the same pictures; the second is the first mirrored by a negative X
        // scale.
        var flip = name == DecoreItem.NameType.Piece_2 ? -1 : 1;
        var look = Group("look", parent: node);
        look.LocalScale = (flip, 1, 1);
        var shell = Sprite("half", parent: look);
        var meat = Sprite("half-meat", parent: look);
        // Meat and herb start invisible because of LobsterPiece: on reaching the plate it fades
        // sprite 0 out and the others in. The shell must therefore stay first in the sprites
        // array.
        meat.Alpha = 0;
        var herb = Sprite("half-herb", order: 1, parent: look);
        herb.Alpha = 0;
        // The clip's name is the one LobsterPiece plays by string when it starts in Slice, so the
        // two must be changed together.
        return node.Add(new LobsterPiece
        {
            Name = name,
            sprites = [shell, meat, herb],
            anim = node.Add(new ClipPlayer { Clips = [new Clip("LobsterScale", 0.3f).Scale("look", 0.9f, 1)] }),
        });
    }

    // ---- Decoration ----

    /// <summary>The lemon and tomato slices' size, on the worktop and on the platter: large enough to see and take with a finger.</summary>
    private const float SliceScale = 0.65f;

    private LevelStep_5 Dress(Node parent, WoodBowl woodBowl, LobsterPiece[] pieces, Node plate, EmojiControl emoji)
    {
        var platterGroup = Group("platter", parent: parent);
        Slides(platterGroup, StepType.Step_5, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        var platter = Group("platter", Anchor("platter"), platterGroup);
        Shadow((0, -1.1f), width: 3.8f, parent: platter);
        Sprite("platter", order: StationOrder, parent: platter);

        // Eight places: five for the garnishes listed further down, one for the sauce bowl and two
        // for the halves. A name may appear twice, as lettuce and lemon do, and the count for a
        // garnish must match its count in that list.
        var spots = new (DecoreItem.NameType Name, Vec2 At, string Ghost, float Scale)[]
        {
            (DecoreItem.NameType.Lettuce, (-1.35f, 0.3f), "lettuce", 0.8f), (DecoreItem.NameType.Lettuce, (1.35f, 0.3f), "lettuce", 0.8f),
            (DecoreItem.NameType.Lemon, (-1.3f, -0.42f), "food/lemon-slice", SliceScale), (DecoreItem.NameType.Lemon, (1.3f, -0.42f), "food/lemon-slice", SliceScale),
            (DecoreItem.NameType.Tomato, (0.88f, -0.95f), "food/tomato-slice", SliceScale), (DecoreItem.NameType.WoodBowl, (0, -1.0f), "wood-bowl", 0.8f),
            (DecoreItem.NameType.Piece_1, (-0.3f, 0.35f), "half", 1), (DecoreItem.NameType.Piece_2, (0.3f, 0.35f), "half", 1),
        };
        List<DecorePoint> points = [];
        var order = 1;
        foreach (var (name, at, ghost, scale) in spots)
        {
            var spot = Group($"{name}-spot", at.Flat() + Back, platter);
            // Printed flat in a deeper blue of the platter's well, not as grey see-through lobster halves and garnish.
            var g = PrintedGhost(ghost, "#C6DFEE", scale: scale, order: StationOrder + 1, parent: spot, trace: 0.05f);
            // Mirrors the ghost of the second half the way Half mirrors the real one. It flips the
            // current X, so the scale given to the ghost is kept.
            if (name == DecoreItem.NameType.Piece_2)
                g.Node.LocalScale = g.Node.LocalScale with { X = -g.Node.LocalScale.X };
            // Sorting follows the list: the first lettuce gets 1, the bowl 6 and the halves 7 and
            // 8, so the halves lie over the lettuce. Reordering the spots changes what covers
            // what.
            var group = spot.Add(new SortingGroup { SortingOrder = order++ });
            var hit = spot.Add(new CircleShape { Radius = name == DecoreItem.NameType.WoodBowl ? 0.45f : 0.38f });
            var point = spot.Add(new DecorePoint { sortingGroup = group, collider = hit, Name = name });
            points.Add(point);
        }

        var garnishes = Group("garnishes", parent: parent);
        (DecoreItem.NameType Name, string Picture, float Scale)[] kinds =
        [
            (DecoreItem.NameType.Lettuce, "lettuce", 0.8f), (DecoreItem.NameType.Lettuce, "lettuce", 0.8f),
            (DecoreItem.NameType.Lemon, "food/lemon-slice", SliceScale), (DecoreItem.NameType.Lemon, "food/lemon-slice", SliceScale),
            (DecoreItem.NameType.Tomato, "food/tomato-slice", SliceScale),
        ];
        List<AnimaBase2D> pops = [];
        List<DecoreItem> items = [];
        for (var i = 0; i < kinds.Length; i++)
        {
            var (name, picture, scale) = kinds[i];
            // The anchors count from one, so the layout must hold garnish-1 to garnish-5; a
            // further garnish needs a further anchor.
            var node = Thing(name.ToString(), Anchor($"garnish-{i + 1}").Flat(), (0.8f, 0.8f), garnishes, circle: true);
            Shadow((0, -0.35f), width: 0.8f, parent: node);
            var look = Group("look", parent: node);
            Sprite(picture, scale: scale, parent: look);
            // The burst acts on the look inside, and the step receives all the bursts together as
            // anima2Ds.
            var pop = node.Add(new Burst2D { lerp = 0.2f });
            pop.items = [look];
            pops.Add(pop);
            items.Add(node.Add(new DecoreItem { Name = name, delaySaveTime = 2 }));
        }
        // Each kind tells when its last garnish is on the dish.
        foreach (var (kind, i) in items.Select(item => item.Name).Distinct().Select((kind, i) => (kind, i)))
        {
            // Distinct keeps the order of first appearance, so lettuce, lemon and tomato get the
            // hints (6, 1), (6, 2) and (6, 3). The sauce bowl uses (6, 4), which a fourth kind of
            // garnish would also get.
            garnishes.AddChild($"{kind}-group").Add(new DecoreItemControl
            {
                ItemType = kind,
                itemDecors = [.. items.Where(item => item.Name == kind)],
                hintText = new() { hintID = new(6, i + 1) },
            });
        }

        var banner = Group("complete", Anchor("banner"), parent);
        banner.LocalScale = Vec3.All(0.2f);
        Sprite("rosette", order: 200, parent: banner);
        var step = parent.Add(new LevelStep_5
        {
            woodBowl = woodBowl,
            piece_1 = pieces[0],
            piece_2 = pieces[1],
            anima2Ds = [.. pops],
            emoji = emoji,
            decorePoints = points,
            finishVFX = Burst(ParticlePresets.Stars(), at: Anchor("platter"), parent: parent),
            complete = banner,
            plate = plate,
            stepType = StepType.Step_5,
        }).Hidden();
        // Not before the garnishes have come: a hand on the bare worktop would show nothing to take.
        var firstGarnish = garnishes.Children[0];
        // The hand goes from the first garnish to points[0]. Both are lettuce because both lists
        // start with it; with a different first entry in one of them, the hand would point to a
        // spot of another kind. The check on LevelStep.Node keeps it out of other steps.
        var guide = ShowMove(() => LevelControl.Ins is { isControl: true } level && level.LevelStep.Node == parent
            && firstGarnish.LocalScale.X > 0 ? [firstGarnish, points[0].Node] : []);
        // ShowMove is given no parent here, so the guide is hung under this step afterwards.
        guide.Node.SetParent(parent);
        guide.HoldSeconds = Hold;
        return step;
    }
}
