/*
 * Shows and hides the playground page by passing calls on to its two children, the daily reward
 * bar and the list of games. SetUp comes first, because it fills the list that the later calls
 * show. PetHome drives the page and turns onClickReturnToPet into a request for the shop.
 */
using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>The playground page of the pet tab: the list of games under the daily reward bar.</summary>
public sealed class UIGamePet : UiComponent
{
    public const string AssetKey = "UIGamePet";

    public required UIListLevelPetGameQuorrel _listLevelPetGame;
    public required UIPetGameRewardProgress _petGameRewardProgress;
    public required Button _buttonReturnToPet;

    public Callbacks onClickReturnToPet { get; } = [];

    public void SetUp(PetSysManager petSysManager)
    {
        _listLevelPetGame.SetUp(petSysManager.DefaultPetSO);
        _petGameRewardProgress.SetUp();
        _buttonReturnToPet.Clicked.AddListenerOnce(onClickReturnToPet.Invoke);
    }

    public void Show(Action? onDone = null)
    {
        Node.Active = true;
        _petGameRewardProgress.Show();
        _listLevelPetGame.Show(onDone);
    }

    public void ShowImmediate()
    {
        Node.Active = true;
        _petGameRewardProgress.ShowImmediate();
        _listLevelPetGame.ShowImmediate();
    }

    /// <summary>Leaves the list and the bar as they were.</summary>
    public void ShowBackgroundOnlyImmediate() => Node.Active = true;

    public void Hide(Action? onDone = null)
    {
        _petGameRewardProgress.Hide();
        // The page's node stays on until the list has faded out, since switching it off at once
        // would cut the fade short. onDone therefore finds the page already inactive.
        _listLevelPetGame.Hide(() =>
        {
            Node.Active = false;
            onDone?.Invoke();
        });
    }

    public void HideImmediate()
    {
        _petGameRewardProgress.HideImmediate();
        _listLevelPetGame.HideImmediate();
        Node.Active = false;
    }
}
