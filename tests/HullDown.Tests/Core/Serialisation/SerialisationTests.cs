/*
 * Pins down how records become text, bytes and files, and what is refused on the way back. The
 * text and byte tests call the static helpers directly, while the file tests run a BinarySave
 * against a temporary data folder. A BinarySave takes requests through Save and Load and reports
 * through its callbacks while Update is called, so those tests call Drain before they look at
 * results.
 */
using System.Runtime.Serialization;
using System.Xml;
using System.Xml.Linq;
using OstmereGames.IO;
using OstmereGames.Serialize;
using OstmereGames.Tools;

namespace HullDown.Tests.Core;

public sealed class SerialisationTests
{
    private static ShipStats Upgraded(int level) =>
        new() { Unlocked = true, Upgrades = [new() { Level = level, SlotType = UpgradeSlotType.Armor }] };

    [Fact]
    public void Record_text_keeps_the_shape_that_saved_games_have()
    {
        var text = SerializeToString.XmlSerializeToString(Upgraded(2));
        var root = XDocument.Parse(text).Root!;
        // XmlSerializer declares its schema namespaces on the root; they are dropped so that only
        // the elements are compared.
        root.RemoveAttributes();

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", text);
        Assert.Equal(
            "<ShipStats><Upgrades><UpgradeSlotInfo><Level>2</Level><SlotType>Armor</SlotType></UpgradeSlotInfo></Upgrades>"
            + "<Unlocked>true</Unlocked></ShipStats>", root.ToString(SaveOptions.DisableFormatting));
        Assert.Equal([1, 2],
            SerializeToString.XmlDeserializeFromString<List<int>>("<ArrayOfInt><int>1</int><int>2</int></ArrayOfInt>"));
        // The same enum value is written by name in XML but as a number in JSON.
        Assert.Equal("""{"Upgrades":[{"Level":2,"SlotType":2}],"Unlocked":true}""",
            SerializeToString.JsonSerializeToString(Upgraded(2)));
        // XmlSerializer does not support dictionaries, and that failure has to come out as empty
        // text instead of an exception.
        Assert.Equal("", SerializeToString.XmlSerializeToString(new Dictionary<int, int>()));
    }

    /// <summary>
    /// Covers empty text, a cut-off document, a wrong root and a document type. With its entity
    /// expanded the last would be a valid list holding 1, so null shows that the declaration itself
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<ArrayOfInt><int>1")]
    [InlineData("<ShipStats/>")]
    [InlineData("""<!DOCTYPE a [<!ENTITY one "1">]><ArrayOfInt><int>&one;</int></ArrayOfInt>""")]
    public void Bad_or_dangerous_xml_gives_nothing(string text) =>
        Assert.Null(SerializeToString.XmlDeserializeFromString<List<int>>(text));

    /// <summary>
    /// Without a type argument only the game's own types come back, so ShipStats is made and
    /// Version is not. Naming Version as the expected type lets it through. A game type is also
    /// accepted inside a List&lt;object&gt;, but a record of another type than the expected one
    /// gives null, as do bytes that are no record.
    /// </summary>
    [Fact]
    public void Bytes_make_only_the_expected_type_or_one_of_the_games_own()
    {
        var own = SerializeHelper.ObjectToByteArray(Upgraded(4));
        var foreign = SerializeHelper.ObjectToByteArray(new Version(1, 2));
        var smuggled = SerializeHelper.ObjectToByteArray(new List<object> { new MinMaxInt { Max = 3 } });

        Assert.Equal(4, Assert.IsType<ShipStats>(SerializeHelper.ByteArrayToObject(own)).Upgrades[0].Level);
        Assert.Equal(new Version(1, 2), SerializeHelper.ByteArrayToObject<Version>(foreign));
        Assert.IsType<MinMaxInt>(SerializeHelper.ByteArrayToObject<List<object>>(smuggled)![0]);
        Assert.Null(SerializeHelper.ByteArrayToObject(foreign));
        Assert.Null(SerializeHelper.ByteArrayToObject<MinMaxInt>(own));
        Assert.Null(SerializeHelper.ByteArrayToObject([1, 2, 3]));
    }

