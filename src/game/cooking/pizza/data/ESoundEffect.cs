/*
 * Keys for the clips in DataSoundEffect.dicSfx; numbering starts at 1, so a default value of 0 is
 * none of the named sounds.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's sound effects.</summary>
public enum ESoundEffect
{
    SoundButton = 1,
    SoundReward = 2,
    SoundEmotionPositive = 3,
    SoundEmotionNegative = 4,
    SoundPickup = 5,
    SoundDrop = 6,
    SoundBakeComplete = 7,
    SoundCut = 8,
    SoundDropLight = 9,
    SoundBoxClose = 10,
    SoundCustomerWalkIn = 11,
    SoundReceiveCoin = 12,
    SoundRollDough = 13,
    SoundDoorSlide = 14,
    SoundDoorClose = 15,
}
