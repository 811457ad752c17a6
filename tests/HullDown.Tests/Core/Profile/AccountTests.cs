/*
 * Follows the player's account through saving, loading, spending and damaged files. The tests act
 * through Account.Instance and EventManager, and reopen the data with Restart or with a
 * PreferenceStore on a temporary file. What they write to the store beforehand decides what the
 * account starts with. Purchases and save failures are checked by the message menus they bring up,
 * either built by the Box and Menu helpers or shown by the full game.
 */
using System.Text.Json.Nodes;
using OstmereGames.UI;

namespace HullDown.Tests.Core;

public sealed class AccountTests
{
    [Fact]
    public void The_profile_survives_a_restart()
    {
        using var first = new TestGame();
        var account = Account.Instance;
        (account.CurrentShipIndex, account.CurrentCommandorIndex, account.CurrentFlag) = (3, 2, "Pirate");
        account.SpecialPowerAmounts[SpecialType.Airstrike] = 4;
        account.UnlockCommandor(2);
        EventManager.SetMovementControl((int)ThrottleType.Paddels);
        // The fraction is dropped: 12.9 in cash gives a balance of 12.
        EventManager.Pickup(PickupType.Cash, 12.9f);
        EventManager.Pickup(PickupType.Gold, 2);

        using var second = first.Restart();
        account = Account.Instance;

        Assert.Equal((12, 2, 4),
            (account.SoftCurrency, account.HardCurrency, account.SpecialPowerAmounts[SpecialType.Airstrike]));
        Assert.Equal((3, 2, "Pirate"), (account.CurrentShipIndex, account.CurrentCommandorIndex, account.CurrentFlag));
        // Commander 1 was never unlocked, which shows that unlocking 2 does not unlock those
        // before it.
        Assert.Equal((true, false), (account.ContainsCommandor(2), account.ContainsCommandor(1)));
        Assert.Equal((ThrottleType.Paddels, ControlType.Touch), (account.MovementControls, account.RotateControls));
    }

    [Theory]
    [InlineData("-3")]
    [InlineData("16")] // the anti-tank gun is in the registry, but nobody drives it
    [InlineData("rubbish")]
    public void Saved_choices_that_make_no_sense_give_the_defaults(string saved)
    {
        // The same text goes into all four entries: "-3" is below the range, "16" is a registry
        // index that may not be chosen, and "rubbish" is no number. They are in place before
        // Account.Instance is first read here.
        using var game = new TestGame();
        foreach (var entry in new[] { "CurrentShipIndex", "CurrentCommandorIndex", "CurrentFlag", "UnlockedCommandors" })
            SecurePlayerPrefs.SetString(entry, saved);
        Preferences.SetInt("RotateControls", 7);
        SecurePlayerPrefs.SetInt("Repair", -1);

        var account = Account.Instance;

        Assert.Equal((0, 0, "Default"), (account.CurrentShipIndex, account.CurrentCommandorIndex, account.CurrentFlag));
        // The 7 saved for the controls falls back to Touch, and the stock of -1 is read as 0.
        Assert.Equal((ControlType.Touch, 0), (account.RotateControls, account.SpecialPowerAmounts[SpecialType.Repair]));
    }

    [Fact]
    public void A_balance_stops_at_the_largest_integer()
    {
        using var game = new TestGame();
        // Taken as it stands, -60 plus int.MaxValue is 2147483587. Another 100 passes the largest
        // int, where unchecked addition would wrap to a negative number.
        Account.Instance.SoftCurrency = -60;
        Account.Instance.SoftCurrency += int.MaxValue;
        Account.Instance.SoftCurrency += 100;
        Assert.Equal(int.MaxValue, Account.Instance.SoftCurrency);
    }

