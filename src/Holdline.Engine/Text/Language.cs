namespace Holdline.Engine;

/// <summary>The languages, in the order of their columns in the text files.</summary>
public enum Language
{
    English,
    Chinese,
    ChineseTraditional,
}
