using System.Diagnostics.CodeAnalysis;

namespace HullDown.Engine.Platform;

/// <summary>Opens web addresses. Some come from a server, so no other kind is ever handed to the system.</summary>
public sealed class Browser(Action<Uri> launch)
{
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public void Open(string address)
    {
        if (IsWebAddress(address, out var uri))
            launch(uri);
        else
            Log.Info($"Not a web address, so not opened: {address.ReplaceLineEndings(" ")}");
    }
}
