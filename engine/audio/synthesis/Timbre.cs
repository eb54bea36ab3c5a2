namespace Whiskerline.Engine;

/// <summary>The raw sounds that a layer can be played with, before its filters and envelope.</summary>
internal enum Timbre { Sine, Saw, Noise, Flute, Pluck, Marimba, Bell, Wood, Metal }
