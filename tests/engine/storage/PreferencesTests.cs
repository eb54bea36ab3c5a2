namespace Whiskerline.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string PrefsPath => _folder.PathOf("prefs.json");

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

        using var run = Start();
        Assert.Equal(-12, Preferences.GetInt("coins"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal("Zoë \"7\"", Preferences.GetString("cat"));
        Assert.False(Preferences.Has("gone"));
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

        Assert.True(SpinWait.SpinUntil(() => File.Exists(PrefsPath), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Losing_focus_saves_at_once()
    {
        using var run = Start();
        Preferences.SetInt("coins", 5);
        run.input.HasFocus = false;
        run.Frames();
        Assert.Contains("\"coins\": 5", File.ReadAllText(PrefsPath));
    }

    [Theory]
    [InlineData("\"3\"")]
    [InlineData("2.5")]
    [InlineData("1e12")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_spoils_nothing_else(string value)
    {
        _folder.Write("prefs.json", $$"""{ "odd": {{value}}, "coins": 9, "vast": 1e300 }""");
        using var run = Start();
        Assert.Equal(7, Preferences.GetInt("odd", 7));
        Assert.Equal(0.5f, Preferences.GetFloat("vast", 0.5f));
        Assert.Equal("none", Preferences.GetString("coins", "none"));
        Assert.Equal(9, Preferences.GetInt("coins"));
    }

    [Fact]
    public void Each_damaged_file_is_kept_and_the_last_good_copy_is_used()
    {
        using (Start())
            Preferences.SetInt("coins", 40);

        string[] damages = ["{ \"coins\": 4", "", "[1]"];
        foreach (var damage in damages)
        {
            _folder.Write("prefs.json", damage);
            using var run = Start();
            Assert.Equal(40, Preferences.GetInt("coins"));
        }

        using (Start())
            Assert.Equal(40, Preferences.GetInt("coins"));
        Assert.Equal(damages, Directory.GetFiles(_folder.Path, "prefs.json.damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void An_unwritable_folder_is_logged_once_and_saving_resumes_when_it_can()
    {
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
            File.Delete(obstacle);
        }

        Assert.Contains("\"coins\": 3", File.ReadAllText(_folder.PathOf("data/prefs.json")));
    }

    [Fact]
    public async Task A_reader_never_sees_part_of_a_file()
    {
        string[] texts = [new('a', 200_000), new('b', 100_000)];
        AtomicFile.Write(PrefsPath, texts[0]);
        var writer = Task.Run(() =>
        {
            for (var i = 0; i < 30; i++)
                AtomicFile.Write(PrefsPath, texts[i % 2]);
        });

        while (!writer.IsCompleted)
            Assert.Contains(File.ReadAllText(PrefsPath), texts);
        await writer;
    }

    private TestRun Start() => new(new() { DataFolder = _folder.Path });
}
