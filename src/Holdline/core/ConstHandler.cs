using System.Collections.Immutable;

namespace Holdline.Core;

/// <summary>The values of the enumerations that are walked every frame, listed once.</summary>
public static class ConstHandler
{
    public static readonly ImmutableArray<eMonsterSkill> ArrMonsterSkillType = [.. Enum.GetValues<eMonsterSkill>()];
    public static readonly ImmutableArray<eSkillType> ArrSkillType = [.. Enum.GetValues<eSkillType>()];
    public static readonly ImmutableArray<eRedDotType> ArrReddotType = [.. Enum.GetValues<eRedDotType>()];
}
