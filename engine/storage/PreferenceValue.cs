namespace Whiskerline.Engine;

/// <summary>One stored preference: a text, or a number when <see cref="Text"/> is null.</summary>
internal readonly record struct PreferenceValue(double Number, string? Text = null);
