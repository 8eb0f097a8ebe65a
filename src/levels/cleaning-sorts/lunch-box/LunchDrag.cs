namespace Alvenor;

/// <summary>The lunch-box pieces' common moves: the pointer in the world, and the answer to a pick or a drop.</summary>
internal static class LunchDrag
{
    public static Vec3 Pointer => Camera.Main.ScreenToWorld(Input.Pointer);

    /// <summary>A medium buzz and then the clip, in the order the box pieces give them.</summary>
    public static void Buzz(Sound clip)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(clip);
    }
}
