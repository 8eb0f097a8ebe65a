/*
 * Binds its four texts anew at each Show, and closes through an animation whichever of its buttons
 * is pressed.
 */
namespace Quorrel.Home;

/// <summary>Congratulates a player who has played every level, and promises more.</summary>
public sealed class UIPopupMoreLvIncomming : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required Button[] btnCloses;
    public required Label txtCongratulate;
    public required Label txtNote;
    public required Label txtNoteLarge;
    public required Label txtButtonOk;
    public string localizeKeyCongratulate = "Congratulation";
    public string localizeKeyNote = "WeWorkingOnNewLv";
    public string localizeKeyNoteLarge = "NewLvComingSoon";
    public string localizeKeyButtonOk = "Awesome";

    public override void Show()
    {
        base.Show();
        UpdateLocalize();
        animOpenClose.PlayAnimShow();
    }

    /// <summary>
    /// The base Hide is handed to the animation as a callback instead of being called here, where
    /// it would not wait for the animation to call it.
    /// </summary>
    public override void Hide() => animOpenClose.PlayAnimHide(base.Hide);

    protected override void OnCreated()
    {
        foreach (var button in btnCloses)
            button.Clicked.Add(Hide);
    }

    /// <summary>
    /// Reads the key fields at each showing, so a key changed in between takes effect the next
    /// time.
    /// </summary>
    private void UpdateLocalize()
    {
        txtCongratulate.Bind(localizeKeyCongratulate);
        txtNote.Bind(localizeKeyNote);
        txtNoteLarge.Bind(localizeKeyNoteLarge);
        txtButtonOk.Bind(localizeKeyButtonOk);
    }
}
