namespace Quorrel.Levels.DragSlot;

/// <summary>The finished picture pops up and the sheet drops away: the part of the ending that both folding levels play.</summary>
internal static class PaperFoldingFinish
{
    public static TweenSequence SolvedPicture(Component owner, Node picture, Node holder, ParticleEmitter sparkles, bool showSparkles)
    {
        var scale = picture.LocalScale;
        return Tween.Sequence(owner)
            .Insert(0, picture.MoveTo(new Vec3(0, 0, picture.Z), 0.25f).Ease(Ease.OutSine))
            .Insert(0, picture.ScaleTo(scale * 1.25f, 0.25f).Ease(Ease.OutSine))
            .Insert(0, holder.MoveYTo(1, 0.25f).Ease(Ease.OutSine))
            .Insert(0.25f, () =>
            {
                if (showSparkles)
                    sparkles.Node.Active = true;
                sparkles.Play();
            })
            .Insert(0.25f, picture.PunchScale(new Vec3(-0.1f, -0.1f, -0.1f), 0.75f, vibrato: 4))
            .Insert(0.25f, holder.MoveYTo(-10, 0.75f).Ease(Ease.InSine))
            .Wait(0.5f);
    }

    /// <summary>A shake of the sheet in a direction drawn anew each time.</summary>
    public static void ShakeWrong(Node holder)
    {
        var direction = new Vec3(RandomUtility.GetRange(-1f, 1f), RandomUtility.GetRange(-1f, 1f), 0).Normalized;
        holder.PunchPosition(direction * 0.2f, 0.5f, vibrato: 10);
    }
}
