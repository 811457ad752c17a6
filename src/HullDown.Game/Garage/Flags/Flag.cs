/*
 * Puts the texture of the account's current flag on this object's material on activation, and
 * again when FlagShop calls SetFlag after a choice.
 */
namespace HullDown.Garage;

/// <summary>Shows the player's chosen flag on a tank's cloth.</summary>
public sealed class Flag : Component
{
    public const string DefaultId = "Default";

    public Texture? Default;

    private MeshRenderer? rend;
    private Material? mat;

    public void SetFlag()
    {
        var chosen = Account.Instance.CurrentFlag;
        // An ID that the database lacks, or a flag without a texture, also falls back to Default.
        mat?.MainTexture = chosen == DefaultId ? Default : Database.Instance.GetFlag(chosen)?.Texture ?? Default;
    }

    protected override void OnCreate()
    {
        rend = Get<MeshRenderer>();
        mat = rend?.Material;
    }

    protected override void OnActivate() => SetFlag();
}
