/*
 * Fills a fixed row of hero cards from a monster's list of counters. The constructor builds the
 * cards once and Show rebinds them, so the same widget serves one monster after another.
 */
namespace Holdline.Game;

/// <summary>What the field guide says of a kind of monster, above the heroes who counter it.</summary>
public sealed class MonsterNotes : Widget
{
    const int MostCounters = 4;

    readonly Picture imgNature = Kit.Icon(null, 96);
    readonly Label txtDetail = Kit.Paragraph(null, 38, Anchor.Left);
    readonly HeroCard[] cards = [.. Enumerable.Range(0, MostCounters).Select(_ => new HeroCard(150))];

    public MonsterNotes()
    {
        (Flow, Gap, FillsWidth) = (Flow.Column, 18, true);
        this.With(
            Kit.Inset(Kit.Row(imgNature, txtDetail).FullWidth().Spaced(24)),
            Kit.Heading("str_monster_counters"),
            Kit.Row(cards).Spaced(26));
    }

    public void Show(MonsterBaseConfigData kind)
    {
        (txtDetail.Key, imgNature.Sprite) = (kind.DetailDesc, ToolsMgr.getNatureIcon(kind.monsterNature));
        var counters = Array.ConvertAll(kind.RestrainHeros, id => ConfigDataManager.Instance.getWarriorConfigData(id));
        foreach (var (index, card) in cards.Index())
        {
            // Past the end of the list this gives null, so two counters fill cards 0 and 1 and
            // hide cards 2 and 3.
            var hero = counters.ElementAtOrDefault(index);
            card.Active = hero != null;
            if (hero != null)
                card.Show(hero);
        }
    }
}
