/*
 * Builds the nodes and components of the steaming step and wires them together. Steam puts the
 * hob, pot and lid under the kitchen, and the rack and bottle under the step's own group, then
 * hands them to the pot, whose list sets their order. Hob and BeerBottle each build one prop for
 * it. The lobster and the filled bowls must exist before Steam runs, because it reads them at
 * once.
 */
using Fennick;

namespace Marrowin.Cooking.Lobster;

// Steaming: the pot of beer on its hob, the lid, the steamer rack, and what goes in.
public sealed partial class LobsterScene
{
    private (LevelStep_2 Step, Pot Pot) Steam(Node parent, Node kitchen, Lobster lobster, Bowl[] bowls, EmojiControl emoji, Sprite? hint)
    {
        // The pot stays on into the sauce, which takes it away: it stands in the kitchen.
        var stations = Group("pot-station", parent: kitchen);
        Slides(stations, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        var (stove, _) = Hob("pot-hob", Anchor("pot"), Anchor("pot-switch"), stations);

        var potNode = Group("pot", Anchor("pot").Flat() + Back, stations);
        // Drawn in layers: the back, then the beer, then the front at 30, so that what is sorted
        // between them looks to be inside.
        Sprite("pot-back", order: StationOrder - 1, parent: potNode);
        var inside = Group("inside", parent: potNode);
        var water = Group("beer-water", (0, -0.1f), potNode);
        Sprite("beer-water", order: StationOrder, parent: water);
        // Flattened to no height, so the pot looks empty until its beerWater is scaled up.
        water.LocalScale = (1, 0, 1);
        Sprite("pot-front", order: 30, parent: potNode);
        potNode.Add(new CircleShape { Radius = 0.95f });
        var lidSpot = Point(0, 0.62f, potNode);

        // Under the kitchen like the pot, so hiding the step's group does not take the lid off it.
        var lidNode = Thing("lid", Anchor("lid").Flat(), (1.6f, 0.7f), kitchen);
        var lidLook = Group("look", parent: lidNode);
        Sprite("pot-lid", parent: lidLook);
        // The clip finds its target by the name "look", so the rattle moves the child and leaves
        // the lid's own position alone.
        var lid = Settles(lidNode.Add(new PotLid
        {
            anim = lidNode.Add(new ClipPlayer { Clips = [new Clip("rattle", 0.3f).Looping().Turn("look", -3, 3, -3).MoveY("look", 0, 0.04f, 0)] }),
            puff = Burst(ParticlePresets.Puff("#FFFDF6"), parent: lidNode),
        }));
        Slides(lid.Node, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);

        var dishNode = Thing("steamer", Anchor("steamer").Flat(), (1.4f, 0.8f), parent);
        Shadow((0, -0.35f), width: 1.4f, parent: dishNode);
        var rack = Group("rack", parent: dishNode);
        Sprite("steamer", parent: rack);
        var rackSettle = rack.Add(new ClipPlayer { Clips = [new Clip("land", 0.25f).Squash("steamer", 1, 0.85f, 1)] });
        var dish = Settles(dishNode.Add(new SteamDish
        {
            dish = rack,
            anim = rack.Add(new ActionAnim { animation = rackSettle, animName = "land", stepType = StepType.Exception, state = ActionBase.State.None }),
        }));
        Slides(dish.Node, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);

        var beer = BeerBottle(Anchor("beer"), parent);
        Slides(beer.Node, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);

        // The bowls' items follow in the order of the bowls: two bowls would make five entries.
        // Each item must be set by now, as the "!" checks nothing at run time.
        var pot = potNode.Add(new Pot
        {
            emoji = emoji,
            potLid = lid,
            potLidPoint = lidSpot,
            beerWater = water,
            potParent = inside,
            smoke = Burst(ParticlePresets.Steam(1.2f), at: (0, 0.8f), parent: potNode),
            lobster = lobster,
            electricStove = stove,
            orders = [dish, beer, lobster, .. bowls.Select(bowl => bowl.item!)],
        });
        stove.turnOnEvent.Add(on =>
        {
            // Only switching off is passed on here; the glow has its own handler, added in Hob.
            if (!on)
                pot.OffStove();
        });
        Guide(parent, dishNode, potNode).HoldSeconds = Hold;
        var step = parent.Add(new LevelStep_2 { electricStove = stove, pot = pot, lobsters = lobster, Hint = hint, stepType = StepType.Step_2 }).Hidden();
        return (step, pot);
    }

    /// <summary>
    /// The cap hangs from the look and tips with the bottle, while the shadow and the puff hang
    /// from the node and stay level. The pour ends at 110 degrees, so the clip itself does not
    /// stand the bottle up again.
    /// </summary>
    private Beer BeerBottle(Vec2 at, Node parent)
    {
        var node = Thing("beer", at.Flat(), (0.6f, 1.5f), parent);
        Shadow((0, -0.7f), width: 0.7f, parent: node);
        var look = Group("look", parent: node);
        Sprite("beer", parent: look);
        var cap = Group("cap", (0.02f, 0.72f), look);
        var capLook = Sprite("beer-cap", parent: cap);
        return Settles(node.Add(new Beer
        {
            animation = node.Add(new ClipPlayer { Clips = [new Clip("pour", 1.2f).Turn("look", 0, 110, 110, 110)] }),
            smokeVFX = Burst(ParticlePresets.Puff("#FFFDF6"), at: (0, 0.8f), parent: node),
            cap = cap,
            capRenderer = capLook,
        }));
    }

    /// <summary>
    /// Takes the same anchor as the pot and drops the hob 0.55 below it, so an anchor at y 1 puts
    /// the hob at 0.45. The switch is a sibling of the hob, so moving the returned node leaves the
    /// switch behind.
    /// </summary>
    private (ElectricStove Stove, Node Hob) Hob(string name, Vec2 at, Vec2 switchAt, Node parent)
    {
        var hob = Group(name, at + new Vec2(0, -0.55f), parent);
        Sprite("hob", order: StationOrder - 4, parent: hob);
        var glow = Off(Sprite("hob-glow", order: StationOrder - 3, parent: hob).Node);
        var button = Group($"{name}-switch", switchAt, parent);
        // A fingertip's press across, clear of the screen's edge.
        Sprite("switch", scale: 1.1f, order: StationOrder, parent: button);
        var on = Off(Sprite("switch-on", scale: 1.1f, order: StationOrder + 1, parent: button).Node);
        button.Add(new CircleShape { Radius = 0.5f });
        var stove = button.Add(new ElectricStove { on = on });
        // The stove is given its own lit switch; the glow on the hob follows through this event.
        stove.turnOnEvent.Add(lit => glow.Active = lit);
        return (stove, hob);
    }
}
