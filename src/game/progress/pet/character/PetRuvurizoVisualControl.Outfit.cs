/*
 * Dresses the pet and runs the acts of its worn items. ApplySkin stores the outfit, collects the
 * acts and raises a flag, which OnLateFrame turns into a skin rebuild. A tap reaches
 * PlayItemInteraction, which picks one collected act and tells the animator when it starts and
 * ends.
 */
namespace Quorrel.Game;

public sealed partial class PetRuvurizoVisualControl
{
    public string _defaultSkinPath = Capybara.DefaultSkin;

    private readonly Dictionary<PetEquipableSkinSO, PetInteractAbstract?> _dictAnimInteract = [];
    private List<PetInteractAbstract> _animInteracts = [];
    private List<PetEquipableSkinSO> _equippedItems = [];
    private PetInteractAbstract? playing;
    private bool _isNeedUpdateSkin;

    /// <summary>Dresses the pet, which also restarts the wait between taps.</summary>
    public void ApplySkin(IReadOnlyList<PetEquipableSkinSO> items)
    {
        StopItemInteraction();
        _equippedItems = [.. items];
        _animInteracts = [.. items.Select(InteractionOf).OfType<PetInteractAbstract>()];
        _isNeedUpdateSkin = true;
        Touch();
    }

    protected override void OnLateFrame()
    {
        // Several changes in one frame, such as food and outfit, cost one rebuild.
        if (!_isNeedUpdateSkin)
            return;
        _isNeedUpdateSkin = false;

        // Its paws hold either the food or the toy.
        var skins = _equippedItems
            .Where(item => !IsEating || item.category != GameItemCategory.Toy)
            .Select(item => item.skinNameSkeleton)
            .Prepend(_currentEatingFood?.skinNameSkeleton)
            .OfType<string>();
        Renderer.SetSkin([.. skins.DefaultIfEmpty(_defaultSkinPath)]);
        Renderer.Refresh();
    }

    private PetInteractAbstract? InteractionOf(PetEquipableSkinSO item)
    {
        if (item.assetAnimInteract is null)
            return null;
        // A null result is cached as well, so a failed lookup is not repeated.
        if (!_dictAnimInteract.TryGetValue(item, out var interaction))
        {
            interaction = _dictAnimInteract[item] = Assets.Find<PetInteractAbstract>(item.assetAnimInteract)?.Copy(Node);
            interaction?.SetUp(this, _audioSource);
        }
        return interaction;
    }

    private void PlayItemInteraction()
    {
        // Ending the earlier act runs its callback, which clears the flag, so this has to come
        // before the flag is set.
        StopItemInteraction();
        if (_animInteracts.Count == 0)
            return;
        Animator.Set(PetStates.IsInCustomInteract, true);
        playing = Rng.Pick(_animInteracts);
        playing.Play(() =>
        {
            Animator.Set(PetStates.IsInCustomInteract, false);
            RefreshTimer();
        });
    }

    /// <summary>
    /// An act that is already over has no callback left, and Finish then returns at once.
    /// </summary>
    private void StopItemInteraction() => playing?.Finish();
}
