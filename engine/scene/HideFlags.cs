namespace Whiskerline.Engine;

/// <summary>Marks a helper object that is no part of its scene's design. Only the last flag matters in play.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    Hidden = 1,
    NotSavedInEditor = 4,
    NotEditable = 8,
    NotSavedInBuild = 16,

    /// <summary>A root with this flag joins the survivors once its scene has been unloaded.</summary>
    NotUnloaded = 32,

    All = Hidden | NotSavedInEditor | NotEditable | NotSavedInBuild | NotUnloaded,
}
