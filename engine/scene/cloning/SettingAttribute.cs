namespace Whiskerline.Engine;

/// <summary>
/// Marks a private field as a setting. A clone takes over settings and nothing else; public fields, and public
/// auto-properties without a restricted setter, are settings unless they are marked <see cref="TransientAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute;
