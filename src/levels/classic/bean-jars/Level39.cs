namespace QellScripts;

/// <summary>Mixed beans drop into some boxes; the level is won when each lies in the box of its kind.</summary>
public sealed class Level39 : LevelBase
{
    public required BeanController beanPrefab;
    public required BoxController[] boxTfs;

    /// <summary>One picture a kind.</summary>
    public required Sprite[] beanSprites;

    /// <summary>How many beans drop into each box.</summary>
    public required int countBeans;

    private readonly List<BeanController> beansList = [];
    private int countAcceptBeans;

    public void AddAcceptBeans(BeanController bean)
    {
        if (++countAcceptBeans == beansList.Count)
            EndGame();
    }

    public void RemoveAcceptBeans(BeanController bean) => countAcceptBeans--;

    public override void EndGame()
    {
        foreach (var bean in beansList)
            bean.Node.Get<DraggableRigidbody2D>().isPreventDrag.AddModifier(this);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < countBeans * boxTfs.Length; i++)
        {
            var above = boxTfs[i / countBeans].Node.XY + (Rng.Range(-0.25f, 0.25f), Rng.Range(1.5f, 3f));
            var bean = beanPrefab.Copy(at: above);
            bean.typeBean = i % boxTfs.Length;
            bean.spriteRenderer.Sprite = beanSprites[bean.typeBean];
            beansList.Add(bean);
        }
    }
}
