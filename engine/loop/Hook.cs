namespace Whiskerline.Engine;

/// <summary>The component hooks that the frame loop calls, each named after its method.</summary>
[Flags]
internal enum Hook
{
    OnStart = 1 << 0,
    OnPhysicsStep = 1 << 1,
    OnFrame = 1 << 2,
    OnAfterFrame = 1 << 3,
    OnPause = 1 << 4,
    OnFocus = 1 << 5,
    OnDrawGuides = 1 << 6,
    OnGui = 1 << 7,
}
