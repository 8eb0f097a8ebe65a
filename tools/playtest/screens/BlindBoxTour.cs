/*
 * Photographs the blind box popup from choice to reward, then again for an event, and last the
 * free box given inside a level. Each draw is steered by replacing the gacha config before Open is
 * clicked.
 */
namespace Quorrel.Playtest;

public sealed class BlindBoxTour : ScreenTour
{
    protected override void Walk()
    {
        // Puts a copy of the first level in the Christmas list, whose event button is clicked
        // further down.
        LevelCatalogue.Add(LevelCatalogue.All.First() with { Number = 99001, On = Shelf.Event, List = EventIds.Christmas });
        Game.OpenPetRoom(() => PetSysManager.Instance.DataManager.SetItemAmount(Currencies.Sticker.Id, 260));
        Hand.Click("Blind box");
        Shot("box-choice");
        GachaManager.Instance._gachaConfig = new() { rateR = 0, modf = new(hat: -100, cloth: -100, bg: -100, toy: -100) };
        Hand.Click("Open");
        Shot("box-waiting");
        Shot("box-common", after: 5.5f);
        Hand.Click("Continue");

        Hand.Click(Scenes.All<UIButtonSelectEvent>().First(button => button.EventSO?.Id == EventIds.Christmas)._button);
        Shot("box-event");
        GachaManager.Instance._gachaConfig = new() { rateC = 0, guardEvtR = 1 };
        Hand.Click("Open");
        Shot("box-shaking", after: 3);
        Shot("box-rare", after: 3.2f);

        Scenes.Find<PopupBlindBoxHome>()!.ShowBlindboxRewardInLevel(50, "normal", null);
        Shot("box-free");
    }
}
