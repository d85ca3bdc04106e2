/*
 * Photographs every hero and monster in the configuration tables whose model name matches, and
 * writes the results under content/art. Run pairs each model with an iterator of named pictures,
 * and its local function Sit puts the model before the shared Studio and then draws the pictures
 * out of that iterator. The iterators read the studio's current subject, so nothing in them may
 * run before Sit has shown the model.
 */
using System.CommandLine;
using SkiaSharp;

namespace Holdline.Workshop;

/// <summary>Renders the pictures of heroes and monsters that the screens show, from the models themselves, into the content.</summary>
sealed class PortraitsVerb : IVerb
{
    /// <summary>
    /// Twelve degrees off face to face, which is 180.
    /// </summary>
    const float Yaw = 192;

    public Command Define()
    {
        var only = new Argument<string>("only")
        {
            Description = "Part of a model's name: hero_, monster_capling.",
            DefaultValueFactory = _ => ""
        };
        var command = new Command("portraits", "Renders the hero portraits and monster icons into content/art.") { only };
        command.SetAction(given => Run(given.GetRequiredValue(only)));
        return command;
    }

    static int Run(string only)
    {
        using var studio = new Studio();
        var (pictures, missing) = (0, 0);
        var tables = ConfigDataManager.Instance;
        // Calling HeroPictures here takes no photograph yet: its body starts when Sit enumerates
        // it.
        foreach (var hero in tables.getAllWarriorConfigData())
            Sit(hero.warriorModelName, ResouceType.Warrior, HeroPictures(studio, hero.warriorID));
        foreach (var monster in tables.getAllMonsterBaseConfigData())
            Sit(monster.ModelName, ResouceType.Monster, MonsterPictures(studio, monster));
        return Verdict.Report(new { Pictures = pictures, MissingModels = missing }, sound: missing == 0);

        void Sit(string model, ResouceType kind, IEnumerable<(string Name, SKImage Picture)> sitting)
        {
            if (!model.Contains(only))
                return;
            var path = ResourceMgr.TemplatePath(model, kind);
            var found = ResourceMgr.Library.Find(path) != null;
            Console.Error.WriteLine(found ? model : $"{model}: there is no such model");
            if (!found)
            {
                // A missing model is counted and passed over, so the rest are still rendered, but
                // the verdict is then unsound.
                missing++;
                return;
            }
            // The shadows must be off before the loop below takes its first photograph.
            foreach (var shadow in studio.Show(path).AllBelow<BlobShadow>())
                shadow.Enabled = false;
            foreach (var (name, picture) in sitting)
            {
                picture.SaveSmall(Path.Combine(Repository.Content, "art", name + ".png"));
                pictures++;
            }
        }
    }

    static IEnumerable<(string, SKImage)> HeroPictures(Studio studio, int id)
    {
        // A tall hat draws the close views up a little, and is cut off rather than shrinking the face.
        var hat = Math.Clamp(studio.Bounds.Max.Y - 3.2f, 0, 1);
        // A model whose top is at 3.7 has a hat of 0.5, so this view centres on 2.46 and spans 2.3
        // units; from 4.2 up the shift grows no further.
        yield return ($"Npc/{ToolsMgr.getWarriorHeadName(id)}", Take(2.36f + hat * 0.2f, 2.15f + hat * 0.3f, 192, 192));
        yield return ($"Npc/{ToolsMgr.getWarriorCardIconName(id)}", Take(2.1f + hat * 0.25f, 2.9f + hat * 0.2f, 240, 320));
        yield return ($"Npc/{ToolsMgr.getWarriorIconName(id)}", Take(2.5f, 3.7f, 512, 512));
        yield return ($"Npc/{ToolsMgr.getWarriorMazeIconName(id)}", Take(2.1f, 4.5f, 320, 320));

        // The span is measured over the picture's height, so a card of 240 by 320 spanning 2.9
        // units shows about 2.2 across.
        SKImage Take(float height, float span, int width, int pixels) =>
            studio.Photograph(new(new(0, height, 0), span, Yaw, 3), width, pixels).Outlined(1.5f);
    }

    static IEnumerable<(string, SKImage)> MonsterPictures(Studio studio, MonsterBaseConfigData monster)
    {
        var bounds = studio.Bounds;
        // The box's diagonal is at least as long as any of its sides, so the span suits tall and
        // broad monsters alike; Fitted then trims the empty rim.
        var whole = new Framing(bounds.Centre, bounds.Size.Length(), Yaw + 6, 10);
        // Outlining after fitting gives large and small monsters a line of the same width, and the
        // margin of 6 leaves room for its 2 pixels.
        var icon = studio.Photograph(whole, 320, 320).Fitted(192, 6).Outlined(2);
        // Where both names are the same, the icon is written and counted once.
        foreach (var name in ((string[])[monster.IconName, monster.MazeIconName]).Distinct())
            yield return ($"Icon/{name}", icon);
        // Bosses have their say in the story.
        if (monster.EnterType == (int)eMonsterEnterType.Up2Down)
            yield return ($"Npc/{monster.ModelName}", studio.Photograph(whole, 512, 512).Fitted(512, 6).Outlined(2));
    }
}
