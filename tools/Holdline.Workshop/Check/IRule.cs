namespace Holdline.Workshop.Check;

/// <summary>A few related demands on the content. Every implementation in this assembly is found by itself.</summary>
interface IRule
{
    /// <summary>Reports what is wrong. The content may be broken in any way, so a rule never relies on another having passed.</summary>
    void Check(Inspection content);
}
