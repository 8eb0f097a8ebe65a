/*
 * Builds up the typed number in the display text itself, which is the only record of it, and
 * compares that text with the required one when the call goes through. SetUpPhone ties the keys to
 * three handlers on the first frame; the call key starts the Calling routine, which either unlocks
 * the keys again or ends the game. isBlocked keeps the handlers out while a call runs.
 */
namespace Alvenor;

/// <summary>Ring the number on the note: type it on the phone's keys and press call. A wrong number can be mended and rung again.</summary>
public sealed class Level15 : LevelBase
{
    public const string REQUIRE_PHONE_NUMBER = "41987103";

    /// <summary>
    /// These are positions in phoneButtons as well as key indexes: 0 to 9 must be the digits, since
    /// the slice up to CallKey gets the digit handler.
    /// </summary>
    private const int CallKey = 10, DeleteKey = 11;

    public required PhoneButton[] phoneButtons;
    public required TextRenderer inputTxT;
    public required Sound[] btnClips;
    public required Sound callClip;
    public required Sound deleteClip;
    public required Sound callingClip;
    public required Sound correctClip;
    public required Sound wrongClip;
    public string[] phoneNumbers = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];
    public bool isBlocked;

    public void SetUpPhone()
    {
        inputTxT.Text = "";
        foreach (var button in phoneButtons[..CallKey])
            button.onClick.Add(OnClickPhoneButton);
        phoneButtons[CallKey].onClick.Add(OnClickCall);
        phoneButtons[DeleteKey].onClick.Add(OnClickDelete);
    }

    public void OnClickPhoneButton(int i)
    {
        if (isBlocked || !IsAllowInteract)
            return;
        // Clears the red left by a wrong number, even when the display is full and no digit is
        // added.
        inputTxT.Color = Color.White;
        AudioManager.PlaySFX(btnClips[i]);
        Haptics.Play(HapticPattern.MediumImpact);
        // With eight digits shown, a ninth press still sounds but leaves the text alone.
        if (inputTxT.Text.Length < REQUIRE_PHONE_NUMBER.Length)
            inputTxT.Text += phoneNumbers[i];
    }

    public void OnClickCall(int _)
    {
        if (isBlocked || inputTxT.Text.Length == 0)
            return;
        AudioManager.PlaySFX(callClip);
        // Set before the routine starts, so the number cannot change between the call and its
        // comparison.
        isBlocked = true;
        Haptics.Play(HapticPattern.MediumImpact);
        StartRoutine(Calling());
    }

    public void OnClickDelete(int _)
    {
        if (isBlocked)
            return;
        AudioManager.PlaySFX(deleteClip);
        Haptics.Play(HapticPattern.MediumImpact);
        if (inputTxT.Text.Length > 0)
            inputTxT.Text = inputTxT.Text[..^1];
    }

    public override void EndGame()
    {
        isBlocked = true;
        foreach (var button in phoneButtons)
            button.isBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpPhone();
    }

    private IEnumerator Calling()
    {
        yield return Wait.Seconds(callClip.Length);
        AudioManager.PlaySFX(callingClip);
        yield return Wait.Seconds(callingClip.Length);
        if (inputTxT.Text != REQUIRE_PHONE_NUMBER)
        {
            AudioManager.PlaySFX(wrongClip);
            inputTxT.Color = new Color(1f, 0f, 0f, 1f);
            // The wrong text stays on the display, so the player can delete from its end instead
            // of typing it all again.
            isBlocked = false;
            yield break;
        }
        isStopTime = true;
        AudioManager.PlaySFX(correctClip);
        inputTxT.ColorTo(new Color(0f, 1f, 0f, 1f), 0.3f).Ease(Ease.Linear).Loops(11, LoopMode.Yoyo);
        yield return Wait.Seconds(correctClip.Length);
        EndGame();
    }
}
