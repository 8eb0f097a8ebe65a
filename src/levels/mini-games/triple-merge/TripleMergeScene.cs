namespace Quorrel.Levels.MiniGames;

[Level(2773, "Triple merge")]
public sealed class TripleMergeScene : LevelScene
{
    private const float SlotSpacing = 0.72f, InBar = 0.62f, IconScale = 0.6f;

    /// <summary>The longest a food's picture may run on a card, so a tall one such as the carrot stays inside its edge.</summary>
    private const float IconReach = 0.78f;

    /// <summary>The kinds and their stocks, a card more than the grid takes so that the deal varies.</summary>
    private static readonly (CardItemType Type, string Food)[] Kinds =
    [
        (CardItemType.Type1, "apple"), (CardItemType.Type2, "banana"), (CardItemType.Type3, "strawberry"),
        (CardItemType.Type4, "cherries"), (CardItemType.Type5, "carrot"), (CardItemType.Type6, "donut"),
        (CardItemType.Type7, "cupcake"),
    ];

    protected override void Build()
    {
        Stage("picnic");
        var bar = Anchor("bar");
        Decor("bar", at: bar);
        var slots = Places.Row(7, bar, SlotSpacing).Select(at => Group("slot", at).Add(new SlotCard())).ToArray();

        var level = Root.Add(new LvTrippleMerge
        {
            mapSize = (4, 5),
            offSetY = Anchor("grid").Y,
            cardItemConfigs = [.. Kinds.Select(kind => new CardItemConfig { type = kind.Type, number = 3, template = Card(kind.Type, kind.Food) })],
            slotCards = slots,
            cardInListScale = (InBar, InBar, 1),
            clickSfx = Sounds.Pick,
            mergeSfx = Sounds.Chime,
            wrongSfx = Sounds.Wrong,
        });
        ShowTaps(() => FirstMove(level));
    }

    /// <summary>Three cards of one kind on the board.</summary>
    private static Node[] FirstMove(LvTrippleMerge level) =>
        level.listCardItems.Count < 20 ? [] :
        [.. level.listCardItems.GroupBy(card => card.type).First(kind => kind.Count() >= 3).Take(3).Select(card => card.Node)];

    private CardItemPim Card(CardItemType type, string food)
    {
        var card = Template($"card-{food}");
        var bg = Sprite("card", order: 10, parent: card);
        var size = Picture($"food/{food}").Size;
        var icon = Sprite($"food/{food}", scale: MathF.Min(IconScale, IconReach / MathF.Max(size.X, size.Y)), order: 11, parent: card);
        card.Add(new BoxShape { Size = (0.96f, 0.96f) });
        return card.Add(new CardItemPim { type = type, bg = bg, icon = icon });
    }
}
