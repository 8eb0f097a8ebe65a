namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The dough on the board: a soft rim on bone handles that the rolling pin pushes outwards, each bone along its own
/// direction and never more than <see cref="deltaDistance"/> ahead of its neighbours, so that the dough grows evenly.
/// </summary>
public sealed class PizzaDough : PizzaTouchObject
{
    public required DoughRenderer skeleton;
    public required List<Node> lstBones;
    public required PizzaDoughRoller doughRoller;

    /// <summary>The bones' places in the ball and in the rolled pose, in rim order.</summary>
    public required Vec2[] minState;

    public required Vec2[] maxState;

    public float deltaDistance = 0.5f;
    public float fadeDuration = 1;

    private readonly Dictionary<Node, Vec2> dicCompletePos = [];
    private readonly Dictionary<Node, Vec2> dicStartPos = [];
    private readonly Dictionary<Node, Vec2> dicCurrentPos = [];
    private readonly Dictionary<Node, Vec2> dicDirection = [];
    private readonly Dictionary<Node, float> dicMaxDistance = [];
    private readonly Dictionary<Node, bool> dicCompleteDirection = [];

    protected override IEnumerator IEInit()
    {
        IEBakedMesh();
        yield return StartRoutine(base.IEInit());
    }

    /// <summary>Reads each bone's ball and rolled place, and the direction between them.</summary>
    private void IEBakedMesh()
    {
        for (var i = 0; i < lstBones.Count; i++)
        {
            var bone = lstBones[i];
            dicCompleteDirection[bone] = false;
            dicCompletePos[bone] = maxState[i];
            dicStartPos[bone] = dicCurrentPos[bone] = minState[i];
            var way = maxState[i] - minState[i];
            dicDirection[bone] = way.Length > 0.00001f ? way / way.Length : Vec2.Zero;
            dicMaxDistance[bone] = minState[i].Length + deltaDistance;
            bone.LocalPosition = minState[i].WithZ(0);
        }
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        skeleton.Alpha = 0;
        foreach (var bone in lstBones)
        {
            bone.KillTweens();
            bone.LocalPosition = dicStartPos[bone].WithZ(0);
            dicCompleteDirection[bone] = false;
            dicCurrentPos[bone] = dicStartPos[bone];
        }
        CheckMaxDistance();
    }

    /// <summary>The portion lands: the dough shows, settles with a plop, and takes the pin 1.2 s later.</summary>
    public void FadeIn()
    {
        skeleton.Alpha = 0;
        skeleton.FadeTo(1, 0.1f);
        foreach (var bone in lstBones)
        {
            var rest = dicStartPos[bone];
            bone.LocalMoveTo((rest * 1.25f).WithZ(0), 0.25f).Ease(Ease.OutQuad)
                .OnComplete(() => bone.LocalMoveTo(rest.WithZ(0), 0.5f).Ease(Ease.OutElastic));
        }
        SoundController.PlaySfx(ESoundEffect.SoundRollDough);
        Gameplay.DoWaitAction(1.2f, () =>
        {
            SoundController.PlaySfx(ESoundEffect.SoundRollDough);
            if (!TutorialController.Instance!.IsCompleteTutFirstRoller)
                Gameplay.scenePizza.FocusTo(Gameplay.pizzaBase, () => doughRoller.SetFocusTut(ETutFocusAction.None));
        });
    }

    public void FadeOut() => skeleton.FadeTo(0, fadeDuration).OnComplete(() =>
    {
        SetActive(false);
        skeleton.Alpha = 0;
    });

    public override void OnTouchDown(Vec2 pos) => lastPos = pos;

    /// <summary>A stroke pushes out the bone that it passes, by how far it went along that bone's direction.</summary>
    public override void OnDrag(Vec2 pos)
    {
        if (Gameplay.PizzaState != EPizzaState.UnRolled || !ValidInteraction())
            return;
        var bone = GetNearestBone(pos);
        var direction = dicDirection[bone];
        var step = MathF.Abs(Vec2.Dot(pos - lastPos, direction));
        lastPos = pos;
        if (step + dicCurrentPos[bone].Length > dicMaxDistance[bone])
            return;
        var current = dicCurrentPos[bone] + direction * step;
        if (current.LengthSquared > dicCompletePos[bone].LengthSquared)
        {
            current = dicCompletePos[bone];
            dicCompleteDirection[bone] = true;
        }
        dicCurrentPos[bone] = current;
        bone.KillTweens();
        bone.LocalMoveTo(current.WithZ(0), 0.2f);
        SoundController.PlaySfx(ESoundEffect.SoundRollDough);
        CheckMaxDistance();
        if (lstBones.All(each => dicCompleteDirection[each]))
            OnCompleteDough();
    }

    public override void OnEndTouch(Vec2 pos) { }

    /// <summary>The first bone met turning clockwise from the direction of the touch.</summary>
    public Node GetNearestBone(Vec2 pos)
    {
        var touch = Helper.Get2DAngle(Node.Position.XY - pos);
        var (best, score) = (lstBones[0], 360f);
        foreach (var bone in lstBones)
        {
            var angle = Maths.AngleDelta(Helper.Get2DAngle(dicDirection[bone]), touch) + 180;
            if (angle < score)
                (best, score) = (bone, angle);
        }
        return best;
    }

    /// <summary>Each bone may run <see cref="deltaDistance"/> ahead of the less rolled of its two neighbours.</summary>
    public void CheckMaxDistance()
    {
        var count = lstBones.Count;
        for (var i = 0; i < count; i++)
        {
            var before = dicCurrentPos[lstBones[(i - 1 + count) % count]].Length;
            var after = dicCurrentPos[lstBones[(i + 1) % count]].Length;
            dicMaxDistance[lstBones[i]] = MathF.Min(before, after) + deltaDistance;
        }
    }

    public void OnCompleteDough()
    {
        Log.Info("Complete Dough");
        Gameplay.OnCompleteDough();
    }
}
