/*
 * Adds a real capture, a preview and saving to the viewfinder. Shoot hides the form and asks the
 * capturer for a photo; success leads to Preview and failure to the base Shoot, and both end in
 * ShowShot, which brings the form back and answers the opener. SaveScreenshot works on the
 * capturer's last photo.
 */
using System.Globalization;

namespace Fennick;

/// <summary>A viewfinder that takes a real photo, shows it, and saves it in the data folder on request.</summary>
public sealed class UITakeScreenshot : UIFakeScreenShot
{
    public const string PREF_ID_SCREENSHOT = "ScrShotId", ANIM_FLASH_THEN_PREVIEW_PHOTO = "FlashThenPreviewPhoto";

    public required ScreenTextureCapturer screenTextureCapturer;
    public required UiTexture rawImagePreview;
    public required Label textSaveStatus;

    /// <summary>Without it the shutter only flashes.</summary>
    public bool isShowScreenShotPreview = true;
    public Sound? sfxSaveScreenshot;
    public HapticPattern hapticSaveScreenshot = HapticPattern.Success;

    public override void Show()
    {
        base.Show();
        // Clears the note left by a save in an earlier showing.
        textSaveStatus.Node.Active = false;
    }

    public void SaveScreenshot()
    {
        if (screenTextureCapturer is not { IsScreenshotAvailable: true, ScreenshotTexture: { } photo })
        {
            Log.Error("No screenshot available to save");
            return;
        }

        var folder = Path.Combine(Storage.Current.Path, "Screenshots");
        // Hyphens stand in for colons, which Windows forbids in file names, and the invariant
        // culture keeps the calendar the same everywhere.
        var stamp = WallClock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, $"sc_{stamp}.png"), photo.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error, this);
            return;
        }

        // Reached only once the file is written, so a failed save changes neither the count nor
        // the note.
        Prefs.SetInt(PREF_ID_SCREENSHOT, Prefs.GetInt(PREF_ID_SCREENSHOT) + 1);
        Log.Info($"Screenshot saved to: {folder}");
        textSaveStatus.Node.Active = true;
        Signal(sfxSaveScreenshot, hapticSaveScreenshot);
    }

    protected override void Shoot()
    {
        // The capture happens a frame later, so the form is out of the picture by then.
        canvasGroup.Alpha = 0;
        if (isShowScreenShotPreview)
            screenTextureCapturer.TakeScreenshot(Preview, base.Shoot);
        else
            base.Shoot();
    }

    private void Preview()
    {
        rawImagePreview.Sprite = screenTextureCapturer.ScreenshotTexture?.ToSprite();
        ShowShot(ANIM_FLASH_THEN_PREVIEW_PHOTO);
    }
}
