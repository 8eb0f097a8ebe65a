/*
 * Dresses the pet through its saved equipment, where Wear always writes a whole outfit, and
 * pictures the result. The first pass wears one item of each kind at once, the second taps the pet
 * in items that have an act, and the third opens the room anew for items with a surprise.
 */
namespace Quorrel.Playtest;

/// <summary>The pet in every wearable and room, with the acts and surprises that they bring.</summary>
public sealed class PetWardrobeTour : ScreenTour
{
    protected override void Walk()
    {
        var home = Game.OpenPetRoom();
        home.PetCharacter.PetStamina.SetStaminaRatio(1);
        var kinds = PetItems.Equippables.GroupBy(item => item.category).Select(kind => kind.ToList()).ToList();
        // Runs to the length of the largest kind. With four hats and two rooms, outfits 2 and 3
        // have a hat only: the missing rooms come back null and OfType drops them.
        for (var outfit = 0; outfit < kinds.Max(kind => kind.Count); outfit++)
        {
            Wear([.. kinds.Select(kind => kind.ElementAtOrDefault(outfit)).OfType<PetEquipableAbstractSO>()]);
            Shot($"pet-outfit-{outfit}", after: 0.5f);
        }

        foreach (var item in PetItems.Equippables.Where(item => item.assetAnimInteract is not null))
        {
            Wear(item);
            Game.Run(1.2f);
            Hand.Tap(Scenes.FindNode("Pet body")!);
            Shot($"pet-act-{item.id}", after: 0.8f);
        }

        foreach (var item in PetItems.Equippables.Where(item => item.assetSurprise is not null))
        {
            // Worn in the opening callback, so that the pet already has the item when the room
            // appears.
            Game.OpenPetRoom(() => Wear(item));
            Shot($"pet-surprise-{item.id}");
        }
    }

    private static void Wear(params PetEquipableAbstractSO[] items)
    {
        // Goes through every category and not just the items given, so nothing stays on from the
        // outfit before. If two items share a category, the first is worn.
        foreach (var category in UI.UIPetItemInfo.EquippableCategory)
        {
            var id = Array.Find(items, item => item.category == category)?.id ?? "";
            PetSysManager.Instance.DataManager.SetPetEquipableId(PetItems.DefaultPet.Id, category, id);
        }
    }
}
