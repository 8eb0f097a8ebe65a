/*
 * Keys of CookingAudioAndHapticManager.commonSounds, from which PlaySFX picks a clip.
 */
namespace Quorrel.Cooking;

public enum CookSystemSfx
{
    Click = 0,
    FormOpen = 1,
    FormClose = 2,
}
