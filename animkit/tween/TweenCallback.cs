namespace Glimmerdeep.ZurEzode;

/// <summary>A callback without arguments.</summary>
public delegate void TweenCallback();

/// <summary>A callback that is handed one value.</summary>
public delegate void TweenCallback<in T>(T value);