    /// <summary>
    /// The price is 100. A purse of 100 is emptied without a message; a purse of 99 is refused and
    /// left whole, with a plain notice for soft currency and a question for hard currency.
    /// </summary>
    [Theory]
    [InlineData(100, CurrencyType.SoftCurrency, 0, null)]
    [InlineData(99, CurrencyType.SoftCurrency, 99, "Okay")]
    [InlineData(99, CurrencyType.HardCurrency, 99, "YesNo")]
    public void A_purchase_needs_its_full_price(int purse, CurrencyType currency, int left, string? box)
    {
        using var game = new TestGame();
        // Both boxes are on offer, so the id of the current menu tells which one was chosen; it is
        // null when none opened.
        var menus = game.Add(new MenuManager { Menus = [Box(MessageType.Okay), Box(MessageType.YesNo)] });
        var account = Account.Instance;
        account.SoftCurrency = account.HardCurrency = purse;

        Assert.Equal(box is null, account.PurchaseItem(100, currency));
        Assert.Equal(left, currency == CurrencyType.SoftCurrency ? account.SoftCurrency : account.HardCurrency);
        Assert.Equal(box, menus.currentMenu?.Id);
    }

    [Fact]
    public void Yes_to_the_gold_message_opens_the_shops_first_page()
    {
        using var game = new TestGame();
        // Starts on the third page, so that the return to page 0 can be seen.
        var pages = new UISwitchMenu { selectedIndex = 2 };
        var menus = game.Add(new MenuManager { Menus = [Box(MessageType.YesNo), Menu(Account.Instance.ShopMenu, pages)] });

        // The new account has no gold, so even a price of 1 is refused and raises the question
        // that the next line confirms.
        Account.Instance.PurchaseItem(1, CurrencyType.HardCurrency);
        Stage.Find<MessageMenu>()!.ConfirmButtonClick();

        Assert.Equal((Account.Instance.ShopMenu, 0), (menus.currentMenu?.Id, pages.SelectedIndex));
    }

