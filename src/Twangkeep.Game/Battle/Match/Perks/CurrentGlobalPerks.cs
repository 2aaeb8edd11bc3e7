using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>The perks picked so far in this match. A hero takes them when it starts, so later picks pass it by.</summary>
public sealed class CurrentGlobalPerks : Singleton<CurrentGlobalPerks>
{
    private readonly List<StatModifier> _globalModifiers = [];

    public event Action<StatModifier>? OnPerkAdded;

    public void AddStatModifier(StatModifier mod)
    {
        _globalModifiers.Add(mod);
        OnPerkAdded?.Invoke(mod);
    }

    public IReadOnlyList<StatModifier> GetAllModifiers() => _globalModifiers;
}
