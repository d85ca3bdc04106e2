namespace Holdline.State;

/// <summary>The timed mission that one slot offers or runs.</summary>
public sealed partial class DispatchData
{
    public int nDispatchConfigID;
    public int nDispatchIndex;
    public int nStar;
    public string strName = "";
    public double dbRequireWarriorFight;
    public int nRequireWarriorQulity;
    public int nRequireWarriorNum;

    /// <summary>The heroes who are away; empty while the slot is idle.</summary>
    public List<int> listDispatchedWarrior = [];

    /// <summary>Rows of reward type, id and count, rolled when the mission was offered.</summary>
    public double[][] reward = [];
    public DateTime dtEndTime;
}
