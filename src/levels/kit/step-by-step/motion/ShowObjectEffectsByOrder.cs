namespace Fennick;

/// <summary>Shows or hides the next of a list at each call. Both share one position in it.</summary>
public class ShowObjectEffectsByOrder : Component
{
    public List<ShowObjectEffect> objectList = [];

    private int _currentIndex;

    public void ShowNextObject() => Next()?.Show();
    public void HideNextObject() => Next()?.Hide();
    public void ResetOrder() => _currentIndex = 0;

    private ShowObjectEffect? Next() => _currentIndex < objectList.Count ? objectList[_currentIndex++] : null;
}
