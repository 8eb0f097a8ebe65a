namespace Orvick.Quorrel.Grill;

/// <summary>A thing that drops into its place during the opening, with a sound if it has one.</summary>
public sealed class MoveOnIntro : Component
{
    public bool isOn;

    public void Move(Vec3 target, float time, Sound? sfx) =>
        Node.MoveTo(target, time).OnComplete(() =>
        {
            if (isOn)
                AudioManager.PlaySFX(sfx, 0.5f);
        });
}
