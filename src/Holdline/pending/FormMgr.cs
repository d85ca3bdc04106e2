// PENDING
namespace Holdline.UI;

public sealed class FormMgr : Singleton<FormMgr>
{
    public void SendUIEvent(GameEvent type, params object?[] arguments) { }
    /// <summary>
    /// The new() constraint admits only forms with a public parameterless constructor. The result
    /// is null for every T, so callers must allow for it.
    /// </summary>
    public T? pushPopForm<T>(params object?[] arguments) where T : Form, new() => null;
    public bool IsTopFormInStackByName<T>() where T : Form => false;
    /// <summary>
    /// The text goes to the log, whatever the colour.
    /// </summary>
    public void ShowTipsMsg(string text, string colour) => Log.Info(text);
    public void ShowItemTipsMsg(List<Reward> rewards) { }
    public void ShowFormLoading(eLoadingType type, Action<object?>? onComplete) { }
    public void ShowFormGuide(int guideID) { }
}
