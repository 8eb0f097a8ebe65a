namespace Quorrel.Kit;

/// <summary>Gives a scrolling camera its height. The screen is always 9:16, so the camera's own size needs no fitting.</summary>
public sealed class Osgar_Cam : Component
{
    public required Camera cam;
    public Osgar_ScrollCam? scrollCam;

    protected override void OnCreated() => scrollCam?.SetHeight(cam.Size);
}
