/*
 * ShowMsg queues a toast and shows the overlay, OnUpdate lets the next one out when the gap has
 * run down, and the toast calls Recycle when its flight ends. Recycle returns it to its pool and
 * hides the overlay once no toast is left.
 */
namespace Holdline.UI;

public enum eTipsType
{
    Normal,
    Up,
}

/// <summary>A toast that waits its turn.</summary>
public sealed record cTipsMsg(eTipsType mTipsType, string mMsg, Colour mMsgColor);

/// <summary>The overlay of toasts: it lets them out one at a time, and drops any beyond five.</summary>
public sealed class FormTipMsg : Form
{
    const int MSG_MAX = 5;
    const float mMsgInterval = 0.45f;

    readonly Queue<cTipsMsg> mListTipsMsg = new();
    readonly ObjectPool<TipsMsgItem> m_MsgPool;
    readonly ObjectPool<TipsMsgItem> m_UpMsgPool;
    /// <summary>
    /// Counts the toasts still queued as well as those in flight, so the limit covers both.
    /// </summary>
    int mShowNum;
    float nowInterval;

    public FormTipMsg()
    {
        IgnoresPointer = true;
        m_MsgPool = new(() => new TipsMsgItem(eTipsType.Normal), this);
        m_UpMsgPool = new(() => new TipsMsgItem(eTipsType.Up), this);
    }

    public void ShowMsg(eTipsType type, string msg, string colorHtml)
    {
        if (mShowNum >= MSG_MAX)
            return;
        mListTipsMsg.Enqueue(new cTipsMsg(type, msg, UIExtend.ParseHtmlColor(colorHtml)));
        if (!IsShow())
        {
            nowInterval = 0;
            Show(true);
        }
        mShowNum++;
    }

    public void Recycle(eTipsType type, TipsMsgItem line)
    {
        PoolOf(type).Recycle(line);
        if (--mShowNum < 0)
            Debuger.LogError("FormTipMsg m_MsgPool.count == 0");
        // A count left below zero would let more than MSG_MAX toasts in later.
        mShowNum = Math.Max(0, mShowNum);
        if (mShowNum == 0)
            Show(false);
    }

    protected override void OnUpdate()
    {
        if (nowInterval > 0)
        {
            nowInterval -= GameTime.RealDelta;
        }
        else if (mListTipsMsg.TryDequeue(out var request))
        {
            // The type is kept for the way back, because each pool holds lines built with or
            // without the arrow.
            PoolOf(request.mTipsType).GetPool().Show(request, line => Recycle(request.mTipsType, line));
            nowInterval = mMsgInterval;
        }
    }

    ObjectPool<TipsMsgItem> PoolOf(eTipsType type) => type == eTipsType.Up ? m_UpMsgPool : m_MsgPool;
}
