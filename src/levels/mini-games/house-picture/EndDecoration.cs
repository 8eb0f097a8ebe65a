namespace Alvenor;

/// <summary>The end objects of the picture levels: all shown, the second-last and those before it pulsing.</summary>
public static class EndDecoration
{
    public static void Show(IReadOnlyList<Node> objectsEndGame)
    {
        for (var i = 0; i < objectsEndGame.Count; i++)
        {
            var shown = objectsEndGame[i];
            shown.Active = true;
            if (i == objectsEndGame.Count - 2)
                shown.ScaleTo(0.53f, 0.5f).Forever(LoopMode.Yoyo);
            else if (i < objectsEndGame.Count - 2)
                shown.ScaleTo(0.65f, 0.5f).Ease(Ease.OutQuad).Forever(LoopMode.Yoyo);
        }
    }
}
