/*
 * Lays named fields over the 56 bytes of a native event, so that a callback can read it in place;
 * fields of different events share bytes, as KeyCode and X do at offset 20, and reading the wrong
 * one gives a number without meaning.
 */
using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>SDL's event union. Which fields mean anything depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;
    [FieldOffset(12)] private fixed byte _text[32];

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    /// <summary>
    /// Decodes the bytes up to the first zero into a managed string, which outlives the event.
    /// </summary>
    public readonly string Text
    {
        get
        {
            fixed (byte* text = _text)
                return Marshal.PtrToStringUTF8((nint)text) ?? "";
        }
    }
}
