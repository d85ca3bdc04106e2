using System.Text;

namespace Holdline.Desktop;

/// <summary>Keeps each piece of feedback as a file in "feedback", for the player to pass on.</summary>
static class FeedbackService
{
    public static void Submit(string message, string contact, string playerData) => Answer.SendResultOf("feedBackSubmitComplected", () =>
    {
        var folder = Directory.CreateDirectory(FileUtils.Instance.GetWritePath("feedback")).FullName;
        var file = Path.Combine(folder, $"{TimeHandler.Now:yyyy-MM-dd-HHmmss}.txt");
        File.AppendAllText(file, $"Contact: {contact}\n\n{message}\n\nPlayer record:\n{playerData}\n", Encoding.UTF8);
        return Path.GetFileName(file);
    });
}
