/*
 * Runs the level from the quake to the win. Opening parses dataBone, waits, then registers each
 * record in dictBone as not placed and lets its bone fall. Touch events pick up, move and drop the
 * held bone; a dropped bone asks BoneCheckAndAddSlot for a slot and, on a match, calls BoneTrue,
 * which marks it placed and starts Win once all are in. A bone can be picked up only while
 * dictBone holds it as false, so none can be taken before the quake.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Dellamy.Game.Level3;

namespace Dellamy.Game.Level34New;

/// <summary>A quake shakes a skeleton off its board; put every bone back in its slot.</summary>
public sealed class Level34New : PommerLevelBase
{
    public const int Bones = 24;

    /// <summary>Seconds of the finished skeleton before the quake.</summary>
    public const float CalmSeconds = 3;

    /// <summary>
    /// Compared with a squared distance: 0.3 away gives 0.09 and counts, 0.4 gives 0.16 and does
    /// not.
    /// </summary>
    private const float SlotReachSquared = 0.15f;

    private static readonly string[] NotBones = ["board-skeleton", "board-name", "ground", "Slots"];
    /// <summary>
    /// CreateLevel ends each record with a comma, the last one too.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new() { AllowTrailingCommas = true };

    /// <summary>Each bone where it lies on the board, as <see cref="CreateLevel"/> writes it.</summary>
    public required string dataBone;

    /// <summary>Faded out until the win.</summary>
    public required SpriteRenderer sprSkeletonPerfect;

    /// <summary>The win, and the quake.</summary>
    public required Sound[] audioClips;

    /// <summary>Shown when the bones start to fall.</summary>
    public required Node[] gobParticles;
    public required List<Level34Slots> boneSlots;

    public List<Bone> boneOrigin { get; private set; } = [];

    /// <summary>Placed or not, by bone name.</summary>
    public Dictionary<string, bool> dictBone { get; } = [];

    public static Level34New Instance => (Level34New)instance;

    private Level34Bone? Held => gobTouchSelected?.Find<Level34Bone>();

    public static List<Bone> Parse(string text) => JsonSerializer.Deserialize<List<Bone>>(text, Reading) ?? [];

    /// <summary>
    /// More than a test: a match also fills the slot, the first in the list that accepts the name
    /// within reach.
    /// </summary>
    public (bool Found, Vec2 At) BoneCheckAndAddSlot(string name, Vec2 bonePosition)
    {
        if (boneSlots.Find(slot => slot.isSlotCanAccept(name) && (slot.Node.XY - bonePosition).LengthSquared < SlotReachSquared)
            is not { } slot)
            return (false, Vec2.Zero);

        slot.AddSlot();
        return (true, slot.Node.XY);
    }

    /// <summary>Whether a bone let go here was meant for a place that is another bone's.</summary>
    public bool IsOnOtherPlace(string name, Vec2 bonePosition) =>
        boneSlots.Any(slot => !slot.isSlotCanAccept(name) && (slot.Node.XY - bonePosition).LengthSquared < SlotReachSquared);

    public void BoneTrue()
    {
        Haptics.Play(HapticPattern.SoftImpact);
        // The name comes from the selection, so the bone is marked before RemoveSelected.
        if (gobTouchSelected is { } bone)
            dictBone[bone.Name] = true;
        RemoveSelected();
        // The count matters because the first bone is registered 0.1 seconds before the rest:
        // placed alone in that time, it would otherwise win the level.
        if (dictBone.Count == Bones && dictBone.Values.All(placed => placed))
        {
            isWinLevel = true;
            StartRoutine(Win());
        }
    }

    /// <summary>Writes down the bones as they lie now, for <see cref="dataBone"/>.</summary>
    public string CreateLevel()
    {
        var text = new StringBuilder("[");
        foreach (var child in Node.Children.Where(child => !NotBones.Contains(child.Name) && child.Find<Level34Bone>() is not null))
            text.Append(CultureInfo.InvariantCulture,
                $$$"""{"name":"{{{child.Name}}}","position":{{{Record(child.Position)}}},"rotate":{{{Record(child.Euler)}}}},""");
        var layout = text.Append(']').ToString();
        Log.Info(layout);
        return layout;

        // Invariant culture keeps the decimal point JSON needs, and R writes enough digits to read
        // the same value back.
        static string Record(Vec3 v) => string.Create(CultureInfo.InvariantCulture, $$$"""{"x":{{{v.X:R}}},"y":{{{v.Y:R}}},"z":{{{v.Z:R}}}}""");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(Opening());
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        if (isWinLevel)
            return;

        base.BeganEvent(screenPos);
        if (gobTouchSelected is not { } picked)
            return;

        if (!dictBone.TryGetValue(picked.Name, out var placed) || placed || Held is not { } bone)
        {
            RemoveSelected();
            return;
        }

        bone.BoneDrag();
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        var move = TakeMove();
        Held?.Node.Position += move;
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        // Dropped before the base handles the release, while BoneTrue can still read the
        // selection.
        Held?.BoneDrop();
        base.UpEvent(screenPos);
    }

    private IEnumerator Opening()
    {
        boneOrigin = Parse(dataBone);
        yield return Wait.Seconds(CalmSeconds);

        Camera.Main.Node.ShakePosition((0.3f, 0.3f, 0), 5, vibrato: 300, randomness: 90);
        Haptics.PlayContinuous(0.3f, 0.1f, 3.2f);
        AudioManager.PlaySFX(audioClips[1], 1);
        yield return Wait.Seconds(0.5f);

        foreach (var particles in gobParticles)
            particles.Active = true;
        // The first record's bone falls without delay, so dataBone needs at least one record.
        Register(boneOrigin[0])?.DropBoneStartGame(0);
        yield return Wait.Seconds(0.1f);
        // The filter runs as the loop goes, so a name already registered, the first one's
        // included, is skipped.
        foreach (var record in boneOrigin.Where(record => !dictBone.ContainsKey(record.name)))
            Register(record)?.DropBoneStartGame();
    }

    private Level34Bone? Register(Bone record)
    {
        // Set before the node is looked up, so a record without a bone still counts as not placed
        // and holds back the win.
        dictBone[record.name] = false;
        var bone = Node.FindChild(record.name)?.Find<Level34Bone>();
        bone?.Init(record);
        return bone;
    }

    private IEnumerator Win()
    {
        // The waits add up to 1.5 seconds before EndGame; the sound starts while the picture is
        // still fading in.
        yield return Wait.Seconds(0.4f);
        sprSkeletonPerfect.ColorTo(Color.White, 0.3f);
        yield return Wait.Seconds(0.1f);
        AudioManager.PlaySFX(audioClips[0]);
        yield return Wait.Seconds(1);
        EndGame();
    }
}
