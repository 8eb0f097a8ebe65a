/*
 * Pairs each playable instrument with a hat, clothes and a move, and turns that table into skins
 * and looping clips on the capybara's rig. WithBand adds both to a rig, which a capybara needs
 * before it can wear a costume's Skin or play its Move by name. BandScene fills the shelf from the
 * same table, so the names agree on both sides.
 */
using static Quorrel.Game.CapybaraFace;

namespace Quorrel.Game;

/// <summary>
/// What the capybara wears, holds and does for each instrument. The moves keep the song's time, two beats a second.
/// </summary>
internal static class BandCostumes
{
    /// <summary>
    /// Each name serves twice, as a costume's Move and as the clip WithBand adds, so the two must
    /// stay equal.
    /// </summary>
    private const string Strum = "band-strum", Beat = "band-beat", Clash = "band-clash", Croon = "band-croon";

    /// <summary>
    /// The order is also the shelf's: five to a row, so the sixth entry, the guitar, begins the
    /// second row.
    /// </summary>
    public static IReadOnlyList<Costume> All { get; } =
    [
        new(MusicalItemName.Kick, "kick", "beanie", null, Beat),
        new(MusicalItemName.Drum, "drum", "cap", "scarf", Beat),
        new(MusicalItemName.HitHat, "cymbals", "party", "sailor", Clash),
        new(MusicalItemName.Clap, "tambourine", "frog", "raincoat", Clash),
        new(MusicalItemName.Bass, "bass", "witch", "sweater", Strum),
        new(MusicalItemName.Guitar, "guitar", "straw", "dungarees", Strum),
        new(MusicalItemName.Vocal1, "microphone", "crown", "tuxedo", Croon),
        new(MusicalItemName.Vocal2, "star-microphone", "flowers", "tutu", Croon),
        new(MusicalItemName.Vocal3, "songbook", "santa", "scarf", Croon),
        new(MusicalItemName.Vocal4, "megaphone", "chef", "apron", Croon),
    ];

    public static Rig WithBand(this Rig rig)
    {
        foreach (var costume in All)
        {
            // The kick has no clothes, and its null is passed on as null instead of becoming a
            // path with no name in it.
            var clothes = costume.Clothes is null ? null : $"{PetItems.Sheet}/cloth-{costume.Clothes}";
            rig.Skin(
                costume.Skin,
                (Capybara.Toy, $"band/{costume.Instrument}"),
                (Capybara.Hat, $"{PetItems.Sheet}/hat-{costume.Hat}"),
                (Capybara.Clothes, clothes));
        }
        // The number tracks end on the value they begin with, so the loops have no jump.
        return rig.Clips(
            Groove(Strum).Face(CapybaraFace.Content)
                .Arm(left: true, -0.08f, 0.14f, -0.08f, 0.14f, -0.08f, 0.14f, -0.08f, 0.14f, -0.08f)
                .Arm(left: false, 0.5f, 0.62f, 0.5f).Turn(Capybara.Toy, 0, 5, 0, -3, 0),
            Groove(Beat).Face(Glad).Arm(left: true, 0, 0.5f, 0.9f, 0.7f, 0).Arm(left: false, 0.9f, 0.7f, 0, 0.5f, 0.9f)
                .Squash(Capybara.Toy, 0.92f, 1.02f, 1, 0.92f).Repeat(2),
            Groove(Clash).Face(Glad).Arms(0.55f, 0.4f, 0, 0.4f, 0.55f).ScaleX(Capybara.Toy, 1.1f, 1, 0.85f, 1, 1.1f)
                .Turn(Capybara.Toy, 0, 8, -8, 6, 0),
            Groove(Croon).Face(Glad).Show(Capybara.Mouth, "mouth-open", "mouth-round", "mouth-grin", "mouth-round")
                .Arm(left: false, 0.4f, 0.8f, 0.4f).Turn(Capybara.Toy, 0, 4, 0, -4, 0));
    }

    /// <summary>
    /// A clip lasts one second, which is two beats, so the squash is repeated to dip the body once
    /// a beat.
    /// </summary>
    private static Clip Groove(string name) => new Clip(name, 1).Looping()
        .Squash("body", 0.95f, 1.04f, 0.95f).Repeat(2).Turn("body", 0, 3, 0, -3, 0).Turn("head", -3, 4, 3, -4, -3);

    /// <param name="Instrument">Its picture in content/art/band.svg.</param>
    public sealed record Costume(MusicalItemName Item, string Instrument, string Hat, string? Clothes, string Move)
    {
        public string Skin => $"Band/{Instrument}";
    }
}
