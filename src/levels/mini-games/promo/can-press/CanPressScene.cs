using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2789, "Crush the cans", On = Shelf.Recording)]
public sealed class CanPressScene : LevelScene
{
    private const int SlotOrder = 4;
    private const float CanScale = 1.05f;

    /// <summary>The leg's foot: at rest, on the top of a can in the slot, and down on a flat one.</summary>
    private const float RestAbove = 1.9f, TouchAbove = 0.6f, FlatAbove = 0.15f;

    /// <summary>From the leg's foot to the middle of its picture.</summary>
    private static readonly Vec2 LegPicture = (0.3f, 0.91f);

    /// <summary>From the leg's foot at rest: the lever's hinge on the post, and the pin on top of the ram.</summary>
    private static readonly Vec2 Hinge = (0.86f, 1.14f), Pin = (0.01f, 1.29f);

    /// <summary>From the hinge to the middle of the lever's picture, which is drawn level with its hinge at the right.</summary>
    private static readonly Vec2 LeverPicture = (-1.16f, 0);

    /// <summary>How far along the lever from its hinge the link hangs, and the length of the link between its pins.</summary>
    private const float LinkOnLever = 1.25f, LinkLength = 0.65f;
    private static readonly string[] Colours = ["red", "green", "blue"];

    /// <summary>The can printed pale on the press's dark back plate, rimmed, so its place reads as a can's outline.</summary>
    private static readonly Color PlaceInk = "#C4EEE8";

    /// <summary>From the can's place to the middle of the plate behind it, which runs from the cradle up to the leg.</summary>
    private static readonly Vec2 BackPlate = (0.05f, 0.65f);

    protected override void Build()
    {
        // Drawn a little further off, so that the press, the bin and the row of cans all stand clear of the sides.
        Room(Rooms.WorkshopEvening, cameraSize: 5.9f);
        Decor("backboard", at: Anchor("backboard"));
        Decor("tool-rack", at: Anchor("tool-rack"), scale: 0.85f);
        Decor("empties", at: Anchor("empties"));
        Decor("furniture/rug", at: Anchor("rug"), scale: 0.8f);
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);
        Enclose(floor: -3.8f);

        var slot = Anchor("slot");
        var holder = Point(slot.X, slot.Y);
        Decor("press-back", at: slot + BackPlate);
        RimmedPrint("can-red", PlaceInk, at: slot, scale: CanScale);
        Sprite("press-column", at: Anchor("column"), order: 1);
        Sprite("cradle-front", at: Anchor("cradle"), order: SlotOrder + 1);
        Bin(Anchor("bin"));

        var leg = Group("Leg", at: (slot.X, slot.Y + RestAbove));
        Touchable("leg", at: LegPicture, order: SlotOrder + 2, parent: leg);
        var hinge = leg.XY + Hinge;
        Sprite("lever-hinge", at: hinge + (0, -0.09f), order: 1);
        // The lever hangs from the leg so that a hold on its grip pulls the leg, as it always has.
        var lever = Group("Lever", at: Hinge, parent: leg);
        Touchable("lever", at: LeverPicture, order: SlotOrder + 3, parent: lever);
        var link = Sprite("lever-link", at: hinge, order: SlotOrder + 4).Node;
        lever.Add(new LeverSwing { ram = leg, pin = Pin, hinge = hinge, link = link, reach = LinkOnLever, linkLength = LinkLength });
        Sprite("lever-pin", at: Pin, order: SlotOrder + 5, parent: leg);
        var press = leg.Add(new PimLegController
        {
            minY = slot.Y + FlatAbove,
            maxY = slot.Y + RestAbove,
            posYStartPress = slot.Y + TouchAbove,
            posYEndPress = slot.Y + FlatAbove,
        }).RoutePointer();

        var cans = Colours.Select((colour, i) => Can(colour, Anchor($"can-{i}"), lying: i == 1, holder)).ToList();
        foreach (var can in cans)
            can.Node.Get<PimCanController>().OnEndDrag.Add(() => press.PlaceCan(can));
        Root.Add(new LVOmbrelMKTOrder9());
        ShowMove(cans[^1].Node, holder);
    }

    private PimPressCan Can(string colour, Vec2 at, bool lying, Node holder)
    {
        var node = Group($"can-{colour}", at);
        (node.LocalScale, node.LocalAngle) = (Vec3.All(CanScale), lying ? 90 : 0);
        // The picture rides on a node of its own, so that it can turn upright after the can it shows.
        var look = Sprite($"can-{colour}", order: 2, parent: node).Node;
        node.Add(new BoxShape { Size = (0.66f, 0.98f), Friction = 0.6f });
        node.Add(new Body2D { Mass = 0.5f });
        node.Add(new ImpactSound { Sound = Sounds.PutMetal });
        var flat = Sprite($"can-{colour}-crushed", order: 2, parent: node).Hidden().Node;
        node.Add(new PimCanController { audioSource = Speaker(), pickSfx = Sounds.Pick, placeSfx = Sounds.PutMetal, look = look })
            .RoutePointer();
        return node.Add(new PimPressCan
        {
            placeSfx = Sounds.Snap,
            pressSfx = Sounds.Crack,
            placeCanHolder = holder,
            pressObject = flat,
            sizePressCollider = (0.82f, 0.56f),
            minLayer = SlotOrder,
        });
    }

    /// <summary>A bin with solid sides, so that what drops in stays.</summary>
    private void Bin(Vec2 at)
    {
        Decor("bin-back", at: at);
        Sprite("bin-front", at: at, order: 8);
        Block(at + (-0.63f, -0.1f), (0.1f, 1.6f));
        Block(at + (0.63f, -0.1f), (0.1f, 1.6f));
        Block(at + (0, -0.78f), (1.3f, 0.1f));
    }
}
