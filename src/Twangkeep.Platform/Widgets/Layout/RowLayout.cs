namespace Twangkeep.Platform.Widgets.Layout;

/// <summary>Left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);
