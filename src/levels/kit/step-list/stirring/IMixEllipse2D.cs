namespace Marrowin.Cooking;

/// <summary>A pot that can be stirred: each counted movement of a stirring tool moves its mixing on by a frame.</summary>
public interface IMixEllipse2D
{
    void SetTime();
}
