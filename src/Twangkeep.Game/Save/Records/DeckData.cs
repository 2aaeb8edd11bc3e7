namespace Twangkeep.Game.Save.Records;

/// <summary>The heroes that balls draw from. Keeping to the size and avoiding duplicates is up to the callers.</summary>
public sealed class DeckData
{
    public const int FullSize = 3;

    public List<string> UnitIds = [];

    public void AddToDeck(string id) => UnitIds.Add(id);

    public void RemoveFromDeck(string id) => UnitIds.Remove(id);
}
