using static Marrowin.Cooking.Lobster.Kitchen;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The capybara at the water's surface beside the boat. Taps dive it; a fish it touches with an empty mouth is caught
/// and goes to the boat when it comes up. Deep down with a fish the lobster lunges at it; deep down without one it
/// swims to the lobster, and the tap duel begins.
/// </summary>
public sealed class CapyCatchFish : Component
{
    private const float Surface = -0.5f, Deep = -5, Deepest = -7;

    public required Skeleton skeletonAnimation;
    public required Animator anim;
    public Sound? sfxDive, sfxFish;
    public required Boat boat;

    /// <summary>The fish shown in the mouth, by fish index.</summary>
    public Node[] fishes = [];

    public required Collider2D coll2D;
    public required Node tagetCombat;
    public required LobsterCombat lobster;
    public required Node fishGO;
    public required CombatControl combatControl;
    public required Node shadowPrefab;
    public Sprite? hint;
    public Sound? attackClip_1, attackClip_2, finishClip;

    public Renderer? meshRenderer;
    public int fishIndex = -1;
    public float floatSpeed = 3;
    public float diveDistance = 1;
    public float originAngle = -36;
    public float diveAngle = 70;
    public bool isDive;
    public bool isSwim = true;
    public Curve atackCurve = Curve.Constant(0);
    public float time;
    public Vec3 startPoint;

    private Routine? lunge;

    /// <summary>How near the dashing capybara comes to the lobster before it takes it along.</summary>
    private const float CarryReach = 0.6f;

    public Node tf => Node;

    public bool IsHaveFish => fishIndex >= 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        meshRenderer ??= skeletonAnimation;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isSwim)
            return;
        if (Taps.Pressed)
        {
            if (!Level.IsAllowInteract)
                return;
            Dive();
        }
        var y = tf.LocalY;
        if (y < 0 && !isDive)
            tf.LocalPosition += Vec3.Up * floatSpeed * GameTime.Delta;
        if (tf.LocalY < Surface)
            meshRenderer!.SortingOrder = 15;
        else
        {
            meshRenderer!.SortingOrder = 3;
            if (IsHaveFish && !isDive)
                Deliver();
        }
        if (tf.LocalY <= Deep)
        {
            if (IsHaveFish)
                lobster.Attack();
            else
            {
                tf.KillTweens();
                OnMoveToCombat();
            }
        }
    }

    private void Deliver()
    {
        fishes[fishIndex].Active = false;
        boat.OnCatchFish(fishIndex);
        fishIndex = -1;
        coll2D.Enabled = true;
    }

    public void Dive()
    {
        tf.KillTweens();
        if (sfxDive is not null)
            AudioManager.PlaySFX(sfxDive, 0.2f);
        isDive = true;
        tf.LocalRotateTo((0, 180, diveAngle), 0.3f);
        tf.LocalMoveYTo(tf.LocalY - diveDistance, 0.5f)
            .OnUpdate(() =>
            {
                if (tf.LocalY <= Deepest)
                    tf.LocalPosition = (0, Deepest, 0);
            })
            .OnComplete(() =>
            {
                isDive = false;
                tf.LocalRotateTo((0, 180, originAngle), 0.3f);
            });
    }

    public void OnCatchFish(int index)
    {
        if (IsHaveFish)
            return;
        coll2D.Enabled = false;
        if (sfxFish is not null)
            AudioManager.PlaySFX(sfxFish, 1);
        fishIndex = index;
        fishes[index].Active = true;
    }

    public void OnMoveToCombat()
    {
        Level.SetHint(hint);
        fishGO.Active = false;
        coll2D.Enabled = false;
        isSwim = false;
        tf.RotateTo(tagetCombat.Euler, 0.5f);
        tf.MoveTo(tagetCombat.Position, 0.5f).OnComplete(() =>
        {
            skeletonAnimation.Node.Active = false;
            anim.Node.Active = true;
            var camera = CameraControl.Instance;
            camera.OnMove((0, -2.4f, Camera.Main.Node.Position.Z), 0.5f, 0);
            camera.OnSize(camera.orthographicSize - 1, 0.5f, 0);
            Later(this, 1.5f, OnReadyCombat);
        });
        lobster.OnInit();
        Report(1, 1);
    }

    public void OnReadyCombat()
    {
        combatControl.OnInit();
        startPoint = tf.LocalPosition;
    }

    public void OnAttack()
    {
        anim.SetTrigger("attack");
        StartLunge();
        Sfx(attackClip_1);
    }

    public void OnAttack2()
    {
        anim.SetTrigger("attack2");
        Sfx(attackClip_2);
    }

    public void OnDoneAttack()
    {
        StartRoutine(Finish());
        Report(1, 2);
    }

    private void StartLunge()
    {
        time = 0.5f;
        if (lunge is null || lunge.IsDone)
            lunge = StartRoutine(Lunge.Run(tf, () => startPoint, atackCurve, () => time, t => time = t));
    }

    private IEnumerator Finish()
    {
        tf.MoveXTo(4, 0.5f);
        if (finishClip is not null)
            SoundControl.Ins?.PlayFX(finishClip, 0.1f);
        var timer = 0.05f;
        // Twenty copies, one each 0.05 s: the dash's trail lasts about a second before the step is checked.
        var count = 20;
        var carried = false;
        while (true)
        {
            if (timer <= 0)
                break;
            timer -= GameTime.Delta;
            // Reaching the stunned lobster, the capybara takes it along off the screen, so that the catch reads and the
            // lobster is not left alone on the sea floor.
            if (!carried && tf.X >= lobster.tf.X - CarryReach)
            {
                carried = true;
                lobster.tf.KillTweens();
                lobster.tf.MoveXTo(lobster.tf.X + 4, 0.35f);
            }
            if (timer <= 0)
            {
                timer += 0.05f;
                count--;
                var copy = shadowPrefab.Copy(Node.Top, tf.Position, tf.Rotation);
                copy.Get<CapyShadow>().OnInit();
                if (count <= 0)
                    break;
            }
            yield return null;
        }
        Level.CheckStep();
    }

    private static void Sfx(Sound? clip)
    {
        if (clip is not null)
            AudioManager.PlaySFX(clip, 1);
    }
}
