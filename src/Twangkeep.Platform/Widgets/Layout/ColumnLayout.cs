namespace Twangkeep.Platform.Widgets.Layout;

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
