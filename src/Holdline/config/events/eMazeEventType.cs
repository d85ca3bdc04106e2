namespace Holdline.Config;

/// <summary>What a choice in a maze encounter leads to.</summary>
public enum eMazeEventType
{
    Null = 0,
    Item = 1,
    Buff = 2,
    Fight = 3,
}
