namespace Holdline.Config;

/// <summary>A line of dialogue.</summary>
public sealed class StoryConfigData
{
    public int taskID;
    public string storeMark = ""; // Unused
    public string npcRes = ""; // Portrait
    public string npcName = ""; // Key of the speaker's name; a change of speaker changes sides
    public string npcTalk = "";
    public int next; // 0 ends the story
}

public sealed class StoryConfigDatabase() : ConfigDatabase<StoryConfigData>(44);
