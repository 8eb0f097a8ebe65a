namespace Quorrel.Levels.DragSlot;

/// <summary>What a bulb's levels do while it turns: a loop and a faint, steady buzz of the hand.</summary>
public static class Screwing
{
    private const float Intensity = 0.1f, Sharpness = 0.1f, MostSeconds = 99;

    public static void Follow(IBrantleLevel level, Sound clip, bool isTurning)
    {
        if (isTurning)
        {
            level.PlaySound(clip, Level69.ScrewVolume, loop: true);
            Haptics.PlayContinuous(Intensity, Sharpness, MostSeconds);
        }
        else
        {
            level.StopSound(clip);
            Haptics.StopContinuous();
        }
    }
}
