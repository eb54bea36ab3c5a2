namespace Whiskerline.Game;

/// <summary>What became of a request for a rewarded video, as far as is known when it is made.</summary>
public enum VideoRequest
{
    /// <summary>A network was asked for a video; in the editor, the reward is on its way without one.</summary>
    Made,
    NoNetwork,
    NotAPhone,
}
