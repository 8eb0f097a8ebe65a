namespace Dellamy.Game.Level65;

/// <summary>The socket of a plug end. Brought onto another end's socket, it joins the right partner or snaps onto a wrong one.</summary>
public sealed class Level65OnTriggerSocket : Component
{
    public const string holoSocketName = "TriggerSocket";

    /// <summary>This end, then the other: true where they belong together, false where the plug only snaps on.</summary>
    private static readonly Dictionary<(TargetType, TargetType), bool> Pairs = new()
    {
        [(TargetType.Cam1B, TargetType.Cam1A)] = true,
        [(TargetType.Cam1B, TargetType.Xanh3A)] = false,
        [(TargetType.Do1B, TargetType.Do1A)] = true,
        [(TargetType.Do1B, TargetType.Xanh1B)] = false,
        [(TargetType.Xanh1A, TargetType.Xanh1B)] = true,
        [(TargetType.Xanh1A, TargetType.Do1A)] = false,
        [(TargetType.Xanh2B, TargetType.Xanh2A)] = true,
        [(TargetType.Xanh3B, TargetType.Xanh3A)] = true,
        [(TargetType.Xanh3B, TargetType.Cam1A)] = false,
    };

    public required Sound sfxMerge;

    /// <summary>Whether a plug of the first type joins (true), snaps onto (false), or ignores (null) an end of the second.</summary>
    public static bool? Pairing(TargetType plug, TargetType other) =>
        Pairs.TryGetValue((plug, other), out var right) ? right : null;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name != holoSocketName)
            return;

        var end = Node.Parent!.Get<Level65Target>();
        var partner = other.Node.Parent!.Get<Level65Target>();
        if (Pairing(end.targetType, partner.targetType) is not { } right)
            return;

        AudioManager.PlaySFX(sfxMerge);
        end.Merging(other.Node.XY);
        Haptics.Play(HapticPattern.SoftImpact);
        if (!right)
            return;

        Node.Get<Body2D>().Simulated = false;
        Node.Get<CircleShape>().Enabled = false;
        end.MergingTrue();
        partner.MergingTrue();
    }
}
