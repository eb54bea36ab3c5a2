namespace Glimmerdeep.Widgets;

/// <summary>A button with press feedback.</summary>
public interface IButton : IUniDynamic;
