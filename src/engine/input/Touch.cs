namespace Quorrel.Engine;

public enum TouchPhase { Began, Moved, Still, Ended, Cancelled }

/// <summary>One finger in this frame, in screen pixels. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int Finger, Vec2 Position, Vec2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
