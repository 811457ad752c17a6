namespace HullDown.Live;

/// <summary>One test operation for each advert source. With no source behind them, none does anything.</summary>
public sealed class om_adtester : Component
{
    public void showad()
    {
    }

    public void showownad()
    {
    }

    public void showpagead()
    {
    }

    public void showbannerad()
    {
    }

    public void showvideoad()
    {
    }

    public void showmediatedad()
    {
    }
}
