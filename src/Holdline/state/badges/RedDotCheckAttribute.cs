namespace Holdline.State;

/// <summary>Marks the method of <see cref="RedDotChecks"/> that decides whether badges of a type show.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RedDotCheckAttribute(eRedDotType redDotType) : Attribute
{
    public eRedDotType redDotType { get; } = redDotType;
}
