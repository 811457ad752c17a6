using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using HullDown.Content.Screens;
using HullDown.Content.Tables;
using HullDown.Missions;

namespace HullDown.Tests.Content;

public sealed partial class TextTests
{
    /// <summary>Roots of names that look like terms but are paths of objects that the code finds in a scene.</summary>
    private static readonly string[] ObjectPaths = ["NewControls"];

    [Fact]
    public void Every_term_the_code_and_content_ask_for_has_a_text()
    {
        using var game = new TestGame();
        SortedSet<string> asked = new(StringComparer.Ordinal);

        AddWrittenInCode(asked);
        AddHeldOnScreens(asked);
        AddBuiltFromPatterns(asked);

        // One of each way of asking, so that a collector that finds nothing cannot pass.
        Assert.Superset(new SortedSet<string> { "Daily Spins/Cash Reward", "Shop/Airstrike", "Settings/High", "Messages/Saved Game RestoredFromBackup" }, asked);
        string[] missing = [.. asked.Where(term => !Localiser.Has(term))];
        Assert.True(missing.Length == 0, $"No text for: {string.Join(", ", missing)}");
    }

    /// <summary>String literals shaped "Screen/Key" in the rules and the content, except files, folders, scenes, assets and objects.</summary>
    private static void AddWrittenInCode(SortedSet<string> asked)
    {
        HashSet<string> named = [.. Stage.Definitions.Select(scene => scene.Name), .. Resources.Paths];
        foreach (string project in new[] { "HullDown.Game", "HullDown.Content" })
        {
            foreach (string file in Directory.EnumerateFiles(Path.Combine(SourceRoot(), "src", project), "*.cs", SearchOption.AllDirectories))
            {
                foreach (string line in File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)))
                {
                    foreach (Match literal in TermShaped().Matches(line))
                    {
                        string term = literal.Groups[1].Value;
                        if (!named.Contains(term) && !ObjectPaths.Contains(term[..term.IndexOf('/')]))
                            asked.Add(term);
                    }
                }
            }
        }
    }

    /// <summary>The terms that every scene and template holds before it runs: its texts' terms and its components' term fields.</summary>
    private static void AddHeldOnScreens(SortedSet<string> asked)
    {
        List<SceneObject> roots = [.. Stage.Definitions.SelectMany(scene => scene.Build())];
        roots.AddRange(Resources.Paths.Select(Resources.Load<Asset>).OfType<Template>().Select(template => template.Root));
        foreach (SceneObject root in roots)
        {
            foreach (Component component in root.GetAllInChildren<Component>(includeInactive: true))
                AddTermFields(component, asked, depth: 0);
        }
    }

    /// <summary>Terms that the code puts together as it runs, from every value that their patterns take.</summary>
    private static void AddBuiltFromPatterns(SortedSet<string> asked)
    {
        foreach (PrizeKind kind in Enum.GetValues<PrizeKind>())
            asked.Add(Shine.TermOf(kind));

        foreach (StorageNotice notice in Enum.GetValues<StorageNotice>().Where(notice => notice != StorageNotice.None))
            asked.Add($"Messages/Saved Game {notice}");

        for (int episode = 1; LevelManager.IsEpisode(episode); episode++)
            asked.Add($"Episodes/Episode 0{episode} Title");
    }

    private static void AddTermFields(object holder, SortedSet<string> asked, int depth)
    {
        for (Type? type = holder.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(holder);
                bool holdsTerms = TermField().IsMatch(field.Name);
                if (value is string term && holdsTerms && term.Length > 0)
                    asked.Add(term);
                else if (value is IEnumerable<string> terms && holdsTerms)
                    asked.UnionWith(terms.Where(each => each.Length > 0));
                else if (value is IEnumerable records and not string && depth == 0)
                {
                    // The rows of a component's own tables, such as a results screen's difficulties.
                    foreach (object? record in records)
                    {
                        if (record is not null and not Component and not SceneObject && record.GetType().Assembly != typeof(object).Assembly)
                            AddTermFields(record, asked, depth + 1);
                    }
                }
            }
        }
    }

    private static string SourceRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "HullDown.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The source tree is not above the tests.");
    }

    // One slash between two words; no extension, no trailing slash, not interpolated.
    [GeneratedRegex("""(?<![$@\w"])"([A-Z][^"\\/.{}]*/[^"\\/.{}]+)"(?!")""")]
    private static partial Regex TermShaped();

    [GeneratedRegex("Term|Locali[sz]")]
    private static partial Regex TermField();
}
