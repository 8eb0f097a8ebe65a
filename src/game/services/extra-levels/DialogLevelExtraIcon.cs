namespace Quorrel.Game;

/// <summary>The strip of a pack's levels over one of them, scrolled to show it. The level's end hides it.</summary>
public sealed class DialogLevelExtraIcon : DialogBase
{
    public const float Height = 250;

    /// <summary>From one icon to the next.</summary>
    public const float Pitch = 230;

    /// <summary>An inactive child of the strip's content.</summary>
    public required ButtonLevelExtraIcon gobButtonGameExtraExp;

    public LevelExtra levelExtra;
    public int levelIndexPlayCurr;

    /// <summary>The content's position that centres the played level, as far as the ends of the strip allow.</summary>
    public static float ScrollTarget(float viewWidth, int count, int playing)
    {
        var fitting = viewWidth / 220;
        var middle = Pitch * playing + 120;
        if (count <= fitting || middle <= viewWidth / 2)
            return 0;
        return count - playing > (int)(fitting / 2) + 1 ? viewWidth / 2 - middle : viewWidth - Pitch * count - 30;
    }

    /// <param name="args">The pack, then the index of the level being played.</param>
    public override void Show(params object?[] args)
    {
        base.Show();
        (levelExtra, levelIndexPlayCurr) = ((LevelExtra)args[0]!, (int)args[1]!);
        Rect.Height = Height;
        StartRoutine(Fill());
    }

    protected override void OnCreated() => PimProcess.AddActionWithKey(KeyAction.Evt_EndGame, OnEndGame);

    protected override void OnDestroyed() => PimProcess.RemoveActWithKey(KeyAction.Evt_EndGame, OnEndGame);

    private void OnEndGame(object[] args) => Node.Active = false;

    private IEnumerator Fill()
    {
        var load = Assets.Load<LevelExtraSO>(LevelExtraSO.KeyOf(levelExtra));
        AddressableUtil.AddAOH(load);
        yield return load;
        if (load.Result is not { } pack)
            yield break;

        for (var i = 0; i < pack.levelLists.Count; i++)
            gobButtonGameExtraExp.ShowCopy(pack, i, levelIndexPlayCurr);
        var content = gobButtonGameExtraExp.Node.Parent!;
        var target = ScrollTarget(content.Parent!.Rect.Width, pack.levelLists.Count, levelIndexPlayCurr);
        yield return Wait.Seconds(0.05f);
        content.Rect.AnchoredMoveXTo(target, 0.3f);
    }
}
