namespace Quorrel.Game;

/// <summary>The row of a pack's levels on the older win dialog, which fills one icon at a time.</summary>
public sealed class UIScrollExtraIconsWinGame : Component
{
    /// <summary>An inactive child of the row's content.</summary>
    public required ButtonLevelExtraIcon gobButtonGameExtraExp;

    public async void Show(LevelExtra levelExtra)
    {
        var load = Assets.Load<LevelExtraSO>(LevelExtraSO.KeyOf(levelExtra));
        AddressableUtil.AddAOH(load);
        if (await load is not { } pack || IsDestroyed)
            return;
        Node.Active = true;
        StartRoutine(Fill(pack));
    }

    private IEnumerator Fill(LevelExtraSO pack)
    {
        for (var i = 0; i < pack.levelLists.Count; i++)
        {
            gobButtonGameExtraExp.ShowCopy(pack, i, ButtonLevelExtraIcon.NonePlaying);
            yield return Wait.Seconds(0.15f);
        }
    }
}
