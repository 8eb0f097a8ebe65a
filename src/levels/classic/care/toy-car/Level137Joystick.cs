namespace Quorrel.Levels.Classic;

/// <summary>A stick of the remote: the throttle pushes the car along, the other stick steers it.</summary>
public sealed class Level137Joystick : Component
{
    public bool isVertical;
    public required Level137Car car;

    public bool IsVertical => isVertical;

    public void OnButtonMove(float rate, int dir)
    {
        if (isVertical)
            car.OnVertical(rate, dir);
        else
            car.OnHorizontal(dir);
    }
}
