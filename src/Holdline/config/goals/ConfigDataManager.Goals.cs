/*
 * Offers typed access to the tables of goals and rewards, from account levels to the battle pass.
 * Each table has a pair of methods that pass straight on to its database: one finds a single row
 * by id, the other returns the whole list. No rows are kept here.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    /// <summary>
    /// Null when no row has the id, so check before use. bEmptyLog only decides whether such a miss
    /// is logged; pass false where a miss is expected, such as a probe past the last row.
    /// </summary>
    public AccountConfigData? getAccountConfigData(int nId, bool bEmptyLog = true) =>
        Table<AccountConfigDatabase>().Get(nId, bEmptyLog);

    /// <summary>
    /// This is the table's own list and not a copy, with rows of a repeated key included.
    /// </summary>
    public IReadOnlyList<AccountConfigData> getAllAccountConfigData() => Table<AccountConfigDatabase>().FindAll();

    public AccountLvlConfigData? getAccountLvlConfigData(int nId, bool bEmptyLog = true) =>
        Table<AccountLvlConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<AccountLvlConfigData> getAllAccountLvlConfigData() => Table<AccountLvlConfigDatabase>().FindAll();

    public AchievementConfigData? getAchievementConfigData(int nId, bool bEmptyLog = true) =>
        Table<AchievementConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<AchievementConfigData> getAllAchievementConfigData() => Table<AchievementConfigDatabase>().FindAll();

    public DailyTaskConfigData? getDailyTaskConfigData(int nId, bool bEmptyLog = true) =>
        Table<DailyTaskConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<DailyTaskConfigData> getAllDailyTaskConfigData() => Table<DailyTaskConfigDatabase>().FindAll();

    public LivenessConfigData? getLivenessConfigData(int nId, bool bEmptyLog = true) =>
        Table<LivenessConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<LivenessConfigData> getAllLivenessConfigData() => Table<LivenessConfigDatabase>().FindAll();

    public MainTaskConfigData? getMainTaskConfigData(int nId, bool bEmptyLog = true) =>
        Table<MainTaskConfigDatabase>().Get(nId, bEmptyLog);

    /// <summary>
    /// The list is neither filtered nor sorted, so an index into it is the place that saves refer
    /// to.
    /// </summary>
    public IReadOnlyList<MainTaskConfigData> getAllMainTaskConfigData() => Table<MainTaskConfigDatabase>().FindAll();

    public SignInConfigData? getSignInConfigData(int nId, bool bEmptyLog = true) =>
        Table<SignInConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<SignInConfigData> getAllSignInConfigData() => Table<SignInConfigDatabase>().FindAll();

    public BattlepassConfigData? getBattlepassConfigData(int nId, bool bEmptyLog = true) =>
        Table<BattlepassConfigDatabase>().Get(nId, bEmptyLog);

    /// <summary>
    /// Element 0 carries the settings of the whole pass, so check that the list is not empty before
    /// reading them.
    /// </summary>
    public IReadOnlyList<BattlepassConfigData> getAllBattlepassConfigData() => Table<BattlepassConfigDatabase>().FindAll();
}
