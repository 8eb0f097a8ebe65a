/*
 * Gives the shared salon scene its Christmas room, colours and garland, and leaves out the towel's
 * sound. Its Level override swaps the level object for PlovarLvXmasHair, which adds no members to
 * Level512.
 */
using Alvenor;

namespace Quorrel.Levels.Salon;

[Level(3018, "Christmas hair salon", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.CutByEdge, "The clothes hang on a rail beyond the right of the view until the dressing.", "wear-1", "wear-2", "wear-3")]
public sealed class XmasSalonScene : SalonScene
{
    protected override string Setting => Rooms.SalonMint;

    protected override Color StreakSparkle => "#FFF3C4";

    protected override Color[] LiningPrints => ["#E2BC4A", "#EC8A7E", "#EE9E9E"];

    /// <summary>
    /// Moves the already filled values over one by one, so a field added to Level512 must be listed
    /// here too, or what the scene set in it is lost. Arrays and nodes are passed by reference, not
    /// rebuilt.
    /// </summary>
    protected override Level512 Level(Level512 fields) => new PlovarLvXmasHair
    {
        decorations = fields.decorations,
        itemsWashHair = fields.itemsWashHair,
        configObjects = fields.configObjects,
        girlClothes = fields.girlClothes,
        boxHolder = fields.boxHolder,
        emotionManager = fields.emotionManager,
        hairDryer = fields.hairDryer,
        camTf = fields.camTf,
        endXPos = fields.endXPos,
        spriteEndGame = fields.spriteEndGame,
        hints = fields.hints,
    };

    protected override SoundSource? TowelSound() => null;

    /// <summary>
    /// A garland of baubles pinned to the wall above the chair, short of the shelves at either side so it crosses neither.
    /// </summary>
    protected override void Dress(Vec2 girl) => Decor("garland", (0, 3.42f), scale: 0.56f);
}
