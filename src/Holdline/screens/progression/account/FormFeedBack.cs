/*
 * Sends the player's message and contact together with the player data as JSON, then closes.
 * OnClickSubmit first checks the waiting time, so a tap that comes too early shows a tip and
 * leaves both fields and the form as they are.
 */
namespace Holdline.Screens;

/// <summary>A message to the makers, sent together with the player's record.</summary>
public sealed class FormFeedBack : Form
{
    const int WaitMinutes = 10;

    TextField inputDesc = null!;
    TextField inputContact = null!;
    /// <summary>
    /// The earliest time for the next message. It starts at DateTime.MinValue, so the first one
    /// passes; after one sent at 12:00, the next is accepted from 12:10.
    /// </summary>
    DateTime dtCanFeedBack;

    public void OnClickSubmit()
    {
        Clicks.Open();
        if (TimeHandler.Now < dtCanFeedBack)
        {
            ToolsMgr.ShowTips(Loc.Format("str_feedback_time", WaitMinutes));
            return;
        }
        dtCanFeedBack = TimeHandler.Now.AddMinutes(WaitMinutes);
        SDKMgr.FeedBackSubmit(inputDesc.Text, inputContact.Text, GameDataMgr.Instance.GetJsonFromPlayerData());
        inputDesc.Text = "";
        CloseAnimated();
    }

    protected override Widget Build() => PopUp("str_feedback_title",
        GoalKit.Banner(GoalKit.Violet, Kit.Icon("UI/mail", 150), Kit.Paragraph("str_feedback_line", 36, Anchor.Left)),
        inputDesc = Kit.Field("str_feedback_desc").Named("Description").High(400).Also(field => field.MaxLength = 300),
        inputContact = Kit.Field("str_feedback_contact").Named("Contact"),
        Kit.Paragraph("str_feedback_note", 30).Tinted(Theme.Mist),
        Kit.MainButton("str_feedback_send", OnClickSubmit).Named("Submit"));
}
