namespace Quorrel.Engine;

/// <summary>
/// Acts on the tweens of one owner. A node owns its moves, turns and scalings; a renderer owns its fades;
/// a sequence belongs to whatever was given to <see cref="Tween.Sequence"/>.
/// </summary>
public static class OwnedTweens
{
    extension(Entity owner)
    {
        public bool IsTweening => World.Get<TweenRunner>().IsPlayingFor(owner);

        /// <param name="complete">Jump to the end first, with the callbacks.</param>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in Of(owner))
            {
                if (complete)
                    tween.Complete();
                tween.Kill();
            }
        }

        public void CompleteTweens() => Of(owner).ForEach(tween => tween.Complete());

        public void PauseTweens() => Of(owner).ForEach(tween => tween.Pause());

        public void ResumeTweens() => Of(owner).ForEach(tween => tween.IsPaused = false);
    }

    private static List<Tween> Of(Entity owner) => World.Get<TweenRunner>().Find(tween => tween.Owner == owner);
}