    [Fact]
    public void A_foreign_type_named_inside_an_expected_record_is_refused()
    {
        // Written as the game writes records, by a serialiser that was told of the foreign type.
        using var bytes = new MemoryStream();
        // The record starts with its type's name as a length-prefixed string, and the binary XML
        // follows directly. The name is the expected one here, so the refusal must come from the
        // element inside.
        new BinaryWriter(bytes).Write(typeof(List<object>).ToString());
        var lenient = new DataContractSerializer(typeof(List<object>), [typeof(Version)]);
        // Disposing the writer flushes the XML into the stream, so it has to happen before the
        // bytes are taken.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes, null, null, ownsStream: false))
            lenient.WriteObject(writer, new List<object> { new Version(1, 2) });

        Assert.Null(SerializeHelper.ByteArrayToObject<List<object>>(bytes.ToArray()));
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_original()
    {
        var original = new Platoon { Tanks = [1, 2] };
        var clone = (Platoon)original.Clone();
        // A shallow copy would share this list and be emptied with it.
        original.Tanks.Clear();
        Assert.Equal([1, 2], clone.Tanks);
    }

    [Fact]
    public void Queued_saves_and_loads_are_all_served_and_the_newest_data_wins()
    {
        using var folder = new TemporaryFolder();
        using var game = new TestGame(new() { InstallsContent = false, Host = new() { DataPath = folder.Location } });
        List<string> heard = [];
        var file = new BinarySave<ShipStats>("tank.bin")
        {
            OnSaved = () => heard.Add("saved"),
            OnLoaded = stats => heard.Add($"loaded {stats?.Upgrades[0].Level}"),
        };

        // The first load must see 1 although newer saves are queued behind it. Saves 2 and 3 have
        // no load between them and give a single "saved", after which the last load reads 3.
        file.Save(Upgraded(1));
        file.Load();
        file.Save(Upgraded(2));
        file.Save(Upgraded(3));
        file.Load();
        Drain(file);

        Assert.Equal(["saved", "loaded 1", "saved", "loaded 3"], heard);
    }

    [Fact]
    public void Failures_reach_the_owners_thread_and_leave_the_file_alone()
    {
        using var folder = new TemporaryFolder();
        using var game = new TestGame(new() { InstallsContent = false, Host = new() { DataPath = folder.Location } });
        // The load fails on unreadable content, and the save fails because a directory occupies
        // the name of its temporary file. Each reports one error, hence two thread ids below.
        File.WriteAllText(folder["tank.bin"], "rubbish");
        Directory.CreateDirectory(folder["tank.bin.tmp"]);
        List<int> threads = [];
        ShipStats? loaded = null;
        var file = new BinarySave<ShipStats>("tank.bin", ifNullCreateNew: true)
        {
            ErrorException = _ => threads.Add(Environment.CurrentManagedThreadId),
            OnSaved = () => Assert.Fail("A failed save was reported as done."),
            OnLoaded = stats => loaded = stats,
        };

        file.Load();
        file.Save(Upgraded(1));
        Drain(file);

        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
        // With ifNullCreateNew a failed load still hands over a new record.
        Assert.NotNull(loaded);
        Assert.Equal("rubbish", File.ReadAllText(folder["tank.bin"]));
    }

    [Fact]
    public void A_save_writes_the_record_as_it_was_handed_over_and_reads_it_on_the_owners_thread()
    {
        using var folder = new TemporaryFolder();
        using var game = new TestGame(new() { InstallsContent = false, Host = new() { DataPath = folder.Location } });
        Logbook? loaded = null;
        var file = new BinarySave<Logbook>("logbook.bin") { OnLoaded = logbook => loaded = logbook };
        var logbook = new Logbook { Entries = [1] };

        file.Save(logbook);
        // Changed after Save but before any Update: the file must still hold [1], so the record
        // has to be read within the Save call, on the caller's thread.
        logbook.Entries.Add(2);
        Drain(file);
        file.Load();
        Drain(file);

        Assert.Equal([1], loaded!.Entries);
        Assert.Equal(Environment.CurrentManagedThreadId, logbook.ReadOn);
    }

    /// <summary>
    /// Update has to be called on the test's own thread, because callbacks are expected there.
    /// There is no time limit, so a request that never finishes hangs the test.
    /// </summary>
    private static void Drain<T>(BinarySave<T> file) where T : class, new() => SpinWait.SpinUntil(() =>
    {
        file.Update();
        return !file.IsBusy;
    });

    /// <summary>Notes the thread that reads it for saving.</summary>
    [Serializable]
    public sealed class Logbook
    {
        public List<int> Entries = [];

        [NonSerialized]
        public int ReadOn;

        /// <summary>
        /// The serialiser calls this just before it reads the record, so ReadOn names the thread
        /// that did the reading.
        /// </summary>
        [OnSerializing]
        private void NoteReader(StreamingContext context) => ReadOn = Environment.CurrentManagedThreadId;
    }

    [Serializable]
    public sealed class Platoon : CloneBaseObject
    {
        public List<int> Tanks = [];
    }
}
