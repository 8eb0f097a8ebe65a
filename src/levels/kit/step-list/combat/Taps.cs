namespace Marrowin.Cooking;

/// <summary>What the tapping games count as a tap: a press of the pointer anywhere on the play, but not on the HUD.</summary>
public static class Taps
{
    public static bool Pressed => Input.PointerPressed && PointerRouter.UiAt(Input.Pointer) is null;
}
