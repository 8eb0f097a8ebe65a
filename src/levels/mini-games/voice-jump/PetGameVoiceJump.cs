using Quorrel.PetGame;

namespace Alvenor;

/// <summary>
/// The capybara crosses a course of ledges, falling planks and spinning blades to a flag, steered by taps or by the
/// player's voice. Food is worth 100 points and the flag 200; a blade or the water ends the run.
/// </summary>
public sealed class PetGameVoiceJump : LevelPetBase
{
    public required MicInputController micInputController;
    public required VoiceController voiceController;

    /// <summary>Tells the player, in a word, why voice control gave way to taps.</summary>
    public required Label fallbackNote;

    private TypeControl controlType;
    private bool isStartPlay;

    public TypeControl ControlType => controlType;

    public bool IsStartPlay => isStartPlay;

    public void StartLevel(TypeControl type)
    {
        isStartPlay = true;
        controlType = type;
        if (type != TypeControl.Voice)
            return;
        micInputController.SetUpMicroPhone();
        voiceController.SetUpVoiceControl(type);
    }

    /// <summary>Goes on with taps, and says why.</summary>
    public void FallBackToTap(string word)
    {
        controlType = TypeControl.Tap;
        voiceController.canUseVoiceControl = false;
        voiceController.DBVal = VoiceController.Floor;
        fallbackNote.Text = word;
        fallbackNote.Node.Active = true;
        this.WaitToDo(() => fallbackNote.Node.Active = false, 3);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        micInputController.OnFailed.Add(FallBackToTap);
    }
}
