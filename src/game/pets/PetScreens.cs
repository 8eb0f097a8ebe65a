/*
 * Registers the templates of the pet's screens in one call, by handing over to each layout's own
 * Register in turn.
 */
namespace Quorrel.Game;

/// <summary>Makes the pet's templates known.</summary>
public static class PetScreens
{
    public static void Register()
    {
        PetLayout.Register();
        RoomLayouts.Register();
        PetHomeLayout.Register();
        PetShopLayout.Register();
        StickerShopLayout.Register();
        BlindBoxLayout.Register();
        GachaBannerLayouts.Register();
        Quorrel.Home.PetBannerLayout.Register();
    }
}
