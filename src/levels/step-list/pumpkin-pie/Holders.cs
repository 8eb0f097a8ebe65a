using Quorrel.Kit;

namespace Marrowin.PumkinPie;

/// <summary>The groups of ingredient holders that slide into a station from the left, the right and below, and out again.</summary>
public sealed class Holders
{
    private const float Away = 5, Gone = 10, SlideTime = 0.5f, Stagger = 0.3f;

    public Node[] spices_1 = [];
    public Node[] spices_2 = [];
    public Node[] spices_3 = [];

    /// <summary><c>childs[i]</c> rides on <c>parents[i]</c> while the groups slide.</summary>
    public Node[] parents = [];
    public Node[] childs = [];

    public ItemMovingBase[] itemSavePoints = [];

    /// <summary>Slides the groups in; once the last from the right has come, the items record their homes.</summary>
    public void SlideIn(bool detach)
    {
        Ride();
        for (var i = 0; i < spices_1.Length; i++)
            From(spices_1[i], -Away, 0, Stagger * i);
        for (var i = 0; i < spices_2.Length; i++)
        {
            var tween = From(spices_2[i], Away, 0, Stagger * i);
            if (i == spices_2.Length - 1)
                tween.OnComplete(() => Arrived(detach));
        }
        foreach (var holder in spices_3)
            From(holder, 0, -Away, 0.5f);
        if (spices_2.Length == 0)
            Arrived(detach);
    }

    public void SlideOut(bool down)
    {
        for (var i = 0; i < spices_1.Length; i++)
            Leave(spices_1[i]).MoveXTo(-Gone, SlideTime).Delay(Stagger * i);
        for (var i = 0; i < spices_2.Length; i++)
            Leave(spices_2[i]).MoveXTo(Gone, SlideTime).Delay(Stagger * i);
        if (!down)
            return;
        for (var i = 0; i < spices_3.Length; i++)
            Leave(spices_3[i]).MoveYTo(-Gone, SlideTime).Delay(Stagger * i);
    }

    public void Ride()
    {
        for (var i = 0; i < childs.Length; i++)
            childs[i].SetParent(parents[i]);
    }

    private void Arrived(bool detach)
    {
        if (itemSavePoints.Length == 0)
            return;
        foreach (var item in itemSavePoints)
            item.OnSavePoint();
        if (!detach)
            return;
        foreach (var child in childs)
            child.SetParent(child.Parent?.Parent);
    }

    private static Tween From(Node holder, float dx, float dy, float delay)
    {
        var place = holder.Position;
        var tween = dx != 0 ? holder.MoveXTo(place.X, SlideTime) : holder.MoveYTo(place.Y, SlideTime);
        Leave(holder).Position = place + new Vec3(dx, dy, 0);
        return tween.Delay(delay);
    }

    /// <summary>A holder on its way out of the view, or waiting outside it to slide in, is not judged as laid out.</summary>
    public static Node Leave(Node holder)
    {
        holder.GetOrAdd<OffScreenWait>().Leave();
        return holder;
    }
}
