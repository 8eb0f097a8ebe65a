using static Quorrel.Game.EventIds;

namespace Quorrel.Home;

/// <summary>How an event looks and what its chests hold.</summary>
/// <param name="ArtId">Names its pictures in content/art/events.svg.</param>
/// <param name="Treat">The id of the food in its second chest.</param>
/// <param name="Prize">The id of the wearable in its last chest.</param>
/// <param name="Outfit">The skins that its capybara wears.</param>
internal sealed record EventTheme(string ArtId, Hue Hue, string Treat, string Prize, string[] Outfit)
{
    private static readonly Dictionary<string, EventTheme> Themes = new EventTheme[]
    {
        new(Cook, Hue.Red, "food-croissant", "hat-chef", ["Hat/chef", "Cloth/apron"]),
        new(Makeup, Hue.Pink, "food-strawberry", "cloth-tutu", ["Cloth/tutu"]),
        new(UnpackRoom, Hue.Teal, "food-apple", "cloth-dungarees", ["Hat/cap", "Cloth/dungarees"]),
        new(Valentine, Hue.Red, "food-cupcake", "cloth-tuxedo", ["Hat/flowers", "Cloth/tuxedo"]),
        new(NewYear, Hue.Blue, "food-cake-slice", "toy-ukulele", ["Hat/party", "Toy/ukulele"]),
        new(Christmas, Hue.Green, "food-cupcake", "hat-santa", ["Hat/santa", "Cloth/scarf"]),
        new(Thanksgiving, Hue.Orange, "food-apple", "cloth-sweater", ["Hat/straw", "Cloth/sweater"]),
        new(Halloween, Hue.Violet, "food-donut", "hat-witch", ["Hat/witch", "Cloth/vampire"]),
    }.ToDictionary(theme => theme.ArtId);

    private static readonly EventTheme Plain = new(UnpackRoom, Hue.Wood, "food-apple", "hat-beanie", ["Hat/beanie"]);

    public Sprite Scene => Picture("scene");
    public Sprite Tile => Picture("tile");
    public Sprite Emblem => Picture("emblem");
    public Sprite Prop => Picture("prop");

    public static EventTheme Of(QuorrelEventSO eventSO) => Themes.GetValueOrDefault(eventSO.Id, Plain);

    public static string IntroKey(QuorrelEventSO eventSO) =>
        eventSO.Id == Halloween ? UIPopupEventBanner.HalloweenIntroKey : $"{eventSO.eventNameLocalizeKey}-intro";

    /// <summary>Thresholds are shares of the stars there are to win, so that they suit an event of any length.</summary>
    public List<UIEventRewardProgress.Milestone> Milestones(int levels)
    {
        var pets = PetSysManager.Instance;
        return
        [
            new(Stars(20), [], [new(Currencies.Sticker, 40)]),
            new(Stars(55), [pets.GetFoodById(Treat)!], [new(Currencies.Sticker, 80), new(Currencies.BlindBox, 1)]),
            new(Stars(100), [pets.GetEquipableById(Prize)!], [new(Currencies.Sticker, 150), new(Currencies.EventBox, 1)]),
        ];

        int Stars(int percent) => (levels * GameConsts.MAX_STAR * percent + 99) / 100;
    }

    private Sprite Picture(string kind) => Art.Sheet("events")[$"{kind}-{ArtId}"];
}
