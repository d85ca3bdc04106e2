namespace Holdline.State;

/// <summary>
/// A badge: switches a dot on while any of its types has something for the player to do.
/// <c>button.Attach(new RedDotItem(dot, eRedDotType.Tech_CanLvlUp))</c>
/// </summary>
public sealed class RedDotItem(Node dot, params eRedDotType[] types) : Component
{
    /// <summary>The target of a menu badge, which covers every object of its kind.</summary>
    public const int AnyTarget = int.MaxValue;

    readonly List<eRedDotType> redDotTypes = [.. types];
    RedDotMgr? registeredWith;
    bool bCachedShow;

    public Node Go_RedDot { get; } = dot;

    /// <summary>The hero, armour row, tech type or building that the badge stands for.</summary>
    public int nTarget
    {
        get;
        set
        {
            field = value;
            // A recycled list row must not keep the dot of the row that it showed before.
            Refresh(force: false);
        }
    } = AnyTarget;

    public List<eRedDotType> GetRedDotTypes() => redDotTypes;

    /// <summary>Adds a type, or replaces all of them. A badge is notified only of the types that it had when it started.</summary>
    public void SetRedDotType(eRedDotType redDotType, bool isReset)
    {
        if (isReset)
            redDotTypes.Clear();
        redDotTypes.Add(redDotType);
    }

    public void Show(bool bShow, bool bForceRefresh = false)
    {
        if (!bForceRefresh && bShow == bCachedShow)
            return;
        Go_RedDot.Active = bShow;
        bCachedShow = bShow;
    }

    internal void Refresh(bool force)
    {
        if (registeredWith != null)
            Show(registeredWith.Check(redDotTypes, nTarget), force);
    }

    protected override void OnCreate()
    {
        // Off until the first check, unless the dot carries this component, which would then never start.
        if (Go_RedDot != Node)
            Go_RedDot.Active = false;
    }

    protected override void OnStart()
    {
        registeredWith = RedDotMgr.Instance;
        registeredWith.RegisterRedDot(redDotTypes, this);
        Refresh(force: true);
    }

    protected override void OnDestroy() => registeredWith?.UnRegisterRedDot(this);
}
