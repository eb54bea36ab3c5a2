namespace Whiskerline.Game.Tests;

public sealed class FailedLaunchTests
{
    [Fact]
    public void A_launch_that_fails_ends_its_run_before_the_test_removes_its_folder()
    {
        var folder = new TempFolder();
        using (folder)
        {
            var options = new RuntimeOptions { DataFolder = folder.Path };
            var error = Assert.Throws<InvalidOperationException>(() => Play.Launch(
                () =>
                {
                    Preferences.SetInt("coins", 1);
                    throw new InvalidOperationException("in the set-up");
                },
                options));
            Assert.Equal("in the set-up", error.Message);
        }

        // Left running, the run would be ended by the next one, and its last save would bring the folder back.
        using (new TestRun())
            Assert.False(Directory.Exists(folder.Path));
    }
}
