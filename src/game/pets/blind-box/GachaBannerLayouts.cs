namespace Quorrel.Game;

/// <summary>The banners of the normal box and of each event that has items of its own.</summary>
internal static class GachaBannerLayouts
{
    public const string NormalKey = "GachaBanner";

    private static readonly Dictionary<string, string> EventRooms = new()
    {
        [EventIds.Cook] = "garden",
        [EventIds.Halloween] = "spring",
        [EventIds.Christmas] = "snow",
    };

    /// <summary>Null for an event that has no box.</summary>
    public static string? KeyOf(string eventId) => EventRooms.ContainsKey(eventId) ? $"{NormalKey}-{eventId}" : null;

    public static void Register()
    {
        Assets.RegisterTemplate(NormalKey, root => Build(root, "", "home"));
        foreach (var (id, room) in EventRooms)
            Assets.RegisterTemplate(KeyOf(id)!, root => Build(root, id, room));
    }

    private static void Build(Node root, string eventId, string room)
    {
        var isNormal = eventId is "";
        root.Rect.Place = Place.Fill();
        var card = root.Rect.AddCard(Place.Fill());
        // Narrow enough to keep clear of the count at the top right.
        card.AddHeading(isNormal ? "BlindBoxRareFinds" : "BlindBoxEventOnly", Place.Top(0, -60, 580, 70));

        var prizes = card.AddRow(Place.Top(0, -166, 780, 132), spacing: 8);
        var advertised = PetItems.Equippables
            .Where(item => item.featuredEventId == eventId && (!isNormal || item.rarity == RewardItemRarity.Rare));
        foreach (var item in advertised.Take(5))
            prizes.AddTrim(Frames.Inset, Place.Sized(128, 128)).AddIcon(item.Icon, Place.Fill(12));

        var held = card.AddIcon((isNormal ? Currencies.BlindBox : Currencies.EventBox).icon, Place.TopRight(-76, -58, 76, 76));
        // Tall enough for each sentence to take a second line rather than shrink.
        var guarantee = card.AddSmall("", Place.Bottom(0, 98, 780, 164));
        root.Add(new UIGachaBanner
        {
            guaranteeds = isNormal
                ? [GuaranteedMode.Rare_EachXRolls]
                : [GuaranteedMode.Rare_EachXRolls, GuaranteedMode.RareEvent_EachXRare],
            sectionGuarantee = guarantee,
            txtGuaranteeDesc = guarantee,
            txtCountBlindBox = held.AddNumber("0", Place.BottomRight(0, 12, 70), 36),
            spriteBgr = RoomLayouts.Picture(room),
        });
    }
}