    /// <summary>
    /// The Sherman spends one of its stock for each use and cannot fire at 0. The Crocodile fires
    /// at 0 and keeps its 2, so its use costs nothing.
    /// </summary>
    [Theory]
    [InlineData(TankType.USA_M4_Sherman, 2, true, 1)]
    [InlineData(TankType.USA_M4_Sherman, 0, false, 0)]
    [InlineData(TankType.UK_Crocodile, 0, true, 0)]
    [InlineData(TankType.UK_Crocodile, 2, true, 2)]
    public void A_flamethrower_needs_stock_except_on_the_flame_tank(TankType tank, int stock, bool fires, int left)
    {
        using var game = new TestGame();
        var fired = false;
        EventManager.OnSpecialUsed += (_, _) => fired = true;
        // The account holds a position in the vehicle table, not a tank type, so the type is
        // converted first.
        Account.Instance.CurrentShipIndex = HullDown.Content.Tables.VehicleTable.IndexOf(tank);
        Account.Instance.SpecialPowerAmounts[SpecialType.Flamethrower] = stock;

        EventManager.SpecialClicked(SpecialType.Flamethrower, 1);

        Assert.Equal((fires, left), (fired, Account.Instance.SpecialPowerAmounts[SpecialType.Flamethrower]));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_saved_game()
    {
        // Disposal runs in reverse order, so the game ends before the folder that holds its store
        // is removed.
        using var folder = new TemporaryFolder();
        // A lone brace is unfinished JSON, and no backup lies beside it, which decides the message
        // expected below.
        File.WriteAllText(folder["preferences.json"], "{");
        var store = new PreferenceStore(folder["preferences.json"]);
        using var game = new TestGame(new() { Store = store, OpensDailyReward = true }).InMenus();

        // Long enough for the daily reward to come up. The message waits for it to go, since a box over it would leave it
        // open beneath the garage once the box was closed.
        game.Run(3);
        var message = Localiser.Get("Messages/Saved Game StartedAfreshWithoutBackup");
        Assert.True(game.IsShown("Daily Rewards"));
        Assert.DoesNotContain(message, game.VisibleTexts());

        // Escape closes the daily reward, and only then does the message appear. Enter closes that
        // in turn and must leave the main menu current.
        game.Tap(Key.Escape);
        game.Run(2);
        Assert.Contains(message, game.VisibleTexts());

        game.Tap(Key.Enter);
        game.Run(2);
        Assert.Equal((false, false, "Main"), (game.IsShown("Daily Rewards"), game.VisibleTexts().Contains(message), MenuManager.Instance!.currentMenu?.Id));
    }

    [Fact]
    public void A_saved_game_with_a_bad_entry_of_each_kind_keeps_every_good_one()
    {
        using var folder = new TemporaryFolder();
        var saved = folder["preferences.json"];
        // This game must end, with its store written out, before the file is edited, or the edits
        // would have nothing to work on.
        using (var first = new TestGame(new() { Store = new PreferenceStore(saved) }))
        {
            var profile = Account.Instance;
            EventManager.Pickup(PickupType.Cash, 3400);
            EventManager.Pickup(PickupType.Gold, 120);
            profile.SpecialPowerAmounts[SpecialType.Airstrike] = 4;
            profile.CurrentFlag = "Pirate";
            profile.Save();
            first.Store.WriteNow();
        }

        // Entries written under another password and salt, as a copy of the game with other settings would leave them.
        var elsewhere = new PreferenceCipher("Elsewhere1", "othersal");
        var foreign = elsewhere.Encipher("SoftCurrency");
        var file = JsonNode.Parse(File.ReadAllText(saved))!;
        // Name and value are both enciphered the foreign way. The entry must not change the cash,
        // yet it must stay in the store, as HasKey checks below.
        file["texts"]![foreign] = elsewhere.Encipher("999999");
        file["texts"]![elsewhere.Encipher("CurrentFlag")] = null;
        // This is 2 to the power 32, too large for an int; cut to 32 bits it would pass as 0.
        file["ints"]!["Largest Kill Streak"] = 4294967296L;
        file["ints"]!["Score"] = "high";
        // A float ends near 3.4e38, so this number is valid JSON but out of range.
        file["floats"]!["Volume"] = 1e99;
        file["achievements"] = new JsonObject { ["first blood"] = true };
        File.WriteAllText(saved, file.ToJsonString());

        using var game = new TestGame(new() { Store = new PreferenceStore(saved) }).InMenus();
        game.Run(3);

        var account = Account.Instance;
        Assert.Equal((3400, 120, 4, "Pirate"),
            (account.SoftCurrency, account.HardCurrency, account.SpecialPowerAmounts[SpecialType.Airstrike], account.CurrentFlag));
        Assert.True(game.Store.HasKey(foreign));
        Assert.Contains(Localiser.Get("Messages/Saved Game PartlyRead"), game.VisibleTexts());
    }

    [Fact]
    public void A_save_that_fails_in_battle_is_told_there_with_the_game_paused()
    {
        using var folder = new TemporaryFolder();
        using var game = new TestGame(new() { Store = new PreferenceStore(folder["preferences.json"]) });
        game.StartMission(3);
        // A folder with this name stops a file from being created there, so the next save fails.
        // It is made after the mission starts, so that the failure falls in battle.
        Directory.CreateDirectory(folder["preferences.json.tmp"]);

        // The pickup changes the balance, which gives the store something to write.
        EventManager.Pickup(PickupType.Cash, 10);
        game.Run(3);

        Assert.Contains(Localiser.Get("Messages/Saved Game WriteFailed"), game.VisibleTexts());
        Assert.Equal(0, Time.Scale);
    }

    private static MenuInfo Box(MessageType type) => Menu(type.ToString(), new MessageMenu { MessageType = type });

    /// <summary>
    /// The id names both the scene object and the menu, and the tests recognise the open menu by
    /// it. Stage.Add must come first, since the menu refers to the RectTransform of an object in
    /// the scene.
    /// </summary>
    private static MenuInfo Menu(string id, Component content) =>
        new() { Id = id, MenuRect = Stage.Add(new SceneObject(id, new RectTransform(), content)).Get<RectTransform>() };
}
