namespace Holdline.State;

/// <summary>
/// Marks a public method of a screen that points the player at a task's target. The go-to navigation calls it, with the target as its
/// arguments, after arriving for one of the listed kinds of main task, daily task or achievement.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TaskGuideAttribute(params object[] taskType) : Attribute
{
    public object[] taskType { get; } = taskType;
}
