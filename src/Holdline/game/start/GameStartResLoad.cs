namespace Holdline.Game;

/// <summary>Prepares the screens and figures that the settings list, one a frame, while the start screen's bar runs.</summary>
public sealed class GameStartResLoad : Component
{
    public void doResLoad() => this.Run(Preload(SceneMgr.GameSetting));

    static IEnumerable<float> Preload(GameSetting setting)
    {
        (string[] Names, Action<string> Load)[] lists =
        [
            (setting.FormPrefabs, PreloadForm),
            (setting.MonsterPrefabs, name => ResourceMgr.Instance.GetResource(name, ResouceType.Monster)),
            (setting.WarriorPrefabs, name => ResourceMgr.Instance.GetResource(name, ResouceType.Warrior)),
        ];
        foreach (var (names, load) in lists)
        {
            foreach (var name in names.Where(name => !string.IsNullOrEmpty(name)))
            {
                load(name);
                yield return 0;
            }
        }
    }

    // Fetching a form hides it, which must not happen to one that is already open.
    static void PreloadForm(string name)
    {
        if (FormMgr.Instance.GetFormFromStackByName(name) == null)
            FormMgr.Instance.GetFreeInCache(FormMgr.KeyOf(name));
    }
}
