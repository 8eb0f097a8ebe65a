namespace Alvenor;

/// <summary>The drag that every salon and spa item shares: its pivot follows the finger and stays on the screen.</summary>
public static class ClampedDrag
{
    extension(PimEventTriggerBehaviour item)
    {
        /// <summary>The grab offset to keep: the item less the pointer.</summary>
        public Vec3 GrabOffset() => item.Node.Position - item.GetMouseWorldPos();

        /// <summary>Follows the pointer plus the offset, within the screen, at a depth of its own.</summary>
        public void FollowClamped(Vec3 offset, float z)
        {
            var goal = item.GetMouseWorldPos() + offset;
            var view = Camera.Main.View;
            item.Node.Position = (Math.Clamp(goal.X, view.Left, view.Right), Math.Clamp(goal.Y, view.Bottom, view.Top), z);
        }
    }
}
