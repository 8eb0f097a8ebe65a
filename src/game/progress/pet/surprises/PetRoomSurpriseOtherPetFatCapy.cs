namespace Quorrel.Game;

/// <summary>A very round capybara, who claims to be starving.</summary>
public sealed class PetRoomSurpriseOtherPetFatCapy : PetRoomSurpriseOtherPet
{
    public required PetRuvurizoEmojiControl emojiControl;
    public required PlayFxRepeatly fxHungry;

    protected override void OnInteract()
    {
        emojiControl.ShowEmoji(EmojiType.IM_STARVED);
        fxHungry.Play();
    }
}
