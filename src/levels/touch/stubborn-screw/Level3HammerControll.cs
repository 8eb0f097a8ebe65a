/*
 * Runs a hammer as a physics body that is either held or falling, and keeps the force of its
 * latest drop. Letting go sets that force from the height above the screw's head. Contacts then
 * use it to shake the camera, hand it to another hammer or, through SpendForce, drive the screw.
 * Spending resets it to zero, so one drop isn't counted twice.
 */
namespace Dellamy.Game.Level3;

public enum HammerSize { Small, Large }

/// <summary>A hammer. It hangs idle until it is first picked, and carries the force of its fall until that is spent.</summary>
public sealed class Level3HammerControll : Component
{
    private const float PassesOnBelow = -1000;
    private const float PushRest = 0.5f;

    public required HammerSize hammerSize;
    public required Sound sfxHammerPutDown;
    public required Sound sfxHammerHitHammer;
    public required Collider2D collider2D;
    public required SpriteRenderer sprHammer;
    public required TargetJoint targetJoint2D;

    private bool isHammerActive;
    private float canPushAt;

    /// <summary>Negative is downward.</summary>
    public float force { get; private set; }

    private Body2D Body => Node.Get<Body2D>();

    public void ActiveHammer()
    {
        isHammerActive = true;
        (Body.Kind, collider2D.IsTrigger) = (BodyKind.Dynamic, false);
        sprHammer.ColorTo(Color.White, 0.2f);
    }

    /// <param name="isActived">True lets it fall; false takes it in hand.</param>
    public void ActiveHammerRigid(bool isActived)
    {
        if (!isHammerActive)
            ActiveHammer();
        collider2D.IsTrigger = false;
        Node.KillTweens();
        Body.Kind = isActived ? BodyKind.Dynamic : BodyKind.Kinematic;
        Body.Stop();
        if (isActived)
            Strike();
        else
            Lift();
    }

    public bool IsCanPushForce() => GameTime.Now >= canPushAt;

    public void PushForce(float passedOn)
    {
        force = passedOn;
        BlockBackForce();
    }

    public void BlockBackForce() => canPushAt = GameTime.Now + PushRest;

    public void DeactiveJoin() => targetJoint2D.Enabled = false;

    /// <summary>Uses up the force, and answers how hard it pressed down.</summary>
    public float SpendForce()
    {
        // A force of -9000 gives 9000; a second call before a new drop or push gives zero.
        var blow = -force;
        force = 0;
        return blow;
    }

    protected override void OnFrame()
    {
        var lowest = hammerSize == HammerSize.Large ? -4.2f : -4.1f;
        if (Node.Y >= lowest)
            return;

        Node.Y = lowest;
        Body.Velocity = (Body.Velocity.X, MathF.Max(Body.Velocity.Y, 0));
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        switch (contact.OtherNode.Name)
        {
            case "Ground" or "Ground1":
                // Drops whichever hammer is held, which need not be this one. If it is this one,
                // Strike has set a new force by the time Jolt reads it.
                Level3.Instance.DeactiveTouch();
                Jolt();
                break;
            case "Wood" or "Wood1":
                if (contact.RelativeVelocity.Y > 1)
                    AudioManager.PlaySFX(sfxHammerPutDown);
                Jolt();
                break;
            case "HammerBig" or "HammerSmall" when force < PassesOnBelow:
                Hit(contact.OtherNode.Get<Level3HammerControll>());
                break;
        }
    }

    // It pushes along its own axis, so one that had toppled would fly off sideways unless it were righted.
    private void Lift()
    {
        AudioManager.PlaySFX(Sounds.Pick);
        Node.RotateTo(0, 0.15f);
    }

    private void Strike()
    {
        // A large hammer 2 above the screw's head gets -7000 * 2 = -14000; level with it the force
        // is zero, and below it the sign turns upward.
        force = (hammerSize == HammerSize.Large ? -7000 : -4000) * (Node.Y - Level3.Instance.headScrew.Y);
        Body.AddForce(Node.Up.XY * force);
        // With the scene's joint anchor of (-0.85, -1.69), an upright hammer is drawn straight
        // down towards Y -4.2.
        targetJoint2D.Target = (Node.X - 0.85f, -5.89f);
        targetJoint2D.Enabled = true;
    }

    private void Hit(Level3HammerControll other)
    {
        AudioManager.PlaySFX(sfxHammerHitHammer);
        other.DeactiveJoin();
        if (!other.IsCanPushForce())
            return;

        // SpendForce turns -9000 into 9000 and the minus turns it back, so the other hammer
        // receives -9000 and this one keeps none.
        other.PushForce(-SpendForce());
        // PushForce has blocked the other hammer; blocking this one too keeps the force from being
        // handed straight back for half a second.
        BlockBackForce();
    }

    private void Jolt() => Level3.Instance.Jolt(force * 0.00001f);
}
