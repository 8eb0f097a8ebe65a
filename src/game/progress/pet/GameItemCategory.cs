namespace Quorrel.Game;

/// <summary>The lower-cased names are the pet store's equipment keys, so they must not change.</summary>
public enum GameItemCategory
{
    None = 0,
    Hat = 1,
    Cloth = 2,
    Background = 3,
    Toy = 4,
    Food = 5,
    Sticker = 6,
    BlindBox = 7,
}
