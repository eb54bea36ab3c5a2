namespace Whiskerline.Engine;

/// <summary>
/// What the engine finds out by reflection about each type of component, the first time that one is enabled or
/// copied: which hooks it overrides, and which of its fields are settings.
/// </summary>
public static class ComponentTypes
{
    /// <summary>
    /// Finds it out ahead for every type of component among <paramref name="types"/>, so that the first level built
    /// does not. Safe on any thread, and meant for a worker.
    /// </summary>
    public static void Learn(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract || type.ContainsGenericParameters)
                continue;

            ComponentHooks.Overridden(type);
            Cloner.SettingsOf(type);
        }
    }
}
