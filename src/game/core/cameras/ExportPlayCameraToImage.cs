namespace Utilities;

/// <summary>A development tool: saves what a camera sees as numbered PNG files in the data folder.</summary>
public sealed class ExportPlayCameraToImage : Component
{
    public required Camera usedCamera;

    /// <summary>In pixels. The picture shows the camera's full height.</summary>
    public Cell imageSize = (Screen.Width, Screen.Height);
    public string saveFolderPathFromAssets = "/Games/TextureNew/PvPCards";
    public string filePrefix = "screenshot";

    /// <summary>The number of the next file, which replaces any of an earlier run.</summary>
    public int fileCounter;
    public Key? screenshotKey;

    public void Capture()
    {
        var picture = new Texture(imageSize.X, imageSize.Y);
        usedCamera.DrawInto(picture);

        var folder = Directory.CreateDirectory(Path.Join(Storage.Root.Path, saveFolderPathFromAssets));
        var path = Path.Join(folder.FullName, $"{filePrefix}{fileCounter}.png");
        File.WriteAllBytes(path, picture.EncodePng());
        Log.Info($"Saved image to {path}");
        fileCounter++;
    }

    protected override void OnLateFrame()
    {
        if (screenshotKey is { } key && Input.WasPressed(key))
            Capture();
    }
}
