namespace Fennick;

/// <summary>Takes pictures of a world rectangle, without the overlays.</summary>
public class ScreenshotInRect : XarBehaviour
{
    /// <summary>Left out, it is the main camera.</summary>
    public Camera? shotCam;

    public required Rect shotRect;

    public Camera Camera => shotCam ?? Camera.Main;

    /// <summary>As many pixels as the rectangle covers on the screen.</summary>
    public static Texture Take(Camera camera, Rect area) =>
        Capture.OfArea(area, Maths.RoundToInt(area.Width / camera.View.Width * Screen.Width), camera);

    public Sprite GetScreenShoot() => TakeScreenshot().ToSprite();
    public Texture TakeScreenshot() => Take(Camera, shotRect);
}
