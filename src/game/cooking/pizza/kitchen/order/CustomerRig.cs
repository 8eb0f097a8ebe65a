/*
 * Builds one rig, shared through the Rig property, from bones, a skin per animal and a set of
 * clips. The bones carry the bear's sprites by default, and Build adds the skins that swap them by
 * name prefix. The clips move bones and not animals, so each works under every skin, and their
 * names are the constants that Customer takes as its defaults.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The customers' figure: a bear, a fox and a bunny in aprons, one rig with a skin each, that walk in and out of the
/// counter, order with a wave, cheer and sulk. Its root stands at the feet, hidden behind the counter.
/// </summary>
public static class CustomerRig
{
    public const string Appear = "appear", Order = "order", Disappear = "disappear", Away = "away";
    public const string Idle = "idle", Happy = "happy", Angry = "angry", AngryIdle = "angry-idle";
    /// <summary>
    /// Must stay above Rig: static initialisers run in textual order, and Build loops over this
    /// array while Rig is being set.
    /// </summary>
    public static readonly string[] Animals = ["bear", "fox", "bunny"];

    /// <summary>
    /// Sideways distance of the root when out of view. Appear starts at +4.2 and Disappear ends at
    /// -4.2, where Away holds it, so the loop queued after a walk-out causes no jump.
    /// </summary>
    private const float Offstage = 4.2f;

    public static Rig Rig { get; } = Build();

    private static Rig Build()
    {
        // The right arm and right ear reuse the left side's sprite, mirrored by a scale of -1, so
        // each animal needs only one of each.
        var rig = new Rig(Art.Sheet("pizza"))
            .Bone("root")
            .Bone("body", "root", (0, 0.85f), "bear-body")
            .Bone("arm-left", "body", (-0.5f, 0.25f), "bear-arm", angle: -20, order: 1)
            .Bone("arm-right", "body", (0.5f, 0.25f), "bear-arm", angle: 20, scale: (-1, 1), order: 1)
            .Bone("head", "body", (0, 1.1f), "bear-head", order: 2)
            .Bone("ear-left", "head", (-0.46f, 0.42f), "bear-ear", angle: 22, order: -1)
            .Bone("ear-right", "head", (0.46f, 0.42f), "bear-ear", angle: -22, scale: (-1, 1), order: -1)
            .Bone("eyes", "head", (0, 0.12f), "eyes", order: 3)
            .Bone("mouth", "head", (0, -0.32f), "mouth-smile", order: 3)
            .Clips(Clips());
        // Sprite names come from the animal's name, "fox" giving "fox-body" and "fox-arm", so a
        // new animal needs sprites named that way. Eyes and mouth are left out of the skins, which
        // lets the clips swap them alike for all.
        foreach (var animal in Animals)
        {
            rig.Skin(animal, ("body", animal + "-body"), ("arm-left", animal + "-arm"), ("arm-right", animal + "-arm"),
                ("head", animal + "-head"), ("ear-left", animal + "-ear"), ("ear-right", animal + "-ear"));
        }
        return rig;
    }

    /// <summary>
    /// Each track ends on the value it starts with, so the loop closes without a jerk.
    /// </summary>
    private static Clip Breathing(string name, float duration) =>
        new Clip(name, duration).Looping().Squash("body", 1, 1.025f, 1).Turn("head", 0, 2, 0, -2, 0).Turn("arm-left", 0, 4, 0)
            .Turn("arm-right", 0, -4, 0);

    private static IEnumerable<Clip> Clips()
    {
        // Seven of the eight keys show the plain eyes and the last one the happy eyes, a short
        // change once per loop.
        yield return Breathing(Idle, 2.4f).Show("eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes-happy");
        yield return new Clip(Away, 1).Looping().MoveX("root", -Offstage, -Offstage);
        yield return new Clip(Appear, 1).MoveX("root", Offstage, 0).Ease(Ease.OutQuad).MoveY("root", 0, 0.1f, 0, 0.1f, 0)
            .Turn("body", -4, 4, -4, 4, 0);
        yield return new Clip(Disappear, 0.9f).MoveX("root", 0, -Offstage).Ease(Ease.InQuad).MoveY("root", 0, 0.1f, 0, 0.1f, 0)
            .Turn("body", 0, 4, -4, 4, -4);
        yield return new Clip(Order, 1).Turn("arm-right", 0, 110, 80, 110, 0).Show("mouth", "mouth-open", "mouth-smile", "mouth-open", "mouth-smile")
            .MoveY("root", 0, 0.06f, 0).Turn("head", 0, 6, 0);
        yield return new Clip(Happy, 1.2f).MoveY("root", 0, 0.35f, 0, 0.25f, 0).Ease(Ease.OutQuad).Show("eyes", "eyes-happy").Show("mouth", "mouth-open")
            .Turn("arm-left", 0, -130, -100, -130, 0).Turn("arm-right", 0, 130, 100, 130, 0);
        yield return new Clip(Angry, 1).Turn("body", 0, -6, 6, -6, 6, 0).Show("eyes", "eyes-angry").Show("mouth", "mouth-frown")
            .Turn("arm-left", 0, 45, 45, 0).Turn("arm-right", 0, -45, -45, 0);
        // Keeps the angry eyes and the frown, so the sulk lasts after the Angry clip has brought
        // body and arms back to 0.
        yield return Breathing(AngryIdle, 2).Show("eyes", "eyes-angry").Show("mouth", "mouth-frown");
    }
}
