using System.Globalization;
using System.Text;

namespace HullDown.Missions;

/// <summary>An amount of cash and gold.</summary>
public readonly record struct Earnings(int Cash, int Gold = 0)
{
    /// <summary>What the player has.</summary>
    public static Earnings Balance => new(Account.Instance.SoftCurrency, Account.Instance.HardCurrency);

    /// <summary>What this reward is worth when its mission has been won before.</summary>
    public Earnings ForReplay => new(Cash / 2);

    public static Earnings operator +(Earnings left, Earnings right) => new(left.Cash + right.Cash, left.Gold + right.Gold);
    public static Earnings operator -(Earnings left, Earnings right) => new(left.Cash - right.Cash, left.Gold - right.Gold);

    public static Earnings Rounded(float cash, float gold) => new(Scalar.RoundToInt(cash), Scalar.RoundToInt(gold));

    /// <summary>What a tank's reward multiplier adds to this.</summary>
    public Earnings BonusAt(float multiplier) => new((int)(multiplier * Cash - Cash), (int)(multiplier * Gold - Gold));

    public void PayOut()
    {
        Account.Instance.HardCurrency += Gold;
        Account.Instance.SoftCurrency += Cash;
    }

    // The printed members would include ForReplay, itself an Earnings with a ForReplay of its own, and so on for ever.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"Cash = {Cash}, Gold = {Gold}");
        return true;
    }
}
