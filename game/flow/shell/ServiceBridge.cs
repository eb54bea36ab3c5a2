namespace Whiskerline.Game;

/// <summary>Marks the object that the services live on.</summary>
public sealed class ServiceBridge : Component;
