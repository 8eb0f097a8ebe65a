/*
 * Builds cooking stations out of bare nodes, so that one module can be played without its whole
 * level. Each builder places its parts around a given point, under an optional parent, and returns
 * the module wired but not yet set up. KitchenStation supplies the world, the camera and the level
 * in its constructor, so it has to exist before a builder is called; its Start then sets the
 * module up and runs it, and the test drives it through Hand.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

/// <summary>The kitchen's stations in small: a hob with a pan, a saucepan with its things, and a plate to lay.</summary>
internal static class Kitchen
{
    public static void Level(TestWorld world)
    {
        Camera.Create();
        new Node("level").Add(new LevelBase());
        world.Step();
    }

    /// <summary>One drumstick on a board, the pan above, the plate beside the board.</summary>
    public static CookModuleFryInPan Fry(Vec2 at, out CookItemContainer board, Node? parent = null)
    {
        var boardNode = new Node("board", parent) { XY = at + (-1.5f, -2) };
        var panNode = new Node("pan", parent) { XY = at + (0, 0.5f) };
        var plateNode = new Node("plate", parent) { XY = at + (1.5f, -2) };
        var piece = Piece(boardNode);
        // The pan, the plate, the board and the module all take this one array, so the containers
        // accept exactly the pieces that the module fries.
        CookItemFryingPiece[] pieces = [piece];
        var fry = new Node("fry", parent).Add(new CookModuleFryInPan
        {
            _pan = Container(panNode, pieces),
            _plate = Container(plateNode, pieces),
            _pieces = pieces,
        });
        // Without an area the board takes no drop, so a piece dragged off it cannot be thrown
        // back. It is handed out separately because the module holds no reference to it.
        board = Container(boardNode, pieces, area: false);
        return fry;
    }

    /// <summary>A jug of cream and a knob of butter by a saucepan, and the spoon.</summary>
    public static CookModuleStirSauce Sauce(Vec2 at, Node? parent = null)
    {
        var pan = new Node("saucepan", parent) { XY = at + (0, 0.5f) };
        var jug = Tool("jug", at + (-1.8f, -2), parent);
        var stream = new Node("stream", parent);
        // The pourer sits on the jug's own node and pours for 0.3 seconds, which keeps tests
        // short.
        var pourer = jug.Node.Add(new CookPourer { _item = jug, _stream = stream, _secondsPouring = 0.3f });
        // The cream has a pourer and the butter has null, so both kinds of addition are covered:
        // one poured, one simply dropped in. Each also names the node in the pan that stands for
        // it there.
        return new Node("sauce", parent).Add(new CookModuleStirSauce
        {
            _pan = pan,
            _additions =
            [
                new(jug, pourer, Shown("cream", pan)),
                new(Tool("butter", at + (0, -2), parent), null, Shown("lump", pan)),
            ],
            _spoon = Tool("spoon", at + (1.8f, -2), parent),
            _sauceSmooth = new Node("smooth", pan).Add(new SpriteRenderer { Sprite = Sprite.White }),
            _stirDistance = 4,
        });
    }

    /// <summary>A plate with places for the roots and the chicken, which wait below it, and a saucepan above.</summary>
    public static CookModuleLayPlate Plate(Vec2 at, Node? parent = null)
    {
        var plateNode = new Node("plate", parent) { XY = at + (0, 0.3f) };
        // The places are 1.6 apart and the radius below is 0.5, so no point is within reach of
        // both.
        var places = new[] { new Node("roots place", plateNode) { LocalPosition = (-0.8f, 0, 0) }, new Node("chicken place", plateNode) { LocalPosition = (0.8f, 0, 0) } };
        // The order matters: Zip pairs the items with the places by position, the roots with the
        // left and the chicken with the right.
        CookItemAbstract[] items = [Tool("roots", at + (-1.5f, -2.5f), parent), Tool("chicken", at + (1.5f, -2.5f), parent)];
        var saucepan = Tool("saucepan", at + (-1.5f, 2.5f), parent);
        return new Node("lay", parent).Add(new CookModuleLayPlate
        {
            _plate = plateNode.Add(new CookItemContainer
            {
                _itemContainer = plateNode,
                _itemAllowDragInside = [.. items],
                _specificItemSnaps = [.. items.Zip(places, (item, place) => new CookItemContainer.SpecificItemSnap(item, place, Vec2.Zero))],
            }),
            _items = items,
            _placeRadius = 0.5f,
            _sauce = saucepan.Node.Add(new CookPourer { _item = saucepan, _pourOffset = (-0.5f, 1), _secondsPouring = 0.3f }),
            _poured = new Node("poured", plateNode),
        });
    }

    /// <summary>
    /// The picture hangs under the pan and has no collider, so it cannot catch a press meant for
    /// the pan or the spoon.
    /// </summary>
    private static Node Shown(string name, Node pan)
    {
        var node = new Node(name, pan);
        node.Add(new SpriteRenderer { Sprite = Sprite.White });
        return node;
    }

    private static CookItemTool Tool(string name, Vec2 at, Node? parent)
    {
        var node = new Node(name, parent) { XY = at };
        return node.Add(new CookItemTool
        {
            _draggable = node.Add(new DraggableObject()),
            _colliders = [node.Add(new BoxShape { Size = (0.8f, 0.8f) })],
        });
    }

    /// <summary>
    /// The node itself holds the items. When area is false the list of areas is empty and only a
    /// direct AddItem can fill the container.
    /// </summary>
    private static CookItemContainer Container(Node node, CookItemAbstract[] items, bool area = true) => node.Add(new CookItemContainer
    {
        _itemContainer = node,
        _areasCanThrowItemInside = area ? [new Rect(-1, -0.6f, 2, 1.2f)] : [],
        _itemAllowDragInside = [.. items],
    });

    /// <summary>
    /// The piece starts as a child of the board's node. Both sides hang under the turn node, so
    /// turning that one node carries them together, while the colliders stay outside it.
    /// </summary>
    private static CookItemFryingPiece Piece(Node parent)
    {
        var node = new Node("piece", parent);
        var turn = new Node("turn", node);
        // Each side has two phases in order, raw and then golden, so a progress of 1 shows it raw
        // and 2 golden.
        SpriteMultiplePhase Side(string name) => new Node(name, turn).Add(new SpriteMultiplePhase
        {
            _renderers = [new Node("raw", turn).Add(new SpriteRenderer { Sprite = Sprite.White }), new Node("golden", turn).Add(new SpriteRenderer { Sprite = Sprite.White })],
        });
        return node.Add(new CookItemFryingPiece
        {
            _sideDown = Side("down"),
            _sideUp = Side("up"),
            _turnAnchor = turn,
            _tapToTurn = new Node("tap", node).Add(new CircleShape { Radius = 0.4f }).Node.Add(new ForwardMouseEvent()),
            _draggable = node.Add(new DraggableObject()),
            _colliders = [node.Add(new BoxShape { Size = (0.8f, 0.8f) })],
        });
    }
}

/// <summary>A level of its own for one module of the small kitchen, which it sets up and starts, counting its ends.</summary>
internal sealed class KitchenStation : IDisposable
{
    /// <summary>
    /// Owned here and disposed with the station, so a test needs only one using.
    /// </summary>
    private readonly TestWorld world = new();

    public KitchenStation()
    {
        Hand = new Hand(world);
        Kitchen.Level(world);
    }

    public Hand Hand { get; }

    /// <summary>How many times the started module has reported its end.</summary>
    public int Ended { get; private set; }

    /// <summary>
    /// The step before SetUp lets the newly built nodes enter the world, and the one after
    /// StartModule lets the module begin before the test acts. Ended is not reset, so a second
    /// module started here adds to the same count.
    /// </summary>
    public T Start<T>(T module) where T : ICookModule
    {
        world.Step();
        module.SetUp();
        module.StartModule(_ => Ended++);
        world.Step();
        return module;
    }

    public void Dispose() => world.Dispose();
}
