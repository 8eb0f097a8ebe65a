/*
 * Switches the pet tab between its three modes without the sweep, and holds the steps that the
 * sweep shares. Enter records the mode, Stage swaps scenery and music, and ShowView brings in the
 * animated part. They run in that order, and a running transition is completed first, because its
 * end shows a view of its own. All of it needs the pet and the three views to exist.
 */
using Quorrel.Home;
using static Quorrel.Game.StaticDataTracking;

namespace Quorrel.Game;

public sealed partial class PetHome
{
    public enum Mode
    {
        Shop = 0,
        Playground = 1,
        MusicBand = 2,
    }

    /// <summary>During a transition, the mode that it leads to.</summary>
    public Mode CurrentMode { get; private set; }

    /// <summary>With the tab: the mode's view comes in with its animation.</summary>
    public void ShowImmediate()
    {
        Node.Active = true;
        // CurrentMode already names the target of a running transition, so the steps below repeat
        // the mode it ends in.
        CompleteTransition();
        Enter(CurrentMode);
        Stage(CurrentMode);
        ShowView(CurrentMode);
    }

    public void HideImmediate()
    {
        // Must come before the hiding, or the end of the transition would bring its view back.
        CompleteTransition();
        // Null differs from each mode, so all three views are hidden.
        HideViewsExcept(null);
        HidePetCharacterAndBackgroundImmediate();
        Node.Active = false;
    }

    /// <summary>The camera stays where it is.</summary>
    public void GoToModeImmediate(Mode mode)
    {
        CompleteTransition();
        Enter(mode);
        Stage(mode);
        if (mode == Mode.Shop)
            UIShopPet.ShowImmediate();
        else if (mode == Mode.Playground)
            _uiGamePet.ShowImmediate();
    }

    private void Enter(Mode mode)
    {
        // Kept in the static state as well as here, so the choice can be read without this
        // component.
        GameStaticState.PetModeShowOnHome = CurrentMode = mode;
        SetTabTracking(mode switch
        {
            Mode.Shop => TabTracking.PET_SHOP,
            Mode.Playground => TabTracking.PET_GAME,
            _ => TabTracking.PET_BAND,
        });
    }

    /// <summary>Puts up a mode's scenery and music, and takes the others' away.</summary>
    private void Stage(Mode mode)
    {
        HideViewsExcept(mode);
        if (mode == Mode.Shop)
            ShowPetCharacterAndBackgroundImmediate();
        else
            HidePetCharacterAndBackgroundImmediate();

        // Puts up just the page. Its list and reward bar come later, with ShowView or
        // ShowImmediate, while the band has no such second part.
        if (mode == Mode.Playground)
            _uiGamePet.ShowBackgroundOnlyImmediate();
        else if (mode == Mode.MusicBand)
            _uiMusicBandPet.ShowImmediate();

        // The shop and the playground share the room's music. The switch is not awaited, and a
        // failure is logged.
        var music = UIHomeTabMusicControl.Instance;
        (mode == Mode.MusicBand ? music.PlayPetMusicBand() : music.PlayPetRoomMusic()).RunWithLogException();
    }

    /// <summary>
    /// The band has no case here, because Stage has already shown it in full.
    /// </summary>
    private void ShowView(Mode mode)
    {
        if (mode == Mode.Shop)
            UIShopPet.Show();
        else if (mode == Mode.Playground)
            _uiGamePet.Show();
    }

    private void HideViewsExcept(Mode? mode)
    {
        if (mode != Mode.Shop)
            UIShopPet.HideImmediate();
        if (mode != Mode.Playground)
            _uiGamePet.HideImmediate();
        if (mode != Mode.MusicBand)
            _uiMusicBandPet.HideImmediate();
    }
}
