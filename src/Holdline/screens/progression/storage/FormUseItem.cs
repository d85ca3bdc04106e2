/*
 * Lets the player choose how many of an item to use, and stays open until none are left. OnShow
 * takes the arguments and starts from the full number owned; the buttons store a new number and
 * mark the form dirty. OnReset reads the owned count again and brings the number into range.
 */
namespace Holdline.Screens;

/// <summary>Uses a chosen number of an item. Arguments: the item's row, the <see cref="FormStorage"/>, the number owned.</summary>
public sealed partial class FormUseItem : Form
{
    ItemConfigData mCurItemConfig = null!;
    int mMaxCount;
    int nCurUseCount = 1;

    public override void OnShow()
    {
        mCurItemConfig = Arg<ItemConfigData>(0);
        mMaxCount = nCurUseCount = Arg<int>(2);
        (window.Title.Key, txtDesc.Key) = (mCurItemConfig.itemName, mCurItemConfig.itemDesc);
    }

    public override void OnReset()
    {
        mMaxCount = (int)GameDataMgr.Instance.getItemCount(mCurItemConfig.itemID);
        // With none left there is no valid number, and Math.Clamp would throw for a maximum below
        // 1.
        if (mMaxCount <= 0)
        {
            CloseSelf();
            return;
        }
        nCurUseCount = Math.Clamp(nCurUseCount, 1, mMaxCount);
        simpleItemSlot.SetSlot(eRewardType.Item, mCurItemConfig.itemID, mMaxCount);
        mMinusBtn.Interactable = nCurUseCount > 1;
        mAddBtn.Interactable = mMaxBtn.Interactable = nCurUseCount < mMaxCount;
        mtxtUseNum.Text = ToolsMgr.CountToKorM(nCurUseCount);
    }

    public void OnAddClick() => Choose(nCurUseCount + 1);

    public void OnMinusClick() => Choose(nCurUseCount - 1);

    public void OnMaxClick() => Choose(mMaxCount);

    public void OnUseClick()
    {
        Clicks.Act();
        GameDataMgr.Instance.UseItem(mCurItemConfig.itemID, nCurUseCount, needMerge: true, bPlayBoxOpenAnim: false);
        // The next choice is all that remains: with 10 owned and 3 used it becomes 7. After using
        // all 10 it is 0, and OnReset closes the form.
        nCurUseCount = mMaxCount - nCurUseCount;
        Dirty(true);
        Arg<FormStorage?>(1)?.UpdateAfterUseItem();
    }

    void Choose(int count)
    {
        Clicks.Act();
        nCurUseCount = count;
        Dirty(true);
    }
}
