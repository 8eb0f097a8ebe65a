namespace Quorrel.Game;

/// <summary>A click on its collider puts the node back at its parent's origin, with a sound.</summary>
public sealed class ZeroOnClick : Component
{
    public Sound[] acClick = [];

    protected override void OnPointerClicked()
    {
        Node.LocalPosition = Vec3.Zero;
        AudioManager.PlaySFX(acClick);
    }
}
