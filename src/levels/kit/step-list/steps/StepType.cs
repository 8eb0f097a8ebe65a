namespace Marrowin;

/// <summary>The step that a scene action belongs to; <see cref="None"/> is no step.</summary>
public enum StepType
{
    None,
    Step_0,
    Step_1,
    Step_2,
    Step_3,
    Step_4,
    Step_5,
    Step_6,
    Step_7,
    Step_8,
    Step_9,
    Exception,
}
