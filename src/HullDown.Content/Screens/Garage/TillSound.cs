using HullDown.Content.Sounds;
using OstmereGames.Audio;

namespace HullDown.Content.Screens;

/// <summary>Rings the till whenever a balance has fallen, which only a purchase makes it do.</summary>
public sealed class TillSound : Component
{
    private int cash;
    private int gold;

    protected override void OnLateFrame()
    {
        Account account = Account.Instance;
        if (account.SoftCurrency < cash || account.HardCurrency < gold)
            AudioManager.Instance.PlayOneShot(InterfaceSounds.Purchase, 1, SoundType.UI, 1);

        (cash, gold) = (account.SoftCurrency, account.HardCurrency);
    }
}
