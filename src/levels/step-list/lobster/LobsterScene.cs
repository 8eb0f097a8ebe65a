using Fennick;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// Steamed lobster, from the sea to the plate. The capybara dives among the fish by the boat and wins a tap duel with
/// the lobster; then in the kitchen the lobster is scrubbed, steamed over beer with lemon, onion, corn and potato, sauced
/// with fried spices and wine, chopped in two and dressed on a platter.
/// </summary>
[Level(1910, "Lobster")]
[Level(1911, "Lobster", Variant = 1, On = Shelf.CookingDish)]
[BreaksLayout(LayoutRule.PropAtEdge, "The weeds grow from the seabed below the opening's view, which the camera goes down to for the duel.", "weed")]
public sealed partial class LobsterScene : StepListScene
{
    /// <summary>
    /// Seconds each step's guiding hand rests on the thing to take before it carries it: the stations slide in as a step
    /// starts, and a hand found resting on where a thing goes reads as a tap there.
    /// </summary>
    private const float Hold = 1.6f;

    /// <summary>Where the stations that take things stand in depth: behind the things, so that a press finds those first.</summary>
    private static readonly Vec3 Back = (0, 0, 0.5f);

    protected override void Build()
    {
        // The kitchen stays in the world, where the camera comes back to after the sea, and is not drawn under the sea.
        Room(Rooms.Kitchen, staysAtY: 0);
        var room = Root.Children[^1];
        Root.Add(new CameraControl());
        var hints = BakedHints(1, 1, 1, 1);
        Sprite? Hint(int card) => hints.ElementAtOrDefault(card);

        var kitchen = Off(Group("kitchen"));
        room.SetParent(kitchen);
        var chef = Onlooker(at: Anchor("capybara"), scale: 0.7f, parent: kitchen);
        chef.SetSkin(Capybara.DefaultSkin, "Hat/chef");
        var emoji = Emoji(Anchor("capybara") + (0.85f, 1.0f), kitchen);

        var catchGroup = Group("catch");
        var first = Catch(catchGroup, kitchen, Hint(0));
        var prep = Group("prep");
        var (second, lobster, board, knife) = Prepare(prep, kitchen, emoji, Hint(1));
        var steam = Group("steam");
        var (third, pot) = Steam(steam, kitchen, lobster, second.bowls, emoji, Hint(2));
        var sauce = Group("sauce");
        var (fourth, plate) = Sauce(sauce, pot, board, knife, emoji, Hint(3));
        var chop = Group("chop");
        var (fifth, pieces) = Chop(chop, lobster, plate, board);
        var dress = Group("dress");
        var sixth = Dress(dress, fourth.woodBowl, pieces, plate.Node, emoji);

        Root.Add(new SoundControl { audioClips = Clips() });
        Root.Add(new LevelControl
        {
            levelSteps = [first, second, third, fourth, fifth, sixth],
            blackSquare = Cover(),
            endGameDelay = 2,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    private static Sound[] Clips() =>
    [
        Sounds.Pick, Sounds.Put, Sounds.Plop, Sounds.Switch, Sounds.Rattle, Sounds.Open, Sounds.Scrub, Sounds.Pour,
        Sounds.Stir, Sounds.Whoosh, Sounds.Sizzle, Sounds.Chop, Sounds.Crack, Sounds.Slice, Sounds.Pop, Sounds.Sparkle,
    ];

    // ---- Shared ----

    /// <summary>Takes a thing away to the left as one step finishes, and brings it back as another starts.</summary>
    private static void Returns(Node node, StepType leaves, StepType comes)
    {
        var away = node.Add(new ActionMove { state = ActionBase.State.MoveOut, direction = ActionMove.Direction.Left, stepType = leaves });
        away.Setup();
        away.finish *= Slide / 4;
        away.doneActive = true;
        var back = node.Add(new ActionMove { state = ActionBase.State.MoveIn, direction = ActionMove.Direction.Right, stepType = comes, delay = 0.3f });
        back.Setup();
        back.finish *= Slide / 4;
        back.mid = back.finish + new Vec2(0.2f, 0);
        back.startActive = true;
    }
}
