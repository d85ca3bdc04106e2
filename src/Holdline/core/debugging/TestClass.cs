namespace Holdline.Core;

/// <summary>A small record for trying out how files are written and read.</summary>
public sealed class TestClass
{
    public Dictionary<int, string> dictTmp = new() { [1] = "a", [2] = "b", [3] = "c" };
    public int nTest1 = 10;
}

/// <summary>A record of another shape than <see cref="TestClass"/>.</summary>
public sealed class TestClass2
{
    public string strTest2 = "222";
    public string strTest1 = "111";
    public Dictionary<int, string> dictTmp = new() { [1] = "a", [2] = "b", [3] = "c" };
}
