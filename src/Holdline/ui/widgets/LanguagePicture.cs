namespace Holdline.UI;

/// <summary>A picture with lettering in it, which follows the language.</summary>
public sealed class LanguagePicture(string art) : Picture(Art.Get(art))
{
    Language? shown;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shown == Loc.Language)
            return;
        shown = Loc.Language;
        GameDataMgr.Instance.SetLanguageImage(this);
    }
}
