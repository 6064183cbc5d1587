/*
 * Fills the shelves when the screen starts, and keeps the countdown to new records up to date.
 * StoreMenu builds the tabs first and then calls SetupStore, which needs their labels and shelves.
 * The countdown runs by itself from OnEnable, as an endless routine.
 */
namespace Quorvel.Game.Metagame;

/// <summary>Bror's record store: it sits on the store screen and builds everything that is for sale there.</summary>
public sealed partial class Store : Singleton<Store>
{
    private const float HeaderRefreshSeconds = 25;

    private static readonly TimeSpan ClosingTime = new(23, 59, 0);

    /// <summary>
    /// When the header was last written, which HeaderTimer compares with the present time.
    /// </summary>
    private DateTime _tempDealsTime;

    public BuyDialogScript BuyDialog { get; } = new();

    private static StoreCatalogue Catalogue => MasterCatalog.Instance.Content.Store;

    public void SetupStore()
    {
        SetupRecords(restock: false, keepCurrentItems: false);
        SetupGemsToCash();
        SetupIAPs();
        SetupBundles();
        SetupRestockButton();
        EventManager.TriggerEvent(Events.StoreOpened);
    }

    public void UpdateHeader()
    {
        _tempDealsTime = Time.Now;
        var left = SupportClass.GetTimeHoursMinutesAsString(ClosingTime - _tempDealsTime.TimeOfDay);
        _headerText.Text = $"{Localize("Phrases/NewRecordsIn")} {left}";
    }

    protected override void OnEnable() => StartRoutine(HeaderTimer());

    /// <summary>
    /// Counts whole minutes of the full date, so 10:05 and 11:05 differ, which they would not by
    /// DateTime.Minute.
    /// </summary>
    private static long MinuteOf(DateTime time) => time.Ticks / TimeSpan.TicksPerMinute;

    private IEnumerator<Wait> HeaderTimer()
    {
        UpdateHeader();
        while (true)
        {
            yield return Wait.Seconds(HeaderRefreshSeconds);
            // The header is rewritten only in a new minute: written at 10:00:50, it changes at the
            // next look, at about 10:01:15.
            if (MinuteOf(Time.Now) != MinuteOf(_tempDealsTime))
            {
                UpdateHeader();
            }
        }
    }
}
