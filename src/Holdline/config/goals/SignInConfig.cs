namespace Holdline.Config;

/// <summary>A day of the sign-in calendar.</summary>
public sealed class SignInConfigData
{
    public int ID;
    public double[][] reward = [];
    public int rewardWarriorID;
}

public sealed class SignInConfigDatabase() : ConfigDatabase<SignInConfigData>(41);
