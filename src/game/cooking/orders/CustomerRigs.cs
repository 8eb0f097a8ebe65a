namespace Quorrel.Cooking;

/// <summary>
/// The cut-out figures of the customers, one rig each over the same bones, so that they share their clips: they breathe
/// and blink, talk, hop when an order is taken, wave while a reward waits and jump when it is collected.
/// </summary>
public static class CustomerRigs
{
    public const string Idle = "idle", Talk = "talk", Accept = "accept", Pending = "pending", TakeReward = "take-reward";

    /// <summary>How tall a customer stands, in world units.</summary>
    public const float Height = 2.6f;

    private static readonly Dictionary<string, Rig> Rigs = [];

    /// <summary>The rig of a customer's avatar key; none for a key that has none.</summary>
    public static Rig? Find(string avatar) => Looks.TryGetValue(avatar, out var look) ? Get(avatar, look) : null;

    private static readonly Dictionary<string, Look> Looks = new()
    {
        [CookCustomers.Hazel] = new(EyesY: 0.78f, MouthY: 0.44f),
        [CookCustomers.Pip] = new(EyesY: 0.86f, MouthY: 0.58f, Mouth: "pip-beak", MouthOpen: "pip-beak-open", CheekY: 0.62f),
        [CookCustomers.Maple] = new(EyesY: 0.82f, MouthY: 0.38f, CheekY: 0.58f, CheekX: 0.5f),
        [CookCustomers.Clover] = new(EyesY: 0.8f, MouthY: 0.4f),
    };

    private static Rig Get(string id, Look look)
    {
        if (Rigs.TryGetValue(id, out var rig))
            return rig;
        var mirrored = new Vec2(-1, 1);
        rig = new Rig(Art.Sheet("customers"))
            .Bone("root")
            .Bone("body", "root", picture: $"{id}-body")
            .Bone("arm-left", "body", (-0.62f, 0.78f), $"{id}-arm", angle: -14, order: 1)
            .Bone("arm-right", "body", (0.62f, 0.78f), $"{id}-arm", angle: 14, scale: mirrored, order: 1)
            .Bone("head", "body", (0, 0.98f), $"{id}-head", order: 2)
            .Bone("cheek-left", "head", (-look.CheekX, look.CheekY), "cheek", order: 3)
            .Bone("cheek-right", "head", (look.CheekX, look.CheekY), "cheek", order: 3)
            .Bone("eyes", "head", (0, look.EyesY), "eyes-open", order: 3)
            .Bone("mouth", "head", (0, look.MouthY), look.Mouth, order: 3)
            .Clips(Clips(look));
        Rigs[id] = rig;
        return rig;
    }

    private static IEnumerable<Clip> Clips(Look look)
    {
        // A blink is one share in twelve of the breath.
        string[] blink = [.. Enumerable.Repeat("eyes-open", 11), "eyes-closed"];
        yield return new Clip(Idle, 2.4f).Looping()
            .Squash("body", 1, 1.025f, 1).MoveY("head", 0, 0.025f, 0).Turn("arm-left", 0, -4, 0).Turn("arm-right", 0, 4, 0)
            .Show("eyes", blink);
        yield return new Clip(Talk, 1.2f)
            .Show("mouth", look.MouthOpen, look.Mouth, look.MouthOpen, look.Mouth, look.MouthOpen, look.Mouth)
            .Turn("head", 0, 5, -4, 3, 0).Turn("arm-right", 0, 40, 30, 40, 0);
        yield return new Clip(Accept, 0.8f)
            .MoveY("root", 0, 0.3f, 0, 0.08f, 0).Squash("body", 1, 1.06f, 0.92f, 1)
            .Turn("arm-left", 0, -120, -120, 0).Turn("arm-right", 0, 120, 120, 0)
            .Show("eyes", "eyes-closed").Show("mouth", look.MouthOpen);
        yield return new Clip(Pending, 1.2f).Looping()
            .MoveY("root", 0, 0.12f, 0).Turn("arm-right", 110, 80, 110).Turn("head", 0, -4, 0)
            .Show("mouth", look.MouthOpen);
        yield return new Clip(TakeReward, 1)
            .MoveY("root", 0, 0.5f, 0, 0).At(0, 0.3f, 0.6f, 1).Squash("body", 1, 1.1f, 0.88f, 1)
            .Turn("arm-left", 0, -150, -150, 0).Turn("arm-right", 0, 150, 150, 0)
            .Show("eyes", "eyes-closed").Show("mouth", look.MouthOpen);
    }

    /// <summary>Where the face's parts sit on the head, and the pictures of the mouth, for one customer.</summary>
    private sealed record Look(
        float EyesY, float MouthY, string Mouth = "mouth-smile", string MouthOpen = "mouth-open", float CheekX = 0.44f, float CheekY = 0.52f);
}
