namespace Alvenor;

/// <summary>
/// A gift box to pack: every thing it holds is collected here for the level, and the opening hand carries the first
/// thing to its place by a grip off its middle.
/// </summary>
public abstract class GiftBoxSortScene : LevelScene
{
    /// <summary>The lowest a held thing goes: a little above the screen's foot, for the usual view.</summary>
    protected virtual float Floor => -4.6f;

    private readonly List<GiftBoxItem> items = [];

    /// <summary>How the things feel in the hand.</summary>
    protected abstract GiftBoxFeel Feel { get; }

    /// <summary>The things added so far, in the order they were added.</summary>
    protected IReadOnlyList<GiftBoxItem> Items => items;

    /// <summary>The outlines of the places a set of things can go, from the box's middle.</summary>
    protected Node[] Spots(Vec2 box, Vec2[] offsets, string outline) =>
        [.. offsets.Select(offset => Ghost(outline, box + offset).Node)];

    /// <summary>A thing drawn inside its container, shown once it goes in.</summary>
    protected SpriteRenderer Inside(string picture, Vec2 at, float scale, int order, Node container)
    {
        var inside = Sprite(picture, at, scale: scale, order: order, parent: container);
        inside.Node.Active = false;
        return inside;
    }

    /// <summary>
    /// The earbud case, standing open with the outlines of its earbuds at <paramref name="inCase"/>; each earbud, made by
    /// <paramref name="bud"/> for its place in the case and the case itself, is drawn standing in it once in.
    /// </summary>
    protected EarbudCase EarbudCase(
        Node spot, string picture, float lidOpenY, float lidShutY, Vec2[] inCase, float budScale, int budOrder,
        Func<Node, Node, ContentItem> bud)
    {
        var body = Touchable(picture, Anchor("case"), order: 20);
        var lidOpen = Sprite("case-lid-open", (0, lidOpenY), order: 18, parent: body.Node);
        var lidShut = Sprite("case-lid-shut", (0, lidShutY), order: 20, parent: body.Node);
        lidShut.Node.Active = false;
        // The earbuds' places are the buds washed pale, standing in front of the open lid, so the open case shows the two
        // buds it holds: their outlines in its own pink, behind the lid, left a pink box with a dot that none could name.
        var places = inCase.Select(at =>
        {
            var place = PaleCopy("earbud", at, scale: budScale, order: 19, parent: body.Node);
            place.Node.Add<PlaceMark>();
            return place;
        }).ToArray();
        var inside = inCase.Select(at => Inside("earbud", at, budScale, 19, body.Node)).ToArray();
        var buds = inside.Select((place, i) => Add("earbud", Anchor($"earbud-{i + 1}"), budOrder, bud(place.Node, body.Node))).ToArray();
        return Add(body, new EarbudCase
        {
            placeholders = [spot],
            topCloseSprite = lidShut,
            topOpenSprite = lidOpen,
            earPhoneInside = inside,
            earPhonePlaces = places,
            earPhoneController = buds,
            minLayer = 20,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Close,
        });
    }

    /// <summary>
    /// Prints of what goes in or on a thing, laid over its <paramref name="spot"/> in the box while <paramref name="item"/>
    /// is out of it, so that the box shows from the start that those go in too: a case's earbuds, a wallet's cards. Each
    /// part lies from the spot's middle at a scale and a drawing order of its own.
    /// </summary>
    protected void PrintOver(Node spot, GiftBoxItem item, params (string Picture, Vec2 At, float Scale, int Order)[] parts) =>
        item.printsWhileOut = [.. item.printsWhileOut, .. parts.Select(part =>
        {
            var print = Sprite(part.Picture, spot.XY + part.At, scale: part.Scale, order: part.Order);
            PrintRimmed(print, GiftBoxGhosts.Ink);
            return print.Node;
        })];

    protected T Add<T>(string picture, Vec2 at, T item) where T : GiftBoxItem => Add(picture, at, 20, item);

    protected T Add<T>(string picture, Vec2 at, int order, T item) where T : GiftBoxItem =>
        Add(Touchable(picture, at, order: order), item);

    protected T Add<T>(SpriteRenderer sprite, T item) where T : GiftBoxItem
    {
        item.minY = Floor;
        item.feel = Feel;
        sprite.Node.Add(item).RoutePointer();
        items.Add(item);
        return item;
    }

    /// <summary>
    /// The two cushions, either to either place, and the watch that goes onto them from anywhere in the box's
    /// <paramref name="range"/>; the cushions are drawn at <paramref name="cushionLayer"/> once in, the watch at
    /// <paramref name="watchLayer"/>.
    /// </summary>
    protected GiftBoxWatch WatchOnCushions(Node[] cushionSpots, Collider2D range, int cushionLayer, int watchLayer)
    {
        var cushions = new[] { 1, 2 }.Select(i => Add("cushion", Anchor($"cushion-{i}"), new WatchCushion
        {
            placeholders = cushionSpots,
            minLayer = cushionLayer,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
        })).ToArray();
        Pair(cushions);

        return Add("watch", Anchor("watch"), new GiftBoxWatch
        {
            placeholders = [],
            watchHolders = cushions,
            range = range,
            isUseRange = true,
            minLayer = watchLayer,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Ting,
        });
    }

    /// <summary>Each of a pair may take either place, so each keeps clear of where the other lies.</summary>
    protected static void Pair<T>(T[] pair) where T : PairedItem
    {
        foreach (var item in pair)
            item.others = [.. pair.Where(other => other != item).Select(other => other.Node)];
    }

    /// <summary>
    /// The level over everything added, and its opening hand: it takes <paramref name="first"/> by a grip
    /// <paramref name="grip"/> below its middle and carries a picture of it, at the thing's <paramref name="scale"/>, to its
    /// place. The hand is returned for a level whose first move wants an arrow too.
    /// </summary>
    protected GuideHand Pack(Vec2 box, GiftBoxItem first, string picture, float grip, float scale = 1)
    {
        GiftBoxGhosts.Print(Root, place => PrintRimmed(place, GiftBoxGhosts.Ink));
        Root.Add(new GiftBoxLevel { items = [.. items], starEffect = Effect(ParticlePresets.Stars(), at: box) });
        var guide = new GiftBoxGuide(first, Point(0, 0), (0, -grip));
        var hand = ShowMove(guide.Path);
        hand.HoldSeconds = 0.5f;
        var copy = Sprite(picture, scale: scale / hand.Node.LocalScale.X, order: EffectOrder - 1, parent: hand.Node);
        guide.Carried = hand.Node.Add(new CarriedPicture { Picture = copy });
        return hand;
    }
}
