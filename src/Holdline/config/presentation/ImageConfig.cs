namespace Holdline.Config;

/// <summary>A picture that has a variant for each language.</summary>
public sealed class ImageConfigData
{
    public int id;
    public string uiChineseTraditional = "";
    public string uiChinese = "";
    public string uiEnglish = "";
    public float[] posChinese = [];
    public float[] posEnglish = [];
    public int isChange; // 1 also applies the native size and the position
    public string beizhu = ""; // Authors' note
}

public sealed class ImageConfigDatabase() : ConfigDatabase<ImageConfigData>(27);
