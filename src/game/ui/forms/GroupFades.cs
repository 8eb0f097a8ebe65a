namespace Quorrel.Game;

/// <summary>Shows and hides a group. It takes the pointer only while fully shown, and is inactive while hidden.</summary>
public static class GroupFades
{
    extension(UiGroup group)
    {
        /// <summary>Ends any fade of the group's own that is running.</summary>
        public void SnapTo(bool isShown)
        {
            group.KillTweens();
            group.Alpha = isShown ? 1 : 0;
            group.BlocksPointer = group.Node.Active = isShown;
        }

        public Tween FadeIn(float duration)
        {
            group.KillTweens();
            group.Node.Active = true;
            return group.FadeTo(1, duration).RealTime().OnComplete(() => group.BlocksPointer = true);
        }

        public Tween FadeOut(float duration)
        {
            group.KillTweens();
            group.BlocksPointer = false;
            return group.FadeTo(0, duration).RealTime().OnComplete(() => group.Node.Active = false);
        }
    }
}
