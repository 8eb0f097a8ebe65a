namespace Quorrel.Levels.DragSlot;

/// <summary>How both feeding levels end: a burp, a smile, and quiet.</summary>
internal static class MukbangEnding
{
    public static Tween Play<TLevel>(TLevel level, Skeleton face, Sound burp) where TLevel : Component, IBrantleLevel =>
        Tween.Sequence(level)
            .Wait(0.25f)
            .Append(() =>
            {
                face.PlayMovesThen(MukbangFace.Burp, MukbangFace.Smile);
                level.PlaySoundOneShot(burp);
            })
            .Wait(1)
            .Append(level.StopSoundOneShot)
            .Wait(0.5f);
}
