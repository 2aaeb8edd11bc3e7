namespace Twangkeep.Game.UI.Popups;

/// <summary>Covers the menu until the change of scene removes it.</summary>
public sealed class LoadingScreen : Popup;
