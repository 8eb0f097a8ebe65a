namespace Orvick.Plovar.Level119Remake;

/// <summary>Fruit drops onto the worktop; each goes into the crate's place that shows it. A full, right crate wins.</summary>
public sealed class Level398 : PellinLevelBase<Level398>
{
    public required SortIntoHolders rules;
    public required Node minPosDrop;
    public required Node maxPosDrop;
    public float distanceCheck = 0.5f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    private void OnInit()
    {
        rules.distanceCheck = distanceCheck;
        var s = Camera.Main.Size;
        var a = Screen.Aspect;
        for (var k = 1; k <= rules.items.Count; k++)
        {
            var item = rules.items[k - 1];
            item.OnInit(new Vec3(Rng.Range(1 - s * a, s * a - 1), s + 3, item.Node.Z), k);
            item.Drop(Rng.Range(minPosDrop.Y, maxPosDrop.Y), Rng.Range(1, 2.5f));
        }
    }
}
