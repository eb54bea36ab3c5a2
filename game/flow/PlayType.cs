namespace Whiskerline.Game;

/// <summary>Which level a request to play means.</summary>
public enum PlayType
{
    /// <summary>The one after the last finished level of the series.</summary>
    Latest,

    /// <summary>The one after the running level.</summary>
    Next,
    Restart,
}
