using System.Globalization;
using System.Text;
using System.Xml;

namespace OstmereGames.MoreGames;

/// <summary>The promotion server's answer, read as a stranger's text: up to its first fault, and within bounds.</summary>
public sealed class BannerFeed
{
    /// <summary>Each banner costs two downloads and a tile.</summary>
    public const int MostBanners = 24;

    private const int LongestLabel = 120;
    private const int HexDigits = 6;

    private static readonly Colour DefaultGreen = Colour.Hex(0x689F38);
    private static readonly XmlReaderSettings Safely = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private BannerFeed()
    {
    }

    /// <summary>In the feed's order.</summary>
    public List<AdBannerData> Banners { get; } = [];

    /// <summary>Why the reading ended early; empty when it did not.</summary>
    public string Fault { get; private set; } = "";

    public static BannerFeed Parse(string text, Func<string, bool> isInstalled)
    {
        var feed = new BannerFeed();
        try
        {
            // The server writes its addresses with bare ampersands, and never uses a character reference.
            using var reader = XmlReader.Create(new StringReader(text.Replace("&", "&amp;")), Safely);
            while (feed.Banners.Count < MostBanners && reader.ReadToFollowing("banner"))
            {
                var fields = ReadChildren(reader);
                if (!isInstalled(Field(fields, "packed")))
                    feed.Banners.Add(ToBanner(fields));
            }
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            feed.Fault = failure.Message;
        }

        return feed;
    }

    /// <summary>Text of any other length than six gives the default green.</summary>
    /// <exception cref="FormatException">One of the six characters is no hexadecimal digit.</exception>
    public static Colour ColorFromHexString(string text) => text.Length == HexDigits ? HexToRGB(text) : DefaultGreen;

    public static Colour HexToRGB(string text) =>
        Colour.Hex(int.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));

    // Streams instead of building a tree, whose text is gathered by a recursion that deep nesting would overflow.
    private static Dictionary<string, StringBuilder> ReadChildren(XmlReader reader)
    {
        Dictionary<string, StringBuilder> fields = [];
        StringBuilder? current = null;
        using var banner = reader.ReadSubtree();
        while (banner.Read())
        {
            if (banner is { NodeType: XmlNodeType.Element, Depth: 1 })
                fields.TryAdd(banner.Name, current = new StringBuilder());
            else if (banner is { NodeType: XmlNodeType.Text or XmlNodeType.CDATA, Depth: > 1 })
                current?.Append(banner.Value);
        }

        return fields;
    }

    private static AdBannerData ToBanner(Dictionary<string, StringBuilder> fields)
    {
        string link = Field(fields, "link");
        Log.Info($"MarketLink : {Label(link)}");
        return new AdBannerData(
            BundleID: Field(fields, "packed"),
            Name: Label(Field(fields, "name").Split('|')[0]),
            MarketLink: link,
            IconURL: Field(fields, "icon"),
            ImageURL: Field(fields, "image"),
            AdID: Number(Field(fields, "adid")),
            IsFeatured: Number(Field(fields, "featured")) != 0,
            InstallMessage: Label(Field(fields, "btext")),
            ButtonColor: ColourOf(fields, "color", DefaultGreen, "it is drawn green"),

            // Clear leaves the words as they are on any other button: the default green would hide them on a green button.
            ButtonTextColor: ColourOf(fields, "tcolor", Colour.Clear, "its words keep their usual colour"),
            UpdateMessage: Label(Field(fields, "text")));
    }

    /// <summary>
    /// Six hexadecimal digits, or else the colour given. A colour that cannot be read costs its banner no more than the colour.
    /// </summary>
    private static Colour ColourOf(Dictionary<string, StringBuilder> fields, string name, Colour otherwise, string instead)
    {
        string text = Field(fields, name);
        if (text.Length != HexDigits)
            return otherwise;
        if (int.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
            return HexToRGB(text);

        string banner = Label(Field(fields, "packed"));
        Log.Warning($"The banner of {banner} has \"{Label(text)}\" for its {name}, which is no colour; {instead}.");
        return otherwise;
    }

    private static string Field(Dictionary<string, StringBuilder> fields, string name) =>
        fields.GetValueOrDefault(name)?.ToString() ?? throw new FormatException($"A banner has no \"{name}\".");

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>One short line, without the tags that would let it choose its own size and colour.</summary>
    internal static string Label(string text) =>
        string.Concat(text.Take(LongestLabel).Select(letter => char.IsControl(letter) || letter == '<' ? ' ' : letter));
}
