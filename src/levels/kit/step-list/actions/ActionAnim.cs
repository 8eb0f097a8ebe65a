namespace Marrowin;

/// <summary>Shows its object and plays one clip on it after a delay of real time, then ends.</summary>
public sealed class ActionAnim : ActionBase
{
    public required ClipPlayer animation;
    public required string animName;

    public override void Active()
    {
        Node.Active = startActive;
        Tween.After(this, delay, () =>
        {
            Node.Active = true;
            var run = animation.Play(animName);
            PlayFx();
            Tween.After(this, run.Clip.Duration, OnDone);
        });
    }

    /// <summary>Makes sure the object can fade as a whole.</summary>
    public override void Setup() => Node.GetOrAdd<ItemAlpha>();
}
