/*
 * Steps through an after-battle story of four lines and checks which of the two speech boxes
 * carries each one, where the other box stands, and that closing the last line leads to the result
 * form.
 */
namespace Holdline.Tests;

public class StoryTests
{
    [Fact]
    public void Speakers_take_turns_in_the_two_boxes_and_the_answered_one_steps_back()
    {
        using var game = TestGame.AtMission(12);
        var boxes = game.Open<FormStory>(101, 12, eStoryType.BattleAfter).AllBelow<SpeechBox>();
        List<SpeechBox> spokenFrom = [];

        // Rook, Poppy, Wren and Rook again.
        foreach (var id in (ReadOnlySpan<int>)[101, 102, 103, 104])
        {
            game.Wait(0.5);
            var speaker = ConfigDataManager.Instance.getStoryConfigData(id)!.npcName;
            // Single also fails if both boxes, or neither, show the speaker's label.
            var speaking = boxes.Single(box => box.Active && box.AllBelow<Label>().Any(label => label.Key == speaker));
            var answered = boxes.Single(box => box != speaking);
            Assert.True(!answered.Active || answered.Bounds.Centre.Y > speaking.Bounds.Centre.Y, "The answered box did not step back.");
            Assert.Equal(id == 104, game.Shows("str_click_any_2_close"));
            spokenFrom.Add(speaking);
            game.Tap("btnClose");
        }

        // Four lines must use boxes A, B, A, B: the first pair equals the second, and the next
        // check rules out A, A, A, A.
        Assert.Equal([spokenFrom[0], spokenFrom[1]], spokenFrom[2..].ToList());
        Assert.NotSame(spokenFrom[0], spokenFrom[1]);
        game.WaitFor<FormFightingEnd>();
    }
}
