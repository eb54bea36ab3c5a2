/*
 * Checks that records, images and their files survive saving, failing, damage and removal. Every
 * test gets its own temporary data folder, which a TestRun is told to use, so savers write real
 * files without meeting those of another test. Lines reads the run's log with the folder cut away,
 * and many tests compare it because the messages are part of the behaviour. The nested types at
 * the end are the records to save and the harmful ones to refuse.
 */
using System.Runtime.Serialization;

namespace CorvaneExtra.Tests;

public sealed class SaverTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestRun _run;

    /// <summary>
    /// The run is held in a field and not inherited, because the folder has to exist before the run
    /// can be given its path.
    /// </summary>
    public SaverTests() => _run = new(new() { DataFolder = _folder.Path });

    /// <summary>
    /// Dropping the x from a path inside the folder leaves the folder with its trailing separator.
    /// The query is lazy, so each use sees the log as it is then.
    /// </summary>
    private IEnumerable<string> Lines => _run.Logged.Select(line => line.Text.Replace(_folder.PathOf("x")[..^1], ""));

    /// <summary>
    /// The run ends first, while its data folder still exists.
    /// </summary>
    public void Dispose()
    {
        _run.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_saved_record_comes_back_until_it_is_removed()
    {
        var record = new Progress { scores = { ["tom"] = 3 }, owners = { t1s = ["tom"], t2s = ['A'] }, Secret = 7 };
        record.bag.SetObject("spot", new SerializableVector2(new(1, 2)));
        record.bag.SetObject("lives", 9);
        var saver = new DataSaver<Progress>();

        saver.SaveData(record);
        // A second saver finds the same file, because the default file name does not depend on the
        // instance.
        var loaded = new DataSaver<Progress>().LoadData()!;
        saver.RemoveData();

        Assert.Equal((3, 'A', 7), (loaded.scores["tom"], loaded.owners["tom"], loaded.Secret));
        Assert.Equal(new Vector2(1, 2), loaded.bag.GetObject<SerializableVector2>("spot", Vector2.Zero).Vector2);
        // Asking for a value as another type gives the fallback and also costs the stored value:
        // the same question that gave 9 gives 0 on the next line. The order of these reads
        // matters.
        Assert.Equal((9, "none"), (loaded.bag.GetObject("lives", 0), loaded.bag.GetObject("lives", "none")));
        Assert.Equal(0, loaded.bag.GetObject("lives", 0));
        // The file is gone by now, so the fallback is returned, and nothing is logged for it.
        Assert.Same(record, saver.LoadData(ifNull: record));
        Assert.Equal(
            ["Data saved at gameData.dat", "Data loaded from gameData.dat", "Removed data at gameData.dat"], Lines);
    }

    [Fact]
    public void The_plain_records_of_the_library_can_be_saved()
    {
        var quest = Reloaded(new QuestBlueprint { id = "wins" }.Create(2));
        // The link to the blueprint is not saved; the id and the index are what come back.
        Assert.Equal(("wins", 2, null), (quest.blueprintID, quest.paramIndex, quest.connectedBlueprint));
        Assert.Equal(Vector3.One, Reloaded(new PathGroup { paths = [new() { points = [Vector3.One] }] }).paths[0][0]);
        Assert.Equal(["a"], Reloaded(new TagsSelectorAdvanced("cat") { tags = ["a"] }).tags);
        Assert.Equal(Quaternion.Identity, Reloaded(new Pose { parts = [new()] }).parts[0].localRot);
        Assert.Equal(2, Reloaded(new GMGBuilder.Data { heights = [new(1, 2, 3)] }).GetHeight(1, 3));
        Assert.Equal(new Vector2(0, 2), Reloaded(new RoundedRect(default, new(8, 4), 1)).GetPoint(0).point);

        // Sends a record through the file and then through the readable text, so a type has to
        // survive both forms.
        static T Reloaded<T>(T record)
        {
            var saver = new DataSaver<T>();
            saver.SaveData(record);
            return saver.Deserialize(saver.Serialize(saver.LoadData()!))!;
        }
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_record()
    {
        // The folder in the path does not exist yet, so the first save has to create it.
        var (saver, bag) = (new DataSaver<DataObject>("deep/bag.dat"), new DataObject());
        bag.SetObject("lives", 9);
        saver.SaveData(bag);
        bag.SetObject("lives", new Trap());

        // The bag cannot write a Trap. The failure must come before the old file is touched, or
        // the 9 would be lost.
        Assert.Throws<SerializationException>(() => saver.SaveData(bag));
        Assert.Equal(9, saver.LoadData()!.GetObject("lives", 0));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("noise")]
    [InlineData("another type")]
    [InlineData("another type inside")]
    public void An_unreadable_file_gives_nothing_and_an_error_and_creates_no_other_type(string damage)
    {
        var saver = new DataSaver<DataObject>();
        saver.SaveData(new());
        if (damage == "cut short")
            File.WriteAllBytes(saver.filePath, File.ReadAllBytes(saver.filePath)[..^9]);
        else if (damage == "noise")
            File.WriteAllBytes(saver.filePath, [7, 200, 13, 64, 255]);
        else if (damage == "another type")
            new DataSaver<Trap>().SaveData(new());
        else
            new DataSaver<ForgedBag>().SaveData(new() { dict = { ["bait"] = new Trap() } });

        // The fallback is for a missing file only; an unreadable one gives null even though a
        // fallback was passed.
        Assert.Null(saver.LoadData(ifNull: new()));
        Assert.False(Trap.HasSprung);
        Assert.DoesNotContain(Lines, line => line.StartsWith("Data loaded"));
        _run.ExpectError("Could not read");
    }

    [Fact]
    public void A_type_that_is_not_serializable_ends_the_program()
    {
        // This test class serves as the type that lacks the attribute, and the constructor already
        // refuses it.
        var error = Assert.Throws<InvalidOperationException>(() => new DataSaver<SaverTests>());
        Assert.Equal(("Data type class must be Serializable.", true), (error.Message, Device.IsQuitting));
    }

    [Fact]
    public void The_readable_copy_holds_the_fields_and_lies_outside_the_data_folder()
    {
        // The readable copy lies outside the temporary folder, so a unique name keeps runs from
        // meeting in one file.
        var saver = new DataSaver<SerializableVector2>($"{Guid.NewGuid()}.dat");
        saver.DebugSaveData(new Vector2(1, 2));
        saver.DebugLoadData();
        saver.DebugRemoveData();
        // The copy has been removed, so this load logs nothing, and the single line below is from
        // the first load.
        saver.DebugLoadData();

        Assert.Equal("{\n  \"x\": 1,\n  \"y\": 2\n}", Assert.Single(Lines).ReplaceLineEndings("\n"));
        Assert.DoesNotContain(_folder.Path, saver.debugFilePath);
        Assert.Equal(new Vector2(1, 2), saver.Deserialize(Lines.Single())!.Vector2);
    }

    [Fact]
    public void A_saved_image_keeps_every_pixel_and_a_file_that_is_none_is_reported()
    {
        var saver = new ImageSaver("previews");
        Color32[] pixels = [new(255, 0, 0), new(10, 20, 30, 40), new(0, 0, 255), new(0, 255, 0), new(1, 2, 3), default];
        Assert.Null(saver.LoadTexture2D("cat.png"));
        Assert.Empty(Lines);

        var saved = saver.SaveTexture2D(new(3, 2, pixels), "cat.png");
        var loaded = saver.LoadTexture2D("cat.png")!;
        Assert.Equal(pixels, loaded.Pixels);
        // Pixels are listed from the top row, but GetPixel counts from the bottom: in an image 3
        // wide, entry 3 opens the lower row.
        Assert.Equal(pixels[3], loaded.GetPixel(0, 0));

        // A missing file gave null in silence, whereas a file that is no image gives null and an
        // error.
        File.WriteAllText(saved.path, "meow");
        Assert.Null(saver.LoadTexture2D("cat.png"));
        _run.ExpectError("is not an image");
    }

    [Fact]
    public void Cleaning_empties_the_data_folder_beginning_with_its_folders()
    {
        _folder.Write("a.dat", "");
        _folder.Write("previews/deep/cat.png", "");
        StorageManager.ClearPersistentDataPath();

        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
        // The folder comes first although a.dat sorts before it, and its contents are not logged
        // one by one.
        Assert.Equal(["Clear persistent: previews", "Clear persistent: a.dat"], Lines);
    }

    [Serializable]
    private sealed class Progress
    {
        public SerializableDictionary<string, int> scores = [];
        public TwoWayConnection<string, char> owners = new();
        public DataObject bag = new();

        /// <summary>
        /// Neither public nor a field, yet it has to come back with the rest.
        /// </summary>
        internal int Secret { get; set; }
    }

    [Serializable]
    private sealed class Trap
    {
        public static bool HasSprung { get; private set; }

        /// <summary>
        /// The serializer calls this as soon as it begins to fill a new instance, so the flag
        /// reveals a Trap that was merely created, even if the load fails later. Saving one does
        /// not set it.
        /// </summary>
        [OnDeserializing]
        private void Spring(StreamingContext context) => HasSprung = true;
    }

    /// <summary>Writes a file that passes for a <see cref="DataObject"/>'s.</summary>
    [Serializable]
    [DataContract(Name = nameof(DataObject), Namespace = "http://schemas.datacontract.org/2004/07/CorvaneExtra")]
    [KnownType(typeof(Trap))]
    private sealed class ForgedBag
    {
        /// <summary>
        /// The contract name above matches that of DataObject, so the forgery shows only at the
        /// entry inside. KnownType is what lets the writer put a Trap there.
        /// </summary>
        [DataMember] public Dictionary<string, object> dict = [];
    }
}
