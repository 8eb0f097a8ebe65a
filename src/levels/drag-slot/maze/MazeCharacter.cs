/*
 * Switches the walker between its idle and move clips, both looped on track 0 at the caller's time
 * scale; moving and turning the node is left to Level258.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>The one who walks the maze, seen from above.</summary>
public sealed class MazeCharacter : Component
{
    public required Skeleton _skeletonAnimation;
    public required string _idleAnimName, _moveAnimName;
    public TrailRenderer? _movingTrail;

    public Skeleton AnimationState => _skeletonAnimation;

    public void PlayIdleAnim(float timeScale) => Play(_idleAnimName, timeScale);
    public void PlayMoveAnim(float timeScale) => Play(_moveAnimName, timeScale);
    /// <summary>
    /// Without a trail this does nothing.
    /// </summary>
    public void ClearMovingTrail() => _movingTrail?.Clear();

    private void Play(string clip, float timeScale)
    {
        _skeletonAnimation.TimeScale = timeScale;
        _skeletonAnimation.Play(clip, loop: true, track: 0);
    }
}
