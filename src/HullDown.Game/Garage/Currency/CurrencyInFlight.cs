using static HullDown.Garage.FeedBackInfo;

namespace HullDown.Garage;

/// <summary>
/// What the player has earned but the icons have not delivered. It is saved along with the claim that earned it, so that even a
/// game that is killed in mid-flight pays it at the next start.
/// </summary>
internal static class CurrencyInFlight
{
    public static void Owe(FeedBackType type, ulong amount) =>
        SecurePlayerPrefs.SetInt(EntryOf(type), int.CreateSaturating((UInt128)amount + (uint)Owed(type)));

    /// <summary>Credits the profile, but never with more than is owed.</summary>
    public static void Pay(FeedBackType type, ulong amount)
    {
        int owed = Owed(type);
        int paid = Math.Min(int.CreateSaturating(amount), owed);
        if (paid == 0)
            return;

        SecurePlayerPrefs.SetInt(EntryOf(type), owed - paid);
        if (type == FeedBackType.Gold)
            Account.Instance.HardCurrency += paid;
        else
            Account.Instance.SoftCurrency += paid;
    }

    public static void PayAll()
    {
        Pay(FeedBackType.Cash, ulong.MaxValue);
        Pay(FeedBackType.Gold, ulong.MaxValue);
    }

    private static int Owed(FeedBackType type) => Math.Max(SecurePlayerPrefs.GetInt(EntryOf(type)), 0);

    private static string EntryOf(FeedBackType type) => $"{type}InFlight";
}
