/*
 * Walks the pet room from its locked tab to the banner that invites a visit, then through feeding,
 * dressing, petting, renaming and sleep. Stickers and food are set before the visit and spent by
 * clicks. A second room is opened at the end to show a starving pet, whose needs are set directly.
 * Many pictures catch a passing moment, so their waits are short and count from the step before.
 */
using Quorrel.Home;

namespace Quorrel.Playtest;

public sealed class PetRoomTour : ScreenTour
{
    private static PetSystemDataManager Store => PetSysManager.Instance.DataManager;

    protected override void Walk()
    {
        GameSession.UseSequenceOf(70);
        Game.OpenHome();
        Hand.Click("Pet");
        Shot("pet-locked", after: 2.5f);
        Game.OpenHome(() => GameSession.WinFirstLevels(46));
        Game.Run(1.5f);
        // Other banners may come first. Each round closes one and gives the next time to appear,
        // and only the pet's banner ends the loop.
        while (Scenes.Find<UIPopupBannerPetRoom>() is null)
        {
            Hand.Click("Close");
            Game.Run(1);
        }
        Shot("pet-banner");
        Store.SetItemAmount(Currencies.Sticker.Id, 85);
        Store.SetItemAmount("food-apple", 2);
        Hand.Click("Visit");
        Game.RunUntil(() => Scenes.Find<UIHomeBackgroundPet>() is not null);
        // Almost no wait, to catch the room while it loads.
        Shot("pet-loading", after: 0.05f);
        Game.Run(3);
        TapPet();
        Shot("pet-hungry", after: 0.5f);

        Hand.Click("food-watermelon-slice");
        Shot("pet-eating", after: 0.2f);
        Hand.Click("Hats");
        Hand.Click("hat-straw");
        Game.Run(8);
        TapPet();
        Shot("pet-petted", after: 0.3f);
        Hand.Click("hat-cap");
        Shot("sticker-shop", after: 1.2f);
        Hand.Click("Watch");
        Shot("sticker-shop-tomorrow", after: 5);
        Hand.Click("Close");
        Hand.Click("Rename");
        Shot("pet-rename");
        Hand.Click("Close");
        Hand.Click("Rooms");
        // The pet falls asleep when left alone, hence the long wait without a touch.
        Shot("pet-asleep", after: 26);

        var pet = Game.OpenPetRoom().PetCharacter;
        pet.PetStamina.SetStamina(0);
        // This is a change and not a value, unlike the stamina above.
        pet.PetHappiness.ChangeHappiness(-100);
        Shot("pet-starving", after: 1.5f);
        Hand.Click("Playground");
        Shot("pet-sweep", after: 0.3f);
        Shot("pet-playground", after: 2);
        Hand.Click("Band");
        Shot("pet-band", after: 3);
    }

    /// <summary>
    /// No wait after the tap, so that the time given to Shot counts from the touch itself.
    /// </summary>
    private void TapPet() => Hand.Tap(Scenes.FindNode("Pet body")!, thenWait: 0);
}
