using System.Text.RegularExpressions;

namespace Whiskerline.Desktop.Tests;

public sealed class DesktopSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestRun _run = new();

    public void Dispose()
    {
        _folder.Dispose();
        _run.Dispose();
    }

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
        var example = Regex.Match(page, "```jsonc(.*?)```", RegexOptions.Singleline).Groups[1].Value;
        Assert.Equal(new DesktopSettings(), Load(example));
        Assert.All(
            typeof(DesktopSettings).GetProperties(),
            setting => Assert.Contains($"\"{setting.Name}\"", example, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData("{ \"reachable\": false,\n \"platform\": \"toaster\" }", "line 2, field 'platform'")]
    [InlineData("{ \"reachabel\": false }", "line 1, field 'reachabel'")]
    [InlineData("{ \"storePageLink\": null }", "line 1, field 'storePageLink'")]
    [InlineData("", "line 1: not a JSON object")]
    [InlineData("null", "line 1: not a JSON object")]
    public void A_bad_file_is_reported_and_gives_the_defaults(string file, string message)
    {
        Assert.Equal(new DesktopSettings(), Load(file));
        _run.ExpectError($"settings.json, {message}");
    }

    private DesktopSettings Load(string file)
    {
        _folder.Write("settings.json", file);
        return DesktopSettings.Load(_folder.Path);
    }
}
