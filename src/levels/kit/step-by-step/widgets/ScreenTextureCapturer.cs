/*
 * Copies the finished frame into one texture that is kept and reused. TakeScreenshot clears the
 * flag, captures a frame later, sets the flag from the result and runs onDone or onFailed
 * accordingly.
 */
namespace Fennick;

/// <summary>Photographs the screen at the end of the frame.</summary>
public sealed class ScreenTextureCapturer : Component
{
    /// <summary>The photo has the screen's shape, and is at least this large.</summary>
    public Cell minWidthHeight = (1080, 1920);

    public Texture? ScreenshotTexture { get; private set; }
    public bool IsScreenshotAvailable { get; private set; }

    public Texture InitScreenshotTexture()
    {
        var (width, height) = minWidthHeight;
        // One side is pinned to its minimum and the other follows the screen's shape: 1536 by 2048
        // gives 1440 by 1920, and 1080 by 2400 stays 1080 by 2400.
        return ScreenshotTexture = Screen.Width * height > width * Screen.Height
            ? new(height * Screen.Width / Screen.Height, height)
            : new(width, width * Screen.Height / Screen.Width);
    }

    public void TakeScreenshot(Action? onDone = null, Action? onFailed = null)
    {
        IsScreenshotAvailable = false;
        this.WaitOneFrame(() =>
        {
            IsScreenshotAvailable = TryCapture();
            (IsScreenshotAvailable ? onDone : onFailed)?.Invoke();
        });
    }

    private bool TryCapture()
    {
        try
        {
            // Only the first capture makes the texture; later ones overwrite its pixels.
            var photo = ScreenshotTexture ?? InitScreenshotTexture();
            photo.Write(Capture.OfScreen(photo.Width).Resized(photo.Width, photo.Height).Read());
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Exception: {error.Message}");
            return false;
        }
    }
}
