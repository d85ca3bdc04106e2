/*
 * Shows the pack passed as argument 0, sells it, and closes in one of two ways. OnShow stores the
 * pack in config, which OnClickBuy reads later, so without a pack the buy button does nothing.
 * OnClickClose either shrinks the window into the map's button or, when that button is not
 * running, falls back to the plain closing animation.
 */
namespace Holdline.Screens;

/// <summary>Offers a limited pack as it unlocks; dismissed, it flies into the map's welfare button. Argument: its row.</summary>
public sealed partial class FormLimitGiftPack : Form
{
    const float FlightSeconds = 0.4f;

    GiftPackConfigData? config;
    Tween? flight;

    public override void OnShow()
    {
        // The closing flight leaves the window moved and scaled to 0, so a new showing must start
        // by undoing both.
        window.CancelTweens();
        window.At(0, 0).Scaled(1);
        if ((config = Arg<GiftPackConfigData?>(0)) is not { } pack)
            return;
        txtTitle.Key = pack.name;
        txtLimitTimes.Text = Loc.Format("str_limit_times", pack.maxBuyTimes);
        ImgBanner.Sprite = ShopKit.BannerOf(pack.bannerName switch
        {
            "banner_1" => "xianshi_tankuang_1",
            "banner_1_2" => "xianshi_tankuang_3",
            "banner_1_3" => "xianshi_tankuang_2",
            _ => "",
        });
        contents.Refill(Reward.FromRows(pack.reward).Select((reward, index) => Line(reward, Describe(reward, index))));
        (btnBuy.Caption.Text, txtDiamondCount.Label.Text) = (ToolsMgr.GetPriceText(Checkout.PriceOf(pack)), ToolsMgr.CountToKorM(pack.price));
    }

    public override void OnClickClose()
    {
        Clicks.Close();
        if (FormMgr.Instance.GetFormFromStack<FormMainGame>()?.transWelfare is not { IsRunning: true } button)
        {
            CloseAnimated();
            return;
        }
        // A second tap during the flight must not start another one.
        if (flight is { IsPlaying: true })
            return;
        window.CancelTweens();
        window.IgnoresPointer = true;
        TintTo(Colour.WithAlpha(0), 0.2f);
        window.FlyTo(button.Position, FlightSeconds);
        // Move and shrink both last 0.4 s, so the window vanishes as it arrives; only then does
        // the button bounce and the form close.
        flight = window.ScaleTo(0, FlightSeconds).Then(() =>
        {
            button.Punch(new(0.5f, 0.3f, 0), 0.5f);
            CloseSelf();
        });
    }

    public void OnClickBuy()
    {
        Clicks.Act();
        if (config is not { } pack)
            return;
        Checkout.BuyPack(ProductFamily.limitpack, pack, $"packID_{pack.ID}", () =>
        {
            CloseSelf();
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
        }, $"packID{pack.ID}");
    }

    /// <summary>
    /// Only an Item in first place gets the long wording; the same item at index 1 reads as plain
    /// name and count.
    /// </summary>
    static string Describe(Reward reward, int index)
    {
        var name = ToolsMgr.GetRewardName(reward.Type, reward.Id);
        return reward.Type == eRewardType.Item && index == 0
            ? Loc.Format("str_limit_ditails", name, ToolsMgr.CountToKorM(reward.Count))
            : $"{name} {ToolsMgr.XCount(reward.Count)}";
    }
}
