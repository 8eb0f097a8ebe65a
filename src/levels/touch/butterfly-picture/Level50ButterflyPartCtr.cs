namespace Dellamy.Game.Level50;

/// <summary>A piece of the picture, which turns to its angle when picked and snaps in near its place.</summary>
public sealed class Level50ButterflyPartCtr : Component
{
    private const float SnapReach = 0.2f;

    /// <summary>How far off its place a drop still reads as meant for it, so is turned down out loud.</summary>
    private const float NearMiss = 2 * SnapReach;
    private static readonly Vec2 Lift = (0.2f, 0.2f);

    /// <summary>What must not yet be placed for a piece to go in or come out: any piece whose name contains one of these.</summary>
    private static readonly Dictionary<string, string[]> Blockers = new()
    {
        ["Egg"] = ["WormP2", "Dirty1", "Dirty2", "ButterflyP1"],
        ["WormP1"] = ["Dirty1", "Dirty2", "ButterflyP1", "ButterflyP4"],
        ["WormP2"] = ["Dirty1", "Dirty2", "ButterflyP1", "ButterflyP4"],
        ["WormP3"] = ["Dirty1", "Dirty2", "ButterflyP1", "ButterflyP4"],
        ["Dirty1"] = ["ButterflyP1", "ButterflyP4", "ButterflyP5"],
        ["Dirty2"] = ["ButterflyP1", "ButterflyP4"],
    };

    public required Sound sfxDrag, sfxDop;

    public ButterFlyPiece bone { get; private set; } = new();
    public bool isBoneSelected { get; private set; }

    public void Init(ButterFlyPiece bone) => this.bone = bone;

    public bool isCheckForPieceTrue() =>
        !Blockers.TryGetValue(bone.name, out var blockers)
        || !Level50.Instance.dictBone.Any(piece => piece.Value && blockers.Any(piece.Key.Contains));

    public void BoneDrag(float z)
    {
        Node.Position = (Node.XY + Lift).WithZ(z);
        Node.RotateTo(bone.Rotate, 0.4f).OnComplete(() =>
            Node.PunchRotation(Rng.Range(-2f, 2f), Rng.Range(1f, 2f), vibrato: 1).Ease(Ease.InOutQuad).Forever());
        isBoneSelected = true;
        AudioManager.PlaySFX(sfxDrag);
    }

    public void BoneDrop()
    {
        Node.KillTweens();
        isBoneSelected = false;
        // Near its place, yet not taken (too far off, or before the pieces under it): it stays where it is let go, and
        // says that it did not go in.
        if (Vec2.Distance(Node.XY, bone.Position.XY) < NearMiss)
            Refusal.Play(Node);
    }

    protected override void OnFrame()
    {
        if (isBoneSelected && Vec2.Distance(Node.XY, bone.Position.XY) < SnapReach && isCheckForPieceTrue())
            OnBoneTrue();
    }

    private void OnBoneTrue()
    {
        Node.KillTweens();
        isBoneSelected = false;
        Node.RotateTo(bone.Rotate, 0.01f);
        Node.MoveTo(bone.Position, 0.02f);
        Level50.Instance.BoneTrue();
        AudioManager.PlaySFX(sfxDop);
    }
}
