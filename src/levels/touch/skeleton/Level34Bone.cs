/*
 * Takes one bone through its states by switching its physics body. DropBoneStartGame turns
 * simulation on after a delay, BoneDrag makes the body kinematic so that it can be carried, and
 * BoneDrop asks the level for a slot: on a match OnBoneTrue fixes the bone there, otherwise it
 * falls again as a dynamic body. Init must come before a drag or a drop, since both read the
 * record.
 */
using Dellamy.Game;

namespace Dellamy.Game.Level34New;

/// <summary>A bone, which rests on the board until the quake, then lies loose until it is carried back to its slot.</summary>
public class Level34Bone : Component
{
    public const string RingName = "O", CurlName = "S", PegName = "back-scale";

    private const float Floor = -6.5f, Lift = 1.5f;
    private const int CarriedOrder = 2, LooseOrder = 1;

    public required Sound sfxBoneTrigger, sfxBoneDrag, sfxBoneDrop;

    public Bone? bone { get; private set; }
    public bool isBoneSelected { get; private set; }
    public bool isBoneO { get; private set; }

    private Body2D rigid = null!;
    private List<string> nameBoneAudio = [];

    private static Level34New Level => Level34New.Instance;

    public virtual void Init(object prs) => bone = prs as Bone;

    public virtual void DropBoneStartGame() => DropBoneStartGame(Rng.Range(500, 5000));

    /// <summary>
    /// The delay is in milliseconds: 2500 lets the bone go after 2.5 seconds.
    /// </summary>
    public void DropBoneStartGame(int delay) => Tween.After(this, delay / 1000f, () => rigid.Simulated = true, realTime: false);

    public virtual void BoneDrag()
    {
        isBoneSelected = true;
        (rigid.Kind, rigid.Simulated, rigid.Velocity) = (BodyKind.Kinematic, true, Vec2.Zero);
        Node.LocalMoveYTo(Lift, 0.1f).Relative();
        // The bone turns to its board angle, then sways about it until its tweens are killed.
        Node.RotateTo((Vec3)bone!.rotate, 0.4f).OnComplete(() =>
            Node.PunchRotation(Rng.Range(-2f, 2f), Rng.Range(1f, 2f), vibrato: 1).Ease(Ease.InOutQuad).Forever());
        AudioManager.PlaySFX(sfxBoneDrag);
        Sprite.SortingOrder = CarriedOrder;
    }

    public virtual void BoneDrop()
    {
        // On a match the slot is already filled when this returns, so OnBoneTrue has to follow.
        var (found, at) = Level.BoneCheckAndAddSlot(bone!.name, Node.XY);
        if (found)
            OnBoneTrue(at);
        else
        {
            // Ends the endless sway, which would go on turning the falling bone.
            Node.KillTweens();
            isBoneSelected = false;
            (rigid.Kind, rigid.Simulated) = (BodyKind.Dynamic, true);
            // On another bone's outline it is turned down as it falls.
            if (Level.IsOnOtherPlace(bone.name, Node.XY))
                Refusal.Play(Node, isGoingBack: true);
        }

        nameBoneAudio.Clear();
        Sprite.SortingOrder = LooseOrder;
    }

    /// <summary>
    /// isBoneSelected stays true from the drag, so BoneHeap goes on leaving a placed bone out of
    /// its heap.
    /// </summary>
    public void OnBoneTrue(Vec2 v)
    {
        Node.KillTweens();
        (rigid.Kind, rigid.Simulated, rigid.Velocity, rigid.AngularVelocity, rigid.FreezeRotation) =
            (BodyKind.Kinematic, true, Vec2.Zero, 0, true);
        Node.MoveTo(v.WithZ(0), 0.05f);
        Level.BoneTrue();
        Node.Get<PolygonShape>().IsTrigger = true;
        AudioManager.PlaySFX(sfxBoneDrop);
    }

    private SpriteRenderer Sprite => Node.Get<SpriteRenderer>();

    protected override void OnFirstFrame()
    {
        rigid = Node.Get<Body2D>();
        nameBoneAudio = [];
    }

    protected override void OnFrame()
    {
        if (Node.Y >= Floor)
            return;

        // Put back at -6.4, just above the limit, so that the check does not hold again at once.
        Node.Y = Floor + 0.1f;
        (rigid.Kind, rigid.Simulated) = (BodyKind.Dynamic, true);
        Level.RemoveSelected();
    }

    protected override void OnContactBegan(Contact2D contact) => PimProcess.Add(() =>
    {
        // Another bone's name sounds once until the next drop clears the list, so bones rubbing
        // together do not repeat it.
        if (contact.OtherNode.Find<Level34Bone>() is not null && !nameBoneAudio.Contains(contact.OtherNode.Name))
        {
            nameBoneAudio.Add(contact.OtherNode.Name);
            AudioManager.PlaySFX(sfxBoneTrigger, 0.05f);
        }

        if (bone?.name is RingName or CurlName)
            AudioManager.PlaySFX(sfxBoneTrigger, 0.3f);
    });

    protected override void OnTriggerEntered(Collider2D other) => PimProcess.Add(() =>
    {
        // Happens once: after isBoneO is set, later touches of the peg change nothing.
        if (Node.Name != RingName || other.Node.Name != PegName || isBoneO)
            return;

        isBoneO = true;
        (rigid.Kind, rigid.Velocity) = (BodyKind.Kinematic, Vec2.Zero);
        AudioManager.PlaySFX(sfxBoneTrigger, 0.3f);
    });
}
