namespace Twangkeep.Game.Foundation.Events;

/// <summary>The match's coins changed.</summary>
public sealed record CurrencyUpdatedEvent(int CurrentCurrency, int PreviousCurrency);
