namespace Dellamy.Game.Level43;

/// <summary>The lint roller's handle. Its head, on a child, picks up what it rolls over.</summary>
public sealed class Level43Tool : Level43ItemDrag
{
    public const string HeadName = "tool-roll";

    private const float RollingSpeed = 0.05f;

    public required Sound rollerRun;

    private bool isPlayingRoller;

    /// <summary>The height of the latest move; 0 once let go.</summary>
    public float ySpeed { get; private set; }

    public Level43ToolRoll Level43ToolRoll { get; private set; } = null!;

    public override void OnMove(Vec3 pos)
    {
        ySpeed = pos.Y;
        base.OnMove(pos);
        if (Math.Abs(ySpeed) > RollingSpeed && !isPlayingRoller && Level43ToolRoll.isMoveOnTshirt)
        {
            isPlayingRoller = true;
            AudioManager.PlaySFX(rollerRun);
            Tween.After(this, rollerRun.Length, () => isPlayingRoller = false, realTime: false);
        }
    }

    public override void onDrop() => ySpeed = 0;

    protected override void OnFirstFrame() => Level43ToolRoll = Node.FindChild(HeadName)!.Get<Level43ToolRoll>();
}
