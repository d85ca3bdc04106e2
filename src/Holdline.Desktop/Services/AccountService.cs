using System.Text;

namespace Holdline.Desktop;

/// <summary>The game service: a login that always succeeds, a "cloud" that is a file beside the save, and the leaderboards.</summary>
public sealed class AccountService
{
    readonly PhoneService phone;
    bool loggedIn;

    public AccountService(PhoneService phone)
    {
        this.phone = phone;
        var service = new NativeObject("gameService")
            .Does("loginSilently", _ => Login())
            .Does("revokeAccess", _ => loggedIn = false)
            .Does("saveGame", arguments => Save((string)arguments[1]!, (string)arguments[2]!))
            .Does("loadGame", arguments => Load((string)arguments[1]!))
            .Does("submitLeaderBoardScore", arguments => Leaderboard.Submit((string)arguments[0]!, (long)arguments[1]!))
            .Does("showLeaderBoard", arguments => ShowLeaderboard(arguments is [string board, ..] ? board : null));
        Bridge.Instance.Define(AndroidClasses.GameService).Answers("getInstance", _ => service);
    }

    public static string PathOfSlot(string slot) => FileUtils.Instance.GetWritePath($"cloud-{slot}.json");

    // There is only the tower's board, so showing all of them shows that one.
    static void ShowLeaderboard(string? board)
    {
        Canvas.Current.GetBelow<LeaderboardSheet>()?.Destroy();
        Canvas.Current.Add(new LeaderboardSheet(Leaderboard.Best(board ?? AdManagerSettings.Instance.TowerLeaderBoardID)));
    }

    void Login()
    {
        loggedIn = true;
        Answer.Send("loginGame", Answer.Success());
    }

    void Save(string slot, string text)
    {
        // The save made on the way out must not replace the cloud copy that the player is restarting for.
        if (phone.RestartRequested)
            return;
        Use("saveGame", () =>
        {
            // This runs inside a frame, and a copy that a power cut empties is simply uploaded again.
            FileUtils.Replace(PathOfSlot(slot), Encoding.UTF8.GetBytes(text), durable: false);
            return "";
        });
    }

    // An empty slot is a success: only then does the game begin to upload.
    void Load(string slot) => Use("loadGame", () => Path.Exists(PathOfSlot(slot)) ? File.ReadAllText(PathOfSlot(slot)) : "");

    void Use(string message, Func<string> work)
    {
        if (loggedIn)
            Answer.SendResultOf(message, work);
        else
            Answer.Send(message, Answer.Failure("Not logged in."));
    }
}
