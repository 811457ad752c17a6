/*
 * Sells flags for gold, page by page, and records which ones the player owns. SetNewFlags picks a
 * category and TurnPage redraws the slots, the page count and the arrows from CurrentFlags,
 * currentPageIndex and unlocked. Purchase charges the account for a flag not yet owned, saves the
 * list, and then makes the flag current in the account, the shop's image and the tank's cloth. The
 * list of owned flags is kept as one text entry in SecurePlayerPrefs.
 */
using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>Pages of flags by category. Pressing one buys it if need be, and flies it.</summary>
public sealed class FlagShop : Component
{
    public const int PriceInGold = 25;

    private const string UnlocksEntry = "FlagUnlocks";

    public Image? CurrentFlagImage;

    /// <summary>The slots of one page. Each one's parent also has the children "Purchase" and "Owned".</summary>
    public Image[] Icons = [];

    public Text? TextPageCount;
    public UIButton? NextButton;
    public UIButton? PreviousButton;

    /// <summary>In the order of purchase.</summary>
    private readonly List<string> unlocked = [];

    private Database.Flag? defaultFlag;
    private int currentPageIndex;

    /// <summary>The flags of the shown category, then the default one.</summary>
    public List<Database.Flag> CurrentFlags { get; private set; } = [];

    /// <summary>
    /// Rounds up: 13 flags in 6 slots give (13 + 5) / 6 = 3 pages. Both Max calls matter, one for
    /// an empty list, the other against dividing by zero when there are no slots.
    /// </summary>
    public int MaxPages => Math.Max(1, (CurrentFlags.Count + Icons.Length - 1) / Math.Max(Icons.Length, 1));

    public void Next() => TurnPage(1);

    public void Previous() => TurnPage(-1);

    public void ShowNational() => SetNewFlags(FlagCategory.National);

    public void ShowSpecial() => SetNewFlags(FlagCategory.Special);

    /// <summary>Acts on the flag in a slot of the shown page.</summary>
    public void Purchase(int Index)
    {
        if (FlagIn(Index) is not { ID: var id })
            return;

        if (!unlocked.Contains(id))
        {
            // A refused payment leaves both the list and the current flag as they were.
            if (!Account.Instance.PurchaseItem(PriceInGold, CurrencyType.HardCurrency))
                return;

            unlocked.Add(id);
            Serialize();
            // A turn of 0 stays on the page and redraws it, so the slot changes from "Purchase" to
            // "Owned".
            TurnPage(0);
        }

        Account.Instance.CurrentFlag = id;
        GetCurrentFlag();
    }

    public void SetNewFlags(FlagCategory cat)
    {
        CurrentFlags = [.. Database.Instance.Flags.Where(flag => flag.FlagCat == cat).Append(defaultFlag ?? GetDefault())];
        currentPageIndex = 0;
        TurnPage(0);
    }

    public void TurnPage(int direction)
    {
        // Clamping makes a turn past either end redraw the same page.
        currentPageIndex = ValidatePageIndex(currentPageIndex + direction);
        foreach (var (i, icon) in Icons.Index())
            ShowIn(icon, FlagIn(i));
        SetUIText();
        HandleButtons(currentPageIndex);
    }

    public int ValidatePageIndex(int num) => Math.Clamp(num, 0, MaxPages - 1);

    protected override void OnStart()
    {
        GetCurrentFlag();
        // The owned flags must be loaded before the first page is drawn, since ShowIn reads them.
        DeSerializeLocks();
        if (Icons.Length == 0)
            Log.Warning("Shit Dawg, your flag icon list is empty!");
        ShowNational();
    }

    protected override void OnDeactivate()
    {
        if (Account.UnSafeInstance is { } account)
            SecurePlayerPrefs.SetString(nameof(Account.CurrentFlag), account.CurrentFlag);
    }

    /// <summary>
    /// Single throws unless exactly one flag has the default ID. The result is kept for later
    /// categories.
    /// </summary>
    private Database.Flag GetDefault() => defaultFlag = Database.Instance.Flags.Single(flag => flag.ID == Database.Flag.DefaultID);

    /// <summary>
    /// With 6 slots, slot 2 of the second page is flag 2 + 1 * 6 = 8. Past the end this gives null,
    /// and ShowIn hides the slot.
    /// </summary>
    private Database.Flag? FlagIn(int slot) => CurrentFlags.ElementAtOrDefault(slot + currentPageIndex * Icons.Length);

    private void ShowIn(Image icon, Database.Flag? flag)
    {
        var slot = icon.Transform.Parent!;
        slot.Object.Active = flag is not null;
        if (flag is null)
            return;

        icon.Sprite = UtilityFunctions.GetAsset<Sprite>(flag.Path, flag.Path);
        slot.Find("Purchase")?.Object.Active = !unlocked.Contains(flag.ID);
        slot.Find("Owned")?.Object.Active = unlocked.Contains(flag.ID);
    }

    private void SetUIText() => TextPageCount?.Value = $"{currentPageIndex + 1} / {MaxPages}";

    private void HandleButtons(int num)
    {
        NextButton?.Interactable = num < MaxPages - 1;
        PreviousButton?.Interactable = num > 0;
    }

    private void GetCurrentFlag()
    {
        CurrentFlagImage?.Sprite = Database.Instance.GetFlag(Account.Instance.CurrentFlag)?.Icon;
        Stage.Find<Flag>()?.SetFlag();
    }

    /// <summary>Everybody owns the default flag, whatever the entry says.</summary>
    private void DeSerializeLocks()
    {
        // The space is the separator, so a flag's ID must not contain one.
        var saved = SecurePlayerPrefs.GetString(UnlocksEntry).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The default goes in front, and Distinct drops the second copy that an earlier save has
        // left.
        unlocked.AddRange(saved.Prepend(Database.Flag.DefaultID).Distinct());
        Serialize();
    }

    private void Serialize() => SecurePlayerPrefs.SetString(UnlocksEntry, string.Join(' ', unlocked));
}
