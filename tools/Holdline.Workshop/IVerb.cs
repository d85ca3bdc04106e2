using System.CommandLine;

namespace Holdline.Workshop;

/// <summary>One thing that <c>./dev</c> can do. Every implementation in this assembly becomes a sub-command.</summary>
public interface IVerb
{
    Command Define();
}
