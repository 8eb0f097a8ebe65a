namespace Quorrel.Cooking.Pizza;

/// <summary>A waiting customer's mood.</summary>
public enum EWaitingEmotion
{
    Happy = 0,
    Average = 1,
    Angry = 2,
}
