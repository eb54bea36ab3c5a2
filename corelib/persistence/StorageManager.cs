namespace CorvaneExtra;

/// <summary>Housekeeping of the player's data folder.</summary>
public static class StorageManager
{
    /// <summary>Deletes everything in the folder, which itself stays.</summary>
    public static void ClearPersistentDataPath()
    {
        var folder = new DirectoryInfo(Device.DataFolder);
        foreach (var subFolder in folder.GetDirectories())
        {
            subFolder.Delete(recursive: true);
            Log.Info("Clear persistent: " + subFolder.FullName);
        }

        foreach (var file in folder.GetFiles())
        {
            file.Delete();
            Log.Info("Clear persistent: " + file.FullName);
        }
    }
}
