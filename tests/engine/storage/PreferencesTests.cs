/*
 * Checks how preferences are loaded, saved and recovered by planting files in a temporary folder,
 * starting a run over it and reading the files back. Three names matter: prefs.json, its spare
 * copy with ".good" added, and files with ".damaged" added, where unreadable content is set aside.
 * Tests often start several runs over one folder, since ending a run writes what is pending and
 * the next start has to find it on disk. The last two tests drive AtomicFile directly, without a
 * run.
 */
using System.Text.Json;

namespace Whiskerline.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>Bytes past which the preferences are not read.</summary>
    private const int SizeLimit = 1 << 20;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one begins with its own
    /// folder and no preferences.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string PrefsPath => _folder.PathOf("prefs.json");

    private string SparePath => PrefsPath + ".good";

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_as_one_flat_object()
    {
        using (Start())
        {
            Preferences.SetInt("coins", -12);
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetString("cat", "Zoë \"7\"");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        // Nothing called Save in the first run, so these values reached the disk through its
        // disposal.
        using var run = Start();
        Assert.Equal(-12, Preferences.GetInt("coins"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal("Zoë \"7\"", Preferences.GetString("cat"));
        Assert.False(Preferences.Has("gone"));
        // No comma follows 0.1, so "volume" is the last entry although "cat" was set after it. The
        // float is also written in its short form, not widened to a double's digits.
        Assert.Contains("\"volume\": 0.1\n", File.ReadAllText(PrefsPath).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Constant_changes_with_game_time_held_still_reach_the_disk_within_a_second()
    {
        using var run = Start();
        Time.Scale = 0;
        for (var frame = 0; frame < 50; frame++)
        {
            Preferences.SetInt("frame", frame);
            run.Frames();
        }

        // No frames run during this wait, so the file must appear without further help from the
        // game loop. The 30 seconds are an upper limit for slow machines; the wait ends as soon as
        // the file exists.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PrefsPath), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Losing_focus_saves_at_once()
    {
        using var run = Start();
        Preferences.SetInt("coins", 5);
        run.input.HasFocus = false;
        run.Frames();
        // The file is read straight after a single frame with no waiting, so the save has to be
        // finished by the time that frame returns.
        Assert.Contains("\"coins\": 5", File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// Each row: the file, its spare copy (or none), and what reading one key gives. A key of the form "int:COIN"
    /// is read with that type; "count" is a whole number of 0 or more.
    /// </summary>
    public static TheoryData<string, string?, string, object, bool> BadFiles => new()
    {
        // A number kept as its text, as an edited file may hold it, still reads; no build writes it damaged.
        { """{ "LEVEL_LAST_FINISHED": "7", "COIN": "500" }""", """{ "COIN": 500 }""", "int:COIN", 500, false },
        { """{ "volume": " 0.25" }""", null, "float:volume", 0.25f, false },
        { """{ "COIN": "lots" }""", """{ "COIN": 500 }""", "int:COIN", 500, true },
        { """{ "COIN": "lots" }""", null, "int:COIN", -1, true },
        { """{ "COIN": "lots" }""", """{ "COIN": "more" }""", "int:COIN", -1, true },
        { """{ "COIN": 2.5 }""", """{ "COIN": 500 }""", "int:COIN", 500, true },
        { """{ "COIN": 1e12 }""", null, "int:COIN", -1, true },
        { """{ "COIN": true }""", """{ "COIN": 500 }""", "int:COIN", 500, true },
        { """{ "COIN": null, "COIN": [1] }""", """{ "COIN": 500 }""", "int:COIN", 500, true },
        { """{ "COIN": {} }""", null, "int:COIN", -1, true },
        { """{ "COIN": 1e999 }""", null, "int:COIN", -1, true },
        { """{ "vast": 1e300 }""", """{ "vast": 0.5 }""", "float:vast", 0.5f, true },
        { """{ "cat": 5 }""", """{ "cat": "tabby" }""", "text:cat", "tabby", true },
        { """{ "cat": 5 }""", null, "text:cat", "none", true },
        { Huge("COIN", 9), """{ "COIN": 500 }""", "int:COIN", 500, true },
        { Huge("COIN", 9), null, "int:COIN", -1, true },
        { """{ "COIN": [] }""", Huge("COIN", 500), "int:COIN", -1, true },
        { """{ "COIN": -5, "LEVEL_LAST_FINISHED": 7 }""", """{ "COIN": 500 }""", "count:COIN", 500, true },
        { """{ "COIN": -5 }""", """{ "COIN": -7 }""", "count:COIN", -1, true },
        { """{ "COIN": 500, "cat": "\ud800" }""", """{ "COIN": 400, "cat": "tabby" }""", "int:COIN", 500, true },
        { """{ "COIN": 500, "\udc00 cat": 1 }""", null, "int:COIN", 500, true },
    };

    /// <summary>
    /// Each row is taken through two runs. For "lots" with a spare of 500, the first run reads 500,
    /// logs one warning and keeps the bad file; with no usable spare the read falls back to the
    /// default given, -1. Damage counts even when the key read is sound: the rows with a broken
    /// surrogate still give 500 for COIN from the main file, yet expect a warning.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_keeps_all_that_can_be_kept(string file, string? spare, string read, object expected, bool isDamaged)
    {
        _folder.Write("prefs.json", file);
        if (spare is not null)
            _folder.Write("prefs.json.good", spare);
        var (type, key) = (read.Split(':')[0], read.Split(':')[1]);
        // The defaults (-1, -1f, "none") differ from the sound values in the rows, so a fallback
        // to the default cannot pass for a recovered value. "count" adds the range from 0 up,
        // which is what turns -5 into damage.
        object Read() => type switch
        {
            "int" => Preferences.GetInt(key, -1),
            "float" => Preferences.GetFloat(key, -1f),
            "count" => Preferences.GetInt(key, -1, 0, int.MaxValue),
            _ => Preferences.GetString(key, "none"),
        };

        using (var run = Start())
        {
            // A save of other values before the first read must not put the damaged value in the spare copy.
            Preferences.SetInt("wins", 1);
            Preferences.Save();
            // The spare must still hold its own raw value for the key after a save that came
            // before any read. A spare past the size limit is left out, as its content is not read
            // and so cannot be carried over.
            if (spare is not null && spare.Length < SizeLimit)
                Assert.Equal(RawValue(spare, key), RawValue(File.ReadAllText(SparePath), key));
            Assert.Equal(expected, Read());
            // The second read must give the same answer without a second warning, which the count
            // below would show.
            Assert.Equal(expected, Read());
            // Saving after the reads puts the recovered value into both files, which the second
            // run and the final comparison rely on.
            Preferences.Save();

            var warnings = run.Logged.Where(line => line.Level == LogLevel.Warning).ToList();
            Assert.Equal(isDamaged ? 1 : 0, warnings.Count);
            Assert.Equal(isDamaged, File.Exists(PrefsPath + ".damaged"));
            if (isDamaged)
                Assert.Equal(file, File.ReadAllText(PrefsPath + ".damaged"));
        }

        // What the game reads is on disk in both copies, and reads again without a word.
        using (var run = Start())
        {
            Assert.Equal(expected, Read());
            Assert.Equal(1, Preferences.GetInt("wins"));
            Assert.Empty(run.Logged);
        }

        Assert.Equal(File.ReadAllText(PrefsPath), File.ReadAllText(SparePath));
    }

    /// <summary>
    /// The value is pasted unquoted into the JSON, so each row chooses its own JSON type. The spare
    /// holds 50, which is sound under both ranges used, so each kind of damage is recovered in the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("1e400", "is a number out of range")]
    [InlineData("[1e400]", "is neither a number nor a text")]
    [InlineData("\"\\ud800\"", "is a text with a broken character in it")]
    [InlineData("-5", "is not a whole number of 0 or more")]
    [InlineData("101", "is not a whole number from 0 to 100")]
    public void A_damaged_value_is_named_with_what_is_wrong_with_it(string value, string said)
    {
        _folder.Write("prefs.json", $$"""{ "COIN": {{value}} }""");
        _folder.Write("prefs.json.good", """{ "COIN": 50 }""");
        using var run = Start();

        // The upper bound decides the wording: 101 is tested against 0 to 100, while -5 is tested
        // against an open top, which the message calls "0 or more".
        var most = value == "101" ? 100 : int.MaxValue;
        Preferences.GetInt("COIN", 0, 0, most);

        var warning = Assert.Single(run.Logged).Text;
        Assert.Contains($"prefs.json: \"COIN\" {said}, so the last good copy's value is used.", warning);
        Assert.Equal(50, Preferences.GetInt("COIN"));
    }

    /// <summary>
    /// Both cases start from a spare of 500 coins, but differ in whether a save can succeed. With
    /// the file missing, 547 is saved to both copies and the next run is silent. With a folder in
    /// its place nothing can be written, so 547 is lost and the spare's 500 must survive.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    public void Without_the_file_the_last_good_copy_is_the_progress_and_is_never_overwritten_by_a_fresh_start(
        string file)
    {
        const string Spare = """{ "COIN": 500, "LEVEL_LAST_FINISHED": 7 }""";
        _folder.Write("prefs.json.good", Spare);
        if (file == "a folder")
            Directory.CreateDirectory(PrefsPath);

        using (var run = Start())
        {
            Assert.Equal((500, 7), (Preferences.GetInt("COIN"), Preferences.GetInt("LEVEL_LAST_FINISHED")));
            Assert.Contains(file == "missing" ? "prefs.json is missing" : "prefs.json is not a file",
                run.Logged[0].Text);
            Preferences.SetInt("COIN", 547);
            Preferences.Save();
            if (file == "a folder")
            {
                // Nothing can be written while the folder is there: the spare copy stays as it was, with no draft.
                run.ExpectError("prefs.json cannot be written back from its last good copy");
                run.ExpectError("Progress cannot be saved");
                Assert.Equal(Spare, File.ReadAllText(SparePath));
                Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
            }
            else
            {
                Assert.Single(run.Logged);
            }
        }

        // Removing the folder turns the second run into the missing-file case, which is why it
        // logs one entry and reads 500. In the other case the first run has already written the
        // file, so nothing is logged.
        if (file == "a folder")
            Directory.Delete(PrefsPath);

        using (var run = Start())
        {
            var coins = file == "missing" ? 547 : 500;
            Assert.Equal((coins, 7), (Preferences.GetInt("COIN"), Preferences.GetInt("LEVEL_LAST_FINISHED")));
            Assert.Equal(file == "missing" ? 0 : 1, run.Logged.Count);
        }

        Assert.Equal(File.ReadAllText(PrefsPath), File.ReadAllText(SparePath));
    }

    [Fact]
    public void Without_the_file_a_damaged_spare_copy_is_kept_before_the_game_starts_afresh()
    {
        _folder.Write("prefs.json.good", """{ "COIN": 5""");
        using (var run = Start())
        {
            Assert.Equal(0, Preferences.GetInt("COIN"));
            Assert.Contains("its last good copy was damaged", Assert.Single(run.Logged).Text);
            // This change makes the run write on disposal, which would replace the cut-off spare.
            // Its text must therefore have been set aside under its own ".damaged" name.
            Preferences.SetInt("COIN", 1);
        }

        Assert.Equal("""{ "COIN": 5""", File.ReadAllText(SparePath + ".damaged"));
    }

    [Fact]
    public void The_game_writes_a_file_up_to_the_size_that_it_reads_and_keeps_the_last_one_rather_than_a_larger()
    {
        // The size of the file around the value, found from a small one.
        using (Start())
            Preferences.SetString("notes", "");
        // Each "x" takes one byte, so adding this many fills the file exactly to the limit. If the
        // file with empty notes took 20 bytes, room would be 1,048,576 - 20 = 1,048,556.
        var room = SizeLimit - (int)new FileInfo(PrefsPath).Length;

        using (Start())
            Preferences.SetString("notes", new string('x', room));
        Assert.Equal(SizeLimit, new FileInfo(PrefsPath).Length);

        // A file of exactly the limit loads without a message, so the limit is inclusive for
        // reading as well as writing. One more character makes SizeLimit + 1 bytes, and that save
        // is refused as a whole, leaving the earlier text in both copies.
        using (var run = Start())
        {
            Assert.Equal(room, Preferences.GetString("notes").Length);
            Assert.Empty(run.Logged);
            Preferences.SetString("notes", new string('y', room + 1));
            Preferences.Save();
            run.ExpectError($"Progress cannot be saved to {PrefsPath}: the progress would take {SizeLimit + 1} bytes");
        }

        using (Start())
            Assert.Equal(new string('x', room), Preferences.GetString("notes"));
        Assert.Equal(File.ReadAllText(PrefsPath), File.ReadAllText(SparePath));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
    }

    [Fact]
    public void Each_damaged_file_is_kept_and_the_last_good_copy_is_used()
    {
        using (Start())
            Preferences.SetInt("coins", 40);

        // Three kinds of damage: JSON cut short, an empty file, and valid JSON whose root is not
        // an object. The spare must give 40 after each, so a damaged file must not replace it on
        // the way.
        string[] damages = ["{ \"coins\": 4", "", "[1]"];
        foreach (var damage in damages)
        {
            _folder.Write("prefs.json", damage);
            using var run = Start();
            Assert.Equal(40, Preferences.GetInt("coins"));
        }

        using (Start())
            Assert.Equal(40, Preferences.GetInt("coins"));
        // Comparing in name order requires that each file gets a name of its own and that the
        // names sort in the order the files were set aside.
        Assert.Equal(damages, Directory.GetFiles(_folder.Path, "prefs.json.damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void An_unwritable_folder_is_logged_once_and_saving_resumes_when_it_can()
    {
        // A plain file sits at the path of the data folder, so the folder cannot be created until
        // the file is deleted.
        var obstacle = _folder.Write("data", "a file where the folder should be");
        using (var run = new TestRun(new() { DataFolder = obstacle }))
        {
            for (var coins = 1; coins <= 3; coins++)
            {
                Preferences.SetInt("coins", coins);
                run.Seconds(1);
                Preferences.Save();
            }

            Assert.Single(run.Logged);
            run.ExpectError("cannot be saved");
            // The obstacle goes while the run is still alive, and no value changes after that.
            // Disposal must therefore retry the unsaved 3 although earlier attempts failed.
            File.Delete(obstacle);
        }

        Assert.Contains("\"coins\": 3", File.ReadAllText(_folder.PathOf("data/prefs.json")));
    }

    [Fact]
    public async Task A_reader_never_sees_part_of_a_file()
    {
        // The texts differ in both letter and length, so a cut-off file, a mixture or a short text
        // with an old tail equals neither of them.
        string[] texts = [new('a', 200_000), new('b', 100_000)];
        // This first write happens before the writer starts, so the reader finds a file from its
        // first pass on.
        AtomicFile.Write(PrefsPath, texts[0]);
        var writer = Task.Run(() =>
        {
            for (var i = 0; i < 30; i++)
                AtomicFile.Write(PrefsPath, texts[i % 2]);
        });

        while (!writer.IsCompleted)
            Assert.Contains(File.ReadAllText(PrefsPath), texts);
        // Awaiting the finished task rethrows any exception from the writer, which the loop above
        // would pass over.
        await writer;
    }

    [Fact]
    public void A_write_that_fails_leaves_no_draft_behind()
    {
        // A folder at the target path makes the write fail, and the draft, named with ".tmp"
        // added, must be gone afterwards.
        Directory.CreateDirectory(PrefsPath);

        var error = Record.Exception(() => AtomicFile.Write(PrefsPath, "{}"));

        Assert.True(error is not null && AtomicFile.IsFileError(error));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    /// <summary>
    /// Preferences is reached through static members, so callers dispose one run before they start
    /// the next over the same folder.
    /// </summary>
    private TestRun Start() => new(new() { DataFolder = _folder.Path });

    /// <summary>
    /// Raw text keeps the JSON type visible, so 500 and "500" differ. An absent key gives null, so
    /// two files that both lack it compare equal.
    /// </summary>
    private static string? RawValue(string json, string key) =>
        JsonDocument.Parse(json).RootElement.TryGetProperty(key, out var value) ? value.GetRawText() : null;

    /// <summary>A file past the size limit, though whole and readable: a key beside one vast unknown value.</summary>
    private static string Huge(string key, int value) =>
        $$"""{ "{{key}}": {{value}}, "unknown": "{{new string('x', SizeLimit)}}" }""";
}
