/*
 * DesktopSettings.Load is checked here against good, damaged and unreadable settings files. The
 * Load helper writes the text to settings.json in a temporary folder and reads it back, and whole
 * settings objects are compared by value. A TestRun collects what is logged and throws on disposal
 * for an error that no test expected, so the tests that expect none also prove that loading was
 * silent.
 */
using System.Text.RegularExpressions;

namespace Whiskerline.Desktop.Tests;

public sealed class DesktopSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestRun _run = new();

    public void Dispose()
    {
        _run.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Comparing whole objects also proves that the settings the file leaves out keep their
    /// defaults. The lower-case "editor" must match the enum's Editor.
    /// </summary>
    [Fact]
    public void A_file_changes_only_what_it_names() => Assert.Equal(
        new DesktopSettings
        {
            Platform = DevicePlatform.Editor,
            Reachable = false,
            WorldTimeAddress = "http://localhost/",
        },
        Load("""{ "platform": "editor", "reachable": false, "worldTimeAddress": "http://localhost/" }"""));

    [Fact]
    public void The_documented_example_names_every_setting_with_its_default()
    {
        var page = File.ReadAllText(Content.PathOf("../docs/services.md"));
        // Singleline lets the dot cross line breaks, and the lazy match stops at the first closing
        // fence. If the page has no such block the group is empty, and the search for names below
        // fails.
        var example = Regex.Match(page, "```jsonc(.*?)```", RegexOptions.Singleline).Groups[1].Value;
        Assert.Equal(new DesktopSettings(), Load(example));
        // Equality with the defaults would also hold for an example that left settings out, so
        // each property must be named too. Case is ignored because the JSON names begin in lower
        // case.
        Assert.All(
            typeof(DesktopSettings).GetProperties(),
            setting => Assert.Contains($"\"{setting.Name}\"", example, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Each row: the file, the settings that it gives, and what must be reported.</summary>
    public static TheoryData<string, DesktopSettings, string[]> BadFiles => new()
    {
        {
            "{ \"reachable\": false,\n \"platform\": \"toaster\" }",
            new() { Reachable = false },
            ["line 2, field 'platform'"]
        },
        { """{ "reachabel": false, "platform": "editor" }""", Editor, ["line 1, field 'reachabel'"] },
        { """{ "storePageLink": null, "platform": "editor" }""", Editor, ["line 1, field 'storePageLink'"] },
        {
            "{\n  \"platform\": 1,\n  // A comment\n  \"reachable\": \"no\",\n  \"bannerUnitId\": [\"a\", 2],\n"
                + "  \"applicationId\": \"game.other\",\n}",
            new() { ApplicationId = "game.other" },
            ["line 2, field 'platform'", "line 4, field 'reachable'", "line 5, field 'bannerUnitId'"]
        },
        {
            """{ "platform": "editor", "reachable": """,
            Editor,
            ["line 1: not valid JSON from here on"]
        },
        { "", new(), ["line 1: not a JSON object"] },
        { "null", new(), ["line 1: not a JSON object"] },
        {
            $$"""{ "platform": "editor", "applicationId": "{{new string('x', 64 << 10)}}" }""",
            new(),
            ["larger than 64 KiB"]
        },
    };

    /// <summary>
    /// What remains when platform is the one good field. In the file that breaks off after
    /// "reachable", the platform read before the break is kept, while the file over 64 KiB names
    /// the editor as well and still gives plain defaults, because it is refused whole.
    /// </summary>
    private static DesktopSettings Editor => new() { Platform = DevicePlatform.Editor };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_field_is_reported_by_name_and_the_good_ones_are_kept(
        string file, DesktopSettings expected, string[] messages)
    {
        Assert.Equal(expected, Load(file));
        foreach (var message in messages)
            _run.ExpectError(message);
        // ExpectError leaves the lines in Logged, so the count still covers them all and catches a
        // report too many.
        Assert.Equal(messages.Length, _run.Logged.Count);
        Assert.All(_run.Logged, line => Assert.Contains("settings.json", line.Text));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_reported_and_the_defaults_are_used()
    {
        // The name exists but is a directory, so opening it as a file cannot work.
        Directory.CreateDirectory(_folder.PathOf("settings.json"));

        Assert.Equal(new DesktopSettings(), DesktopSettings.Load(_folder.Path));

        _run.ExpectError("settings.json cannot be read, so the default settings are used: it is not a file");
    }

    private DesktopSettings Load(string file)
    {
        _folder.Write("settings.json", file);
        return DesktopSettings.Load(_folder.Path);
    }
}
