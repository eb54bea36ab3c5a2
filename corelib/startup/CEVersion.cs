namespace CorvaneExtra;

/// <summary>The library's version, and a check for a newer one.</summary>
public static class CEVersion
{
    public const string version = "2.0.0";

    private static bool checkedVersion;

    static CEVersion() => Runtime.ResetBetweenRuns(() => (checkedVersion, VersionAddress) = (false, ""));

    /// <summary>A web address that answers with the newest version as plain text.</summary>
    public static string VersionAddress { get; set; } = "";

    /// <summary>Asks at most once a run, and only in the editor.</summary>
    public static void CheckVersion()
    {
        if (checkedVersion || !Device.IsEditor)
            return;

        checkedVersion = true;
        CompareWithNewest().Forget();
    }

    private static async Task CompareWithNewest()
    {
        if (WebRequest.ParseAddress(VersionAddress) is null)
            throw new InvalidOperationException($"The version address \"{VersionAddress}\" is not a web address.");

        using var request = WebRequest.Get(VersionAddress);
        await request.Completion;
        if (request is { Error: null, Text: not ("" or version) })
            Log.Info("CorvaneExtra package out of date. Please update to " + request.Text);
    }
}
