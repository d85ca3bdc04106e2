namespace Holdline.Config;

/// <summary>A step of the tutorial guide.</summary>
public sealed class GuideConfigData
{
    public int ID;
    public int nextGuideID; // 0 ends the guide
    public int needMask;
    public int needTxt;
    public float TxtPosY;
    public string strIndex = ""; // Key of the tip
    public int anyClick2Continue;
    public string[] guideObjPath = []; // The screen, then each child down to the control
    public float[] guideObjPos = []; // The finger: [-1] none, [0] on the target, or [x, y]
    public float[] moveFingerPos = []; // [x1, y1, x2, y2] of a dragging finger
    public float timerToNext; // Seconds from the tap to the next step
    public int cantClickToNext;
    public string marks = ""; // Unused
}

public sealed class GuideConfigDatabase() : ConfigDatabase<GuideConfigData>(26);
